using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Save;

/// <summary>When each shop good with a cooldown was last bought.</summary>
[XmlRoot("purchases")]
public sealed class SavePurchases
{
    [XmlElement("purchases")]
    public List<PurchaseTemplate> Items = [];

    private static string BasePath => SaveFolder.InMode("purchases");

    public static SavePurchases LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static SavePurchases NewTestCollections(string path) => LoadSaveHelper.Save(path, new SavePurchases());

    public static void DeletePetsData() => SaveFolder.Delete("data/purchases.xml", "data-Low/purchases.xml");

    /// <summary>Whether the shop's good with this item is off its cooldown; true when there is no such good.</summary>
    public static bool CheckActive(string itemName) =>
        ParseObjects.instance.shop.GetTemplateWithItem(itemName) is not { } good || CooldownLeft(good) <= TimeSpan.Zero;

    /// <summary>Zero or less once the good may be taken; never more than the whole cooldown.</summary>
    public static TimeSpan CooldownLeft(ShopTemplate good)
    {
        if (ParseObjects.instance.PurchasesSave.StampOf(good.name) is not { } stamp)
            return TimeSpan.Zero;
        var (now, cooldown) = (MyNetworkTime.Instance.GetTimeUTC(), TimeSpan.FromMinutes(good.time));
        return EndTime.Bounded(stamp.dateTime + cooldown, now, cooldown) - now;
    }

    /// <summary>Never taken, or its cooldown ended before this second.</summary>
    public static bool IsPastCooldown(ShopTemplate good) =>
        ParseObjects.instance.PurchasesSave.StampOf(good.name) is null || CooldownLeft(good) < TimeSpan.Zero;

    public static void AddPurchase(ShopTemplate good)
    {
        var purchases = ParseObjects.instance.PurchasesSave;
        if (purchases.StampOf(good.name) is not { } stamp)
            purchases.Items.Add(stamp = new PurchaseTemplate { name = good.name });
        stamp.dateTime = MyNetworkTime.Instance.GetTimeUTC();
        LoadSaveHelper.SaveWithBackup(purchases, BasePath);
    }

    private PurchaseTemplate? StampOf(string goodName) => Items.Find(stamp => stamp.name == goodName);
}
