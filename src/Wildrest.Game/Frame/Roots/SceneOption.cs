/*
 * Holds the panels of the game menu and sets up the menu, the shop and the settings when it is
 * created. Sales start later, on EventUILoaded, and a routine meanwhile warms up the bag.
 * panelOption and Checker start as null and must be assigned from outside before they are used
 * here.
 */
using Wildrest.Game.Ui.Map;
using Wildrest.Game.Ui.Pets;
using Wildrest.Game.Ui.Store;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Craft;
using Wildrest.Interface.Game.Inventory;
using Wildrest.Interface.Game.Player;
using Wildrest.Interface.Game.Sales;
using Wildrest.Interface.Game.Settings;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the tabbed game menu's scene.</summary>
public sealed class SceneOption : Component
{
    private const int WarmUpFrames = 2;

    public PanelOption panelOption = null!;
    public PanelPlayer panelPlayer = new();
    public PanelSettings panelSettings = new();
    public PanelMap panelMap = new();
    public PanelInventory panelInventory = new();
    public PanelPet panelPet = new();
    public PanelCraft panelCraft = new();
    public PanelShop panelShop = new();
    public SalesChecker Checker = null!;

    public static SceneOption instance => Singleton<SceneOption>.Required;

    protected override void OnCreate()
    {
        Singleton<SceneOption>.Current = this;
        panelOption.Init();
        panelShop.shopGold.Init();
        panelShop.SalesAddon.Init();
        panelSettings.Init();
        panelShop.shopGold.PageScroller.InitializePage();
        Events.instance.AddListener<EventUILoaded>(StartSales, this);
        StartRoutine(WarmUp());
    }

    private void StartSales(EventUILoaded _)
    {
        Checker.Entity.Active = true;
        Checker.Init();
    }

    // The bag is shown once behind the loading overlay, so that its first real opening is quick.
    private IEnumerable<Wait> WarmUp()
    {
        panelOption.Entity.Active = panelInventory.Entity.Active = true;
        // Keeps both panels active across two frames. Without the wait they would be switched off
        // in the same step, before a frame had passed with them on.
        yield return Wait.Frames(WarmUpFrames);
        // The bag's own flag is undone too, so it is not left switched on when the menu next
        // opens.
        panelInventory.Entity.Active = false;
        panelOption.Entity.Active = false;
    }
}
