/*
 * Holds the goods that a purchase may grant, in one array for each kind, which Lines joins into a
 * single sequence; Offer calls Repair after it is read from JSON.
 */
using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

public class RewardCollection
{
    [JsonProperty("add_item")]
    public ShopTemplateActionsItems[] Items { get; set; } = [];

    [JsonProperty("add_money")]
    public ShopTemplateActionsMoney[] Money { get; set; } = [];

    [JsonProperty("add_pet")]
    public ShopTemplateActionsPet[] Pet { get; set; } = [];

    /// <summary>Items, then money, then pets.</summary>
    public ShopTemplateAction[] Lines() => [.. Items, .. Money, .. Pet];

    internal virtual void Repair() => (Items, Money, Pet) = (Whole(Items), Whole(Money), Whole(Pet));

    /// <summary>
    /// A missing array becomes empty and null entries are dropped, so [a, null, b] becomes [a, b].
    /// </summary>
    private static T[] Whole<T>(T[]? lines) => [.. (lines ?? []).Where(line => line is not null)];
}
