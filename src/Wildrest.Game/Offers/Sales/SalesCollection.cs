using System.Xml.Serialization;

namespace Wildrest.Interface.Game.Sales;

/// <summary>The sales that can be drawn, and the seconds of rest between two of them.</summary>
[XmlRoot("Actions_Collections")]
public sealed class SalesCollection
{
    [XmlAttribute("Down_time_max")]
    public float DownTimeMax { get; set; }

    [XmlAttribute("Down_time_min")]
    public float DownTimeMin { get; set; }

    [XmlArray("auto_collections")]
    public List<Sale> AutoSales { get; } = [];

    public static SalesCollection? LoadFromTextAsset(string path) => TextAsset.Xml<SalesCollection>(path);
}
