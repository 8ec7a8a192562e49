using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Interface.Game.Sales;

/// <summary>The sale that is on, or the rest before the next. All slots of a mode share it.</summary>
[XmlRoot("current_user_sales")]
public sealed class CurrentUserSale
{
    [XmlElement("active_sale")]
    public Sale? ActiveSale { get; set; }

    /// <summary>In seconds.</summary>
    [XmlAttribute("current_down_time")]
    public float CurrentDownTime { get; set; }

    [XmlAttribute("current_down_time_start")]
    public DateTime CurrentDownTimeStart { get; set; }

    private static string BasePath => SaveFolder.InMode("currentSales");

    public static CurrentUserSale LoadFromPersistentData() =>
        LoadSaveHelper.LoadOrCreate(BasePath, path => LoadSaveHelper.Save(path, new CurrentUserSale()));

    public static void SaveCurrentUserSales(CurrentUserSale state) => LoadSaveHelper.SaveWithBackup(state, BasePath);

    public static void DeleteCurrentSales() => SaveFolder.Delete("data/currentSales.xml", "data/currentSalesOld.xml");
}
