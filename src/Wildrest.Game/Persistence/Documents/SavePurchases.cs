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

    /// <summary>Whether the shop good of this name was never bought, or at least its cooldown ago.</summary>
    public static bool CheckActive(string goodName, float cooldownMinutes) =>
        ParseObjects.instance.PurchasesSave.StampOf(goodName) is not { } stamp
        || MyNetworkTime.Instance.GetTimeUTC() - stamp.dateTime >= TimeSpan.FromMinutes(cooldownMinutes);

    public static void AddPurchase(string goodName)
    {
        var purchases = ParseObjects.instance.PurchasesSave;
        if (purchases.StampOf(goodName) is not { } stamp)
            purchases.Items.Add(stamp = new PurchaseTemplate { name = goodName });
        stamp.dateTime = MyNetworkTime.Instance.GetTimeUTC();
        LoadSaveHelper.SaveWithBackup(purchases, BasePath);
    }

    private PurchaseTemplate? StampOf(string goodName) => Items.Find(stamp => stamp.name == goodName);
}
