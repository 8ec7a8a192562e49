/*
 * Shows, hides and answers the shortcut buttons of the panel. The Update methods compare what the
 * player owns, or what the shop lists, with what a button offers, and pass the result to Show or
 * ShowOffer. A click on most offers goes through TakeUp, which rests the shortcut and opens the
 * shop; the dino and golden tool clicks then select the item and schedule a fresh check. The
 * special offer instead opens the shop with the type last stored in _offerType.
 */
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Interface.Game;
using static Wildrest.Game.Ui.Tutorial.TutorialController;

namespace Wildrest.Game.Player.Interaction;

// The buttons that lead to other features: the bag, the shop's offers and build mode.
public sealed partial class PanelInteraction
{
    /// <summary>
    /// Counted in real seconds: 300 pass between a click on the dino or golden tool offer and the
    /// next check of whether to show it.
    /// </summary>
    private const float OfferRestSeconds = 5 * 60;
    private const float CollectionSeconds = 2;
    private const int EntitlementsPage = 1;
    private const string Announcement = "ANNOUNCEMENT";

    private static readonly string[] GoldenTools = ["Golden_Axe", "Golden_Pickaxe", "Golden_Sword"];
    private static readonly string[] OfferedDinos = ["Pterodactyl", "Kentrosaurus"];

    public Button Inventory = null!;
    public Widget? bntbuild;
    public Widget OfferPanel = null!;
    public Button NoAdsOffer = null!,
        MapNasatoceratopsOffer = null!,
        SpecialOffer = null!,
        SalesButton = null!,
        DinoOffer = null!,
        GoldenItemsOffer = null!;
    public Widget Collection = null!;
    public ShortcutRow Shortcuts = null!;
    public Label CollectionText = null!;

    /// <summary>
    /// Kept from the last UpdateIndicator that got through, so that the click opens the shop on the
    /// offer that was found then.
    /// </summary>
    public SpectialOfferType _offerType { get; private set; } = SpectialOfferType.None;

    /// <summary>Null while the heads-up display is not loaded.</summary>
    public static PanelInteraction? Current => Singleton<SceneController>.Current?.panelInteraction;

    /// <summary>
    /// While the tutorial is at the gift step, the updates that ask this return early and leave
    /// their buttons as they were, neither shown nor hidden.
    /// </summary>
    private static bool OffersHeldBack => TutorialController.IsAt(TutorialSteps.Gift);

    /// <summary>
    /// The first tool in array order that is not among the items: with the axe owned and the
    /// pickaxe not, it is "Golden_Pickaxe". Null means that he has all three, and the shortcut is
    /// hidden.
    /// </summary>
    private static string? MissingGoldenTool =>
        Array.Find(GoldenTools, tool => Model.items.GetItemWithName(tool) is null);
    /// <summary>
    /// Works the same way: once "Pterodactyl" is tame it gives "Kentrosaurus", and null when both
    /// are.
    /// </summary>
    private static string? UntamedDino => Array.Find(OfferedDinos, dino => !Model.petCollection.isTame(dino));

    public void OpenInventory()
    {
        // The bag does not open while IsMoveMan is set, and the tutorial step is not finished
        // either.
        if (PanelJoystick.IsMoveMan)
            return;
        SceneOption.instance.panelOption.ShowGroup(OptionTabs.Bag);
        // Finishing this step brings up the video button during the session; otherwise OnStart
        // shows it, once the gift has been taken.
        if (TutorialController.Finish(TutorialSteps.Inventory))
            WyADsButton.Active = true;
    }

    public void UpdateIndicator()
    {
        // The menu may not be loaded yet, for instance when OnEnable calls this; nothing is
        // changed then.
        if (OffersHeldBack || Singleton<SceneOption>.Current is not { } menu)
            return;
        menu.panelOption.ShopIndicator.Active = menu.panelShop.CheckShopIndicator();
        ShowSpecialOffer(menu.panelShop.CheckSpecialOffer());
    }

    public void UpdateGoldenWeapon()
    {
        if (!OffersHeldBack)
            Show(GoldenItemsOffer, MissingGoldenTool is not null);
    }

    public void UpdateDinoIndicator()
    {
        if (!OffersHeldBack)
            ShowOffer(DinoOffer, UntamedDino);
    }

    /// <summary>
    /// Refreshes the golden tool, dino and special offers. The no-ads and egg map shortcuts are not
    /// included and have their own updates.
    /// </summary>
    public void SetIndicators()
    {
        UpdateGoldenWeapon();
        UpdateDinoIndicator();
        UpdateIndicator();
    }

