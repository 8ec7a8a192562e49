/*
 * Builds the shortcut column: it creates the PanelSliderMenu, fills its two widget fields and ties
 * the buttons to its handlers. The inventory button differs, as it calls the PanelInteraction
 * passed in and is stored there too. The menu component is added to the same column as the widgets
 * it drives.
 */
using Wildrest.Game.Ui.Hud;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Menu;

internal static class SliderMenuView
{
    private static readonly ButtonStyle FoldStyle = ButtonStyle.Hud with { Height = 24 };

    public static Widget Build(PanelInteraction interaction)
    {
        var menu = new PanelSliderMenu();
        interaction.Inventory = HudLayout.MenuButton(Icons.Bag, "bag", interaction.OpenInventory);
        // Folded away, they still take their keys.
        var buttons = new Column(MenuSpacing.ButtonGap) { Pivot = new Vector2(0.5f, 0), KeepsKeys = true };
        menu.buttons = buttons.With(
            interaction.Inventory,
            HudLayout.MenuButton(Icons.Paw, "pets", menu.OpenPet),
            HudLayout.MenuButton(Icons.Hammer, "craft", menu.OpenCraft),
            new Button(Icons.Shop, ButtonStyle.Hud, menu.OpenShop) { Name = "OpenShop" },
            HudLayout.MenuButton(Icons.Map, "map", menu.OpenMap),
            new Button(Icons.Gear, ButtonStyle.Hud, menu.OpenSettings) { Name = "settings" }
        );
        // The up icon agrees with isShow, which starts true; Fold swaps it from then on.
        menu.imgBtn = new Button(Icons.Up, FoldStyle, menu.BtnClick) { Name = "FoldMenu", IconSize = 16 };
        // The fold button stays outside menu.buttons, or folding would hide the way back.
        var column = new Column(MenuSpacing.FoldGap) { menu.imgBtn, menu.buttons, menu };
        return column.With(new MenuSpacing(column, buttons));
    }
}
