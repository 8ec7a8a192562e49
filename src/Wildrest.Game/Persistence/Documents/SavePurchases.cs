using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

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

    /// <summary>Whether the good that holds this item may be bought again. An item that no good holds has no cooldown.</summary>
    public static bool CheckActive(string itemName) =>
        ParseObjects.instance.shop.GetTemplateWithItem(itemName) is not { } good
        || ParseObjects.instance.PurchasesSave.StampOf(good) is not { } stamp
        || MyNetworkTime.GetTimeUTC() - stamp.dateTime >= TimeSpan.FromMinutes(good.time);

    public static void AddPurchase(ShopTemplate good)
    {
        var purchases = ParseObjects.instance.PurchasesSave;
        if (purchases.StampOf(good) is not { } stamp)
            purchases.Items.Add(stamp = new PurchaseTemplate { name = good.name });
        stamp.dateTime = MyNetworkTime.GetTimeUTC();
        LoadSaveHelper.SaveWithBackup(purchases, BasePath);
    }

    private PurchaseTemplate? StampOf(ShopTemplate good) => Items.Find(stamp => stamp.name == good.name);
}
