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
        menu.buttons = new Column { Pivot = new Vector2(0.5f, 0) }.With(
            interaction.Inventory,
            HudLayout.MenuButton(Icons.Paw, "pets", menu.OpenPet),
            HudLayout.MenuButton(Icons.Hammer, "craft", menu.OpenCraft),
            new Button(Icons.Shop, ButtonStyle.Hud, menu.OpenShop) { Name = "OpenShop" },
            HudLayout.MenuButton(Icons.Map, "map", menu.OpenMap),
            new Button(Icons.Gear, ButtonStyle.Hud, menu.OpenSettings) { Name = "settings" }
        );
        menu.imgBtn = new Button(Icons.Up, FoldStyle, menu.BtnClick) { Name = "FoldMenu", IconSize = 16 };
        return new Column(6) { menu.imgBtn, menu.buttons, menu };
    }
}
