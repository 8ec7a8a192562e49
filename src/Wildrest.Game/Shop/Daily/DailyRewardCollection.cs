/*
 * Reads the table of daily rewards from an XML asset, one currency and amount for each
 * daily_reward element, kept in document order.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Shop.Daily;

/// <summary>What each day of the week of daily rewards pays.</summary>
[XmlRoot("daily_rewards")]
public sealed class DailyRewardCollection
{
    /// <summary>
    /// Templates takes its length from the XML and not from this constant, so check an index
    /// against the array itself.
    /// </summary>
    public const int Days = 7;

    [XmlElement("daily_reward")]
    public DailyRewardTemplate[] Templates { get; set; } = [];

    public static DailyRewardCollection? LoadFromTextAsset(string path) => TextAsset.Xml<DailyRewardCollection>(path);

    public void PrintArray()
    {
        MyDebug.Log($"DailyRewardCollection Count:{Templates.Length}");
        foreach (var day in Templates)
            MyDebug.Log(day.ToString());
    }
}

public sealed class DailyRewardTemplate
{
    [XmlAttribute]
    public Currency currency { get; set; }

    [XmlAttribute]
    public int amount { get; set; }

    public Sprite? GetIcon() => MyLoad.GetIcon(currency);

    public override string ToString() => $"{currency} {amount}";
}