    public void UpdateNoads() => Show(NoAdsOffer, IsOnOffer(good => good.isNoAds));

    public void UpdateMapNasatoceratopsOffer() => Show(MapNasatoceratopsOffer, IsOnOffer(good => good.isEggMap));

    public void OnButtonSpecialOfferClick() => SceneOption.instance.panelShop.Open(Announcement, _offerType);

    public void OnNoadsOfferButtonClick()
    {
        TakeUp(NoAdsOffer, EntitlementsPage);
        MyAnalytics.BtnOfferNoAds();
    }

    public void OnMapNasatoceratopsOfferButtonClick() => TakeUp(MapNasatoceratopsOffer, EntitlementsPage);

    public void OnDinoOfferButtonClick()
    {
        TakeUp(DinoOffer);
        // Looked up anew at the click, not taken from the icon. The shop lists the dino by its
        // egg, so "Kentrosaurus" becomes "KentrosaurusEgg".
        if (UntamedDino is { } dino)
            PointOut(dino + "Egg");
        After(Wait.RealSeconds(OfferRestSeconds), UpdateDinoIndicator);
    }

    public void OnGoldenItemsOfferButtonClick()
    {
        TakeUp(GoldenItemsOffer);
        if (MissingGoldenTool is { } tool)
            PointOut(tool);
        After(Wait.RealSeconds(OfferRestSeconds), UpdateGoldenWeapon);
    }

    /// <summary>Says for a moment how many of the hidden eggs are found.</summary>
    public void ShowCollection(int currentCount, int maxCount)
    {
        CollectionText.Text =
            $"{Localization.GetText("#Egg_Laying_take")} {currentCount} {Localization.GetText("#Of")} {maxCount}";
        Collection.Active = true;
        After(Wait.RealSeconds(CollectionSeconds), () => Collection.Active = false);
    }

    public void BuildButtonOn() => bntbuild?.Active = true;

    /// <summary>Also ends build mode, which the way into a region that forbids building must not keep.</summary>
    public void BuildButtonOff()
    {
        bntbuild?.Active = false;
        // Runs even when there is no build button.
        joystick.SetBuildOff();
    }

    public void UpdateBuildButton()
    {
        // Without an island the comparison is with null and fails, so a missing region counts as
        // one that forbids building.
        if (Island?.CurrentScene.canBuild == true)
            BuildButtonOn();
        else
            BuildButtonOff();
    }

    // A shortcut to a good that the shop does not show would lead nowhere.
    private static bool IsOnOffer(Predicate<ShopTemplate> wanted) =>
        ParseObjects.instance.shop.GetTemplatesType(ShopItemType.SPECIAL).Exists(wanted);

    private static void TakeUp(Button shortcut, int? page = null)
    {
        ShortcutRow.Rest(shortcut);
        var shop = SceneOption.instance.panelShop;
        shop.Open(Announcement, SpectialOfferType.Special);
        // The page can be chosen only after the shop has been opened; without a page the shop
        // stays where Open put it.
        if (page is { } shown)
            shop.shopGold.PageScroller.ShowPage(shown);
    }

    // The shop opens on its items, so a shortcut goes on to the one that it stands for.
    private static void PointOut(string item)
    {
        // If the shop has no template with the item, the shop simply stays open with nothing
        // picked.
        if (ParseObjects.instance.shop.GetTemplateWithItem(item) is { } good)
            SceneOption.instance.panelShop.shopItem.SelectItem(good);
    }

    private void Show(Button shortcut, bool shown) => Shortcuts.Show(shortcut, shown);

    private void ShowOffer(Button shortcut, string? icon)
    {
        // A null icon hides the shortcut and leaves its old picture in place.
        Show(shortcut, icon is not null);
        if (icon is not null)
            shortcut.Icon = MyLoad.GetIcon(icon);
    }

    private void ShowSpecialOffer(SpectialOfferType offer)
    {
        _offerType = offer;
        var icon = offer switch
        {
            SpectialOfferType.Sapphire => nameof(Currency.SAPPHIRE),
            SpectialOfferType.Gold => nameof(Currency.GOLD),
            SpectialOfferType.Axe => "Primal_Axe",
            SpectialOfferType.PickAxe => "Primal_Pickaxe",
            _ => null,
        };
        // None hides the button and a type with an icon shows it. Any other type, such as Special,
        // leaves the button untouched, although _offerType has already changed.
        if (icon is not null || offer == SpectialOfferType.None)
            ShowOffer(SpecialOffer, icon);
    }
}
