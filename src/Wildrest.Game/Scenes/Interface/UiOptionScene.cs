/*
 * Fills the tabbed menu, building each page round a panel that SceneOption already holds, so the
 * scene and the page share one object. Tabs are added in a fixed order, some with a shortcut key.
 * The notices, the quest scene and the preview entities are returned beside the menu's canvas and
 * not under it.
 */
using Wildrest.Game.Ui.Bulletin;
using Wildrest.Game.Ui.Character;
using Wildrest.Game.Ui.Craft;
using Wildrest.Game.Ui.Inventory;
using Wildrest.Game.Ui.Map;
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Pets;
using Wildrest.Game.Ui.Settings;
using Wildrest.Game.Ui.Store;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The tabbed game menu and its pages.</summary>
internal static class UiOptionScene
{
    public static IEnumerable<Entity> Build()
    {
        var menu = new MenuView();
        var root = new SceneOption { panelOption = menu.Panel };
        menu.AddTab(OptionTabs.Player, Icons.Person, CharacterView.Build(root.panelPlayer));
        menu.AddTab(OptionTabs.Bag, Icons.Bag, InventoryView.Build(root.panelInventory), key: "bag");
        menu.AddTab(OptionTabs.Pet, Icons.Paw, PetsView.Build(root.panelPet), key: "pets");
        menu.AddTab(OptionTabs.Craft, Icons.Hammer, CraftView.Build(root.panelCraft), key: "craft");
        menu.AddShopTab(ShopView.Build(root.panelShop));
        // This tab and the next are added without a page.
        menu.AddTab(OptionTabs.Offers, Icons.Tag);
        menu.AddTab(OptionTabs.Roulette, Icons.Egg);
        menu.AddTab(OptionTabs.Map, Icons.Map, MapView.Build(root.panelMap), key: "map");
        // The news view is built from what AddTab returns, so the tab has to exist first.
        var news = NewsView.Build(menu.AddTab(OptionTabs.News, Icons.News));
        menu.AddTab(OptionTabs.Settings, Icons.Gear, SettingsView.Build(root.panelSettings));
        // The checker works on the shop panel's own SalesAddon, and must be assigned before the
        // entity below takes it as a component.
        root.Checker = new SalesChecker(root.panelShop.SalesAddon);
        var sales = new Entity(nameof(SalesChecker)) { root.Checker };
        // Switched off here, so the checker's entity joins the scene inactive.
        sales.Active = false;
        var canvas = new Canvas(SceneNames.UiOption, CanvasOrder.Option) { menu.Root };
        return
        [
            new Entity(nameof(SceneOption)) { root, sales },
            canvas,
            new SceneQuest().Build(),
            news,
            ShopView.BagFullNotice(root.panelShop.shopItem),
            PetInstaller.Build(),
            root.panelPlayer.preview.Studio,
            root.panelPet.panelPetTame.preview.NpcParent,
        ];
    }
}
