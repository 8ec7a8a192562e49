/*
 * Loads the contents of the parachute chest from XML and draws from them. Each group in Awards has
 * a list of weighted items and a list of weighted sums of money. Draw goes through the groups,
 * lets Pick choose from each list, and turns the choices into the reward lines that BuyHelper
 * takes.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Shop.Gifts;

public enum ParachuteAwardType
{
    Egg,
    Resource,
    Gold,
}

/// <summary>What the parachute chest may hold.</summary>
[XmlRoot("rewarded_box_templates")]
public sealed class RewardChestAward
{
    public const string Path = "data/rewardChestAward";

    /// <summary>
    /// The list has no setter because the XML serializer adds to the one that is already there, so
    /// it must never start as null.
    /// </summary>
    [XmlElement("awards")]
    public List<ParachuteAwards> Awards { get; } = [];

    public static RewardChestAward? LoadFromTextAsset(string path) => TextAsset.Xml<RewardChestAward>(path);

    /// <summary>Writes a sample into the data folder, to start a catalogue from.</summary>
    public static void NewTestCollections(string path)
    {
        var egg = new ParachuteRewardItem
        {
            name = "egg",
            amount = 1,
            weight = 1,
        };
        var sample = new RewardChestAward { Awards = { new() { RewardItems = { egg } } } };
        // Without enciphering, the sample is plain XML that can be edited by hand.
        new DocumentFile<RewardChestAward>(path, new XmlFormat<RewardChestAward>(encipher: false)).SaveNow(sample);
    }

    /// <summary>One item and one sum of money out of each group that has any.</summary>
    public (ShopTemplateActionsItems[] Items, ShopTemplateActionsMoney[] Moneys) Draw()
    {
        List<ShopTemplateActionsItems> items = [];
        List<ShopTemplateActionsMoney> moneys = [];
        foreach (var group in Awards)
        {
            // Items and money are rolled separately, so one group can give both, and an empty list
            // gives null and adds no line.
            if (Pick(group.RewardItems) is { } item)
                items.Add(new(item.name, item.amount) { Weight = item.weight });
            if (Pick(group.RewardMoneys) is { } money)
                moneys.Add(new("", money.currency, money.amount) { Weight = money.weight });
        }
        return ([.. items], [.. moneys]);
    }

    /// <summary>
    /// Picks one option by weight, or null from an empty list.
    /// </summary>
    private static T? Pick<T>(List<T> options)
        where T : ParachuteOption
    {
        // The running sum grows in list order, and the first option whose sum reaches the drawn
        // number wins. With weights 1 and 3, a draw of 0.5 takes the first (sum 1) and a draw of
        // 2.2 the second (sum 4). Reordering the list moves the ranges but not the odds.
        var (drawn, sum) = (Chance.Range(0f, options.Sum(option => option.weight)), 0);
        return options.Find(option => (sum += option.weight) >= drawn);
    }
}

public sealed class ParachuteAwards
{
    /// <summary>Only a label.</summary>
    [XmlAttribute("name")]
    public ParachuteAwardType Name { get; set; }

    [XmlElement("add_item")]
    public List<ParachuteRewardItem> RewardItems { get; } = [];

    [XmlElement("add_money")]
    public List<ParachuteRewardMoney> RewardMoneys { get; } = [];
}

public abstract class ParachuteOption
{
    [XmlAttribute]
    public int amount { get; set; }

    [XmlAttribute]
    public int weight { get; set; }
}

public sealed class ParachuteRewardItem : ParachuteOption
{
    [XmlAttribute]
    public string name { get; set; } = "";
}

public sealed class ParachuteRewardMoney : ParachuteOption
{
    [XmlAttribute]
    public Currency currency { get; set; }
}
