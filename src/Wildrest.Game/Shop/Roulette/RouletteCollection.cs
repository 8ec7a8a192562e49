/*
 * Loads the roulette's eggs from a JSON asset and finds them by currency.
 */
using Newtonsoft.Json;

namespace Wildrest.Game.Shop.Roulette;

/// <summary>The eggs of the roulette, one for each currency.</summary>
public sealed class RouletteCollection
{
    [JsonProperty("awards")]
    public RouletteAwardsTemplate[] Awards { get; set; } = [];

    public static RouletteCollection? LoadFromTextAsset(string path) => TextAsset.Json<RouletteCollection>(path);

    /// <summary>
    /// The first egg of that currency wins if there are several; null if there is none.
    /// </summary>
    public RouletteAwardsTemplate? GetAwardType(Currency type) => Array.Find(Awards, egg => egg.type == type);

    public override string ToString() =>
        string.Concat(Awards.Select(egg => $"{egg.type} {egg.items.Length} {egg.money.Length} {egg.daily.Length}\n"));
}
