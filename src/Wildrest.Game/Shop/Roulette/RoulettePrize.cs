using System.Xml.Serialization;

namespace Wildrest.Game.Shop.Roulette;

/// <summary>A line of a table that is drawn from by weight.</summary>
public abstract class RoulettePrize
{
    [XmlAttribute]
    public int amount { get; set; }

    [XmlAttribute]
    public int weight { get; set; }

    /// <summary>It is listed first.</summary>
    [XmlAttribute]
    public bool special { get; set; }

    public static int WeightOf(IEnumerable<RoulettePrize>? prizes) => prizes?.Sum(prize => prize.weight) ?? 0;

    /// <summary>Unlike <see cref="WeightedPick"/> it draws every unit of the total. Null if that is nothing.</summary>
    public static T? Draw<T>(IEnumerable<T> prizes)
        where T : RoulettePrize
    {
        var total = WeightOf(prizes);
        if (total <= 0)
            return null;
        var rest = Chance.Range(1, total + 1);
        return prizes.First(prize => (rest -= prize.weight) <= 0);
    }

    public abstract void AddTo(RouletteAwards won);
}

public sealed class RouletteAwardsItems : RoulettePrize
{
    public string name { get; set; } = "";

    public override void AddTo(RouletteAwards won) => won.AddItem(name, amount);
}

public sealed class RouletteAwardsMoney : RoulettePrize
{
    [XmlAttribute]
    public Currency currency { get; set; }

    public override void AddTo(RouletteAwards won) => won.AddMoney(currency, amount);
}
