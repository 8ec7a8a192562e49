/*
 * Reports what the player views, selects and buys in the shop. Many steps are sent twice: LogEvent
 * gets readable words under "Shop and bank", and Event gets a fixed or page-based name. For goods,
 * the title goes to LogEvent and the catalogue id to Event, so swapping the two arguments would
 * still compile but mix up both reports. Purchases and their errors have categories of their own
 * in LogEvent.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Game.Services.Analytics;

// The bank is the shop's gold and sapphire pages, and an offer is a good of its special page.
public static partial class MyAnalytics
{
    private const string ShopAndBank = "Shop and bank";

    public static void ShopPageView(ShopItemType page, string place, string type)
    {
        // Only the bank's event carries the type; for other pages it is dropped, so ITEM sends
        // "SHOP_PAGE_VIEW" with just "from".
        if (page is ShopItemType.GOLD or ShopItemType.SAPPHIRE)
            Event("BANK_PAGE_VIEW", new("from", place), new("type", type));
        else
            Event(PageName(page) + "_PAGE_VIEW", new DevToDevParam("from", place));
        // Named after where the player came from, not after the page that opens.
        LogEvent(ShopAndBank, place + "_Transition", "");
    }

    /// <summary>
    /// Here place is the page being left, whereas in ShopPageView it is where the player came from.
    /// Leaving GOLD sends "BANK_PAGE_EXIT".
    /// </summary>
    public static void ShopExit(ShopItemType place)
    {
        LogEvent(ShopAndBank, "Shop_Exit", place.ToString());
        Event(PageName(place) + "_PAGE_EXIT");
    }

    public static void ViewPage(string type, string page) => LogEvent(ShopAndBank, "Bank", "View", type + page);

    /// <param name="id">The good's name in the catalogue.</param>
    /// <param name="title">The name that it is shown by, untranslated.</param>
    public static void ResourceView(string id, string title)
    {
        LogEvent(ShopAndBank, "Shop", "View", title);
        Event("SHOP_PACK_VIEW", Id(id));
    }

    /// <inheritdoc cref="ResourceView"/>
    public static void ResourceSelect(string id, string title)
    {
        LogEvent(ShopAndBank, "Shop", "Select", title);
        Event("SHOP_PACK_SELECT", Id(id));
    }

    /// <inheritdoc cref="ResourceView"/>
    public static void ResourceBuy(string id, string title, string place)
    {
        // The place reaches only this report; the event below carries the id alone.
        LogEvent(ShopAndBank, "Shop", "Buy", title, place);
        Event("SHOP_PACK_BUY", Id(id));
    }

    public static void SelectInapp(string name)
    {
        LogEvent(ShopAndBank, "Bank", "Select", name);
        Event("BANK_PACK_SELECT", Id(name));
    }

    public static void BuyInapp(string name)
    {
        LogEvent(ShopAndBank, "Bank", "Buy", name);
        Event("BANK_PACK_BUY", Id(name));
    }

    public static void SelectOffer(string name)
    {
        LogEvent(ShopAndBank, "Offer", "Select", name);
        Event("OFFER_PACK_SELECT", Id(name));
    }

    public static void BuyOffer(string name)
    {
        // A bought offer is logged under "Purchases", while a selected one is logged under "Shop
        // and bank".
        Purchase("Offer", name);
        Event("OFFER_PACK_BUY", Id(name));
    }

    public static void Purchase(string category, string receipt) => LogEvent("Purchases", category, receipt);

    public static void Purchase(string category, string action, string label) =>
        LogEvent("Purchases", category, action, label);

    public static void PurchaseError(string category, string receipt) => LogEvent("Purchase Error", category, receipt);

    public static void ShopAds(string adsCategory, string shopCategory, string itemName)
    {
        // Without a shop category the item's name moves up into its position, so no empty level is
        // reported.
        if (shopCategory == "")
            LogEvent(ShopAndBank, adsCategory, itemName);
        else
            LogEvent(ShopAndBank, adsCategory, shopCategory, itemName);
    }

    public static void BtnOfferNoAds() => LogEvent(ShopAndBank, "Bank", "");

    public static void StartGameOffer() => LogEvent(ShopAndBank, "StartGame_Offer_Transition", "");

    /// <summary>
    /// Pages without a case count as the bank, so a new page type is reported under "BANK" until it
    /// gets one here.
    /// </summary>
    private static string PageName(ShopItemType page) =>
        page switch
        {
            ShopItemType.ITEM => "SHOP",
            ShopItemType.SPECIAL => "OFFER",
            _ => "BANK",
        };
}
