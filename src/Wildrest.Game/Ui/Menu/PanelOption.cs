/*
 * Opens and closes the game menu and switches between its tabs. ChangeToggle decides what a tab
 * does: those with a page show it through ActiveToggle, while Offers, News and Roulette open a
 * screen of their own and leave the current page as it is. Pausing the game and hiding the
 * on-screen controls hang on OnEnable and OnDisable, so Hide, HideForce and Close all undo them.
 * Init has to be called from outside, since a craft place can open the menu while it is still
 * inactive.
 */
using Wildrest.Game.Ui.Roulette;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Interface.Game;

/// <summary>The game menu: a bar of tabs and the page of one of them. The game is paused while it shows.</summary>
public sealed class PanelOption : Component
{
    /// <summary>
    /// Array length as well as loop bound, so the enum values must run from 0 without gaps.
    /// </summary>
    private static readonly int TabCount = Enum.GetValues<OptionTabs>().Length;

    /// <summary>The page of each tab. Those that open a screen of their own have none.</summary>
    public readonly Widget?[] panelGroup = new Widget?[TabCount];

    /// <summary>The button of each tab, highlighted while its page shows.</summary>
    public readonly Button?[] GroupBack = new Button?[TabCount];

    public Button CloseButton = null!;
    public Widget TogglesMenu = null!;
    public Widget ShopIndicator = null!;
    public CraftPlaceHeader PlaceHeader = null!;

    public void Init() => Events.instance.AddListener<EventOpenCraftPlace>(OpenCraftPlaceListener, this);

    public void ShowGroup(OptionTabs tab)
    {
        Show();
        ChangeToggle(tab);
    }

    public void Show() => Entity.Active = true;

    /// <summary>The player's own way out.</summary>
    public void Hide()
    {
        Entity.Active = false;
        TutorialController.Finish(TutorialController.TutorialSteps.Close);
    }

    /// <summary>
    /// Closes without finishing the tutorial's Close step, unlike Hide.
    /// </summary>
    public void HideForce() => Entity.Active = false;

    public void Close() => HideForce();

    public void ChangeToggle(OptionTabs tab)
    {
        // Settings requests one each time, Craft and Map only when the draw is at most 33. Other
        // tabs make no draw.
        if (tab is OptionTabs.Settings || (tab is OptionTabs.Craft or OptionTabs.Map && Chance.Range(1, 100) <= 33))
            SDK.ShowAD(ADType.AD_Inter);
        switch (tab)
        {
            case OptionTabs.Player or OptionTabs.Bag or OptionTabs.Map or OptionTabs.Settings:
                ActiveToggle(tab);
                MenuSound.InventoryOpen();
                break;
            case OptionTabs.Pet:
                ActiveToggle(tab);
                MenuSound.PetShopOpen();
                TutorialController.Finish(TutorialController.TutorialSteps.DinoInventory);
                break;
            case OptionTabs.Craft:
                ActiveToggle(tab);
                MenuSound.CraftOpen();
                MyAnalytics.CraftOpenPage();
                break;
            case OptionTabs.Shop:
                ActiveToggle(tab);
                MenuSound.ShopOpen();
                break;
            case OptionTabs.Offers:
                PanelOfferBuy.Instance.Open("");
                MenuSound.InventoryOpen();
                break;
            case OptionTabs.News:
                MyAnalytics.NewsViewed();
                var news = SceneNews.instance.NewsPanel;
                CanvasSwitcher.SwitchOnCanvas(news.canvas, news.Show);
                MenuSound.InventoryOpen();
                break;
            case OptionTabs.Roulette:
                CanvasSwitcher.SwitchOnCanvas(PanelRoulette.instance.canvas, PanelRoulette.instance.Show);
                MenuSound.InventoryOpen();
                break;
        }
    }

    public void ChangeToggleFromGame(OptionTabs tab)
    {
        ChangeToggle(tab);
        if (tab == OptionTabs.Shop)
            SceneOption.instance.panelShop.ReportPageView("MENU");
    }

    public void OnButtonShopClick()
    {
        // ChangeToggle requests no ad for the shop, so it is done here.
        SDK.ShowAD(ADType.AD_Inter);
        ChangeToggleFromGame(OptionTabs.Shop);
    }

    public void ActiveToggle(OptionTabs tab)
    {
        for (var i = 0; i < TabCount; i++)
        {
            GroupBack[i]?.Selected = i == (int)tab;
            // The chosen page is left out, so that one already showing isn't disabled and enabled
            // again.
            if (i != (int)tab)
                panelGroup[i]?.Active = false;
        }
        panelGroup[(int)tab]?.Active = true;
    }

    /// <summary>Shows a craft place's header in place of the tabs, or with an empty name the tabs again.</summary>
    public void ShowPlace(string craftPlace)
    {
        TogglesMenu.Active = craftPlace == "";
        if (craftPlace == "")
            PlaceHeader.Hide();
        else
            PlaceHeader.Show(craftPlace);
    }

    protected override void OnEnable()
    {
        MApplication.pause = MApplication.fullMenu = true;
        SceneController.instance.panelController.SetVisible(false);
    }

    protected override void OnDisable()
    {
        SceneOption.instance.panelCraft.ResetSelectType();
        MApplication.pause = MApplication.fullMenu = false;
        // Current may be null here, and then there are no controls to bring back.
        Singleton<SceneController>.Current?.panelController.SetVisible(true);
        MenuSound.BagClose();
        // The next opening starts with the tabs again, not with the last workshop's header.
        ShowPlace("");
    }

    private void OpenCraftPlaceListener(EventOpenCraftPlace e)
    {
        // Set before the menu shows, so that the craft page already has its place when it is
        // enabled.
        SceneOption.instance.panelCraft.SetCraftPlace(e.type);
        ShowGroup(OptionTabs.Craft);
    }
}
