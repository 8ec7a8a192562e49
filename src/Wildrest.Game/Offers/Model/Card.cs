using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>Goods that a bought offer pays interval by interval. Those of interval 0 come with the purchase.</summary>
public sealed class Card : RewardCollection
{
    /// <summary>In seconds.</summary>
    [JsonProperty("interval")]
    public float IntervalDuration { get; set; }

    /// <summary>Without one, the intervals count from the offer's start time and never run out.</summary>
    [JsonProperty("quantity")]
    public int? Quantity { get; set; }

    /// <summary>When it was bought.</summary>
    [JsonProperty("card_start")]
    public DateTime CardStart { get; set; }

    [JsonProperty("claimed_intervals")]
    public List<int> ClaimedIntervals { get; set; } = [];

    /// <summary>A running interval without lines of its own pays those of the last one before it that has some.</summary>
    public ShopTemplateAction[] LinesOf(int interval)
    {
        var lines = Lines();
        if (interval > 1)
            interval = lines.Select(line => line.IntervalNumber).Where(number => number <= interval).Append(1).Max();
        return Array.FindAll(lines, line => line.IntervalNumber == interval);
    }

    /// <summary>These terms, with what the player has done with an older version of the card.</summary>
    public Card WithProgressOf(Card? older)
    {
        var card = (Card)MemberwiseClone();
        (card.CardStart, card.ClaimedIntervals) = ((older ?? this).CardStart, [.. (older ?? this).ClaimedIntervals]);
        return card;
    }

    internal override void Repair()
    {
        base.Repair();
        ClaimedIntervals ??= [];
    }
}
