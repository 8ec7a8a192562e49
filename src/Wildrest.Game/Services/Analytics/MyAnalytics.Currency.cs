/*
 * Reports currency gained and spent, and what the roulette costs and drops. The event names start
 * with a prefix taken from the currency, and the two prefix methods treat unknown ones
 * differently: EventPrefix gives null, so nothing is sent, while RoulettePrefix counts whatever is
 * not gold as crystal.
 */
namespace Wildrest.Game.Services.Analytics;

public static partial class MyAnalytics
{
    private static readonly PerGame<int> RouletteGoldTry = new();

    /// <summary>Reports the lines up to the first that is neither gold nor sapphires.</summary>
    public static void AddCurrency(IEnumerable<ShopTemplateActionsMoney> lines, string place)
    {
        foreach (var line in lines)
        {
            if (EventPrefix(line.currency) is not { } prefix)
                return;
            Event(prefix + "_GAINED", new("count", line.amount), new("place", place));
        }
    }

    public static void SpendCurrency(Currency currency, int count, string place, string item)
    {
        if (EventPrefix(currency) is not { } prefix)
            return;
        DevToDevParam[] parameters = [new("item", item), new("count", count), new("place", place)];
        // The slice drops the first parameter when there is no item, so "item" must stay first in
        // the array; the event then carries only count and place.
        Event(prefix + "_RECIEVED", parameters.AsSpan(item == "" ? 1 : 0));
    }

    public static void SpinRoulette(Currency currency, int cost, int count)
    {
        var name = RoulettePrefix(currency) + "_SPIN";
        // Spins of both kinds of roulette add to this one total, and before the event is sent:
        // after a spin of 1 and then one of 10, the second event has 11 as "try".
        RouletteGoldTry.Value += count;
        LogEvent("Roulette", name, "Spin", $"{count}");
        Event(name, new("cost", cost), new("try", RouletteGoldTry.Value));
    }

    public static void RouletteAwards(Currency currency, RouletteAwards awards)
    {
        var name = RoulettePrefix(currency) + "_DROP";
        var drops = awards
            .items.Select(line => (line.name, line.amount))
            .Concat(awards.moneys.Select(line => (line.currency.ToString(), line.amount)));
        foreach (var (what, amount) in drops)
        {
            LogEvent("Roulette Drop", name, what, $"{amount}");
            // Name and amount become one id, so 50 gold is sent as "GOLD_50".
            Event(name, Id($"{what}_{amount}"));
        }
    }

    private static string RoulettePrefix(Currency currency) =>
        currency == Currency.GOLD ? "ROULETTE_GOLD" : "ROULETTE_CRYSTAL";

    private static string? EventPrefix(Currency currency) =>
        currency switch
        {
            Currency.GOLD => "CURRENCY_SOFT",
            Currency.SAPPHIRE => "CURRENCY_HARD",
            _ => null,
        };
}
