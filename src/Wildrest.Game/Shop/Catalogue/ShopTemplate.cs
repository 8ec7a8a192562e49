using Newtonsoft.Json;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Shop.Catalogue;

/// <summary>A good of the shop. One with a single item line is shown as that item.</summary>
public sealed class ShopTemplate
{
    /// <summary>Unique; purchase stamps are kept under it.</summary>
    public string name { get; set; } = "";
    public ShopItemType type { get; set; }

    [JsonProperty("category")]
    public ShopCategory Category { get; set; }
    public Currency currency { get; set; }
    public float cost { get; set; }
    public Conduct conduct { get; set; }

    /// <summary>The cooldown, in minutes.</summary>
    public float time { get; set; }

    /// <summary>Only debug builds show it.</summary>
    public bool isIgnore { get; set; }

    [JsonProperty("isnoads")]
    public bool isNoAds { get; set; }

    [JsonProperty("iseggmap")]
    public bool isEggMap { get; set; }
    public ShopRibbon ribbon { get; set; }
    public ShopTemplateProperties properties { get; set; } = new();

    [JsonProperty("add_item")]
    public ShopTemplateActionsItems[] items { get; set; } = [];

    [JsonProperty("add_money")]
    public ShopTemplateActionsMoney[] money { get; set; } = [];

    [JsonProperty("add_pet")]
    public ShopTemplateActionsPet[] pet { get; set; } = [];

    [JsonProperty("add_special")]
    public ShopTemplateActionsSpecial[] special { get; set; } = [];

    private ItemTemplate? OnlyItem => items is [var line] ? line.itemInfo : null;

    public Sprite? GetShopIcon() => MyLoad.sprite("UI/Shop/" + properties.icon);

    public Sprite? GetIcon() => items.Length == 1 ? OnlyItem?.GetIcon() : MyLoad.GetIcon(properties.icon);

    public string GetName() => OnlyItem?.GetNameLocalization() ?? Localization.GetText(properties.name);

    public string GetNameNotLocalization() => OnlyItem?.itemName ?? properties.name;

    public string GetDescription() =>
        OnlyItem?.GetDescriptionLocalization() ?? Localization.GetText(properties.description);

    public string GetItemDescription() =>
        OnlyItem is { is_for_equip: true } item
            ? item.GetStatsLocalization() + item.GetDurabilityLocalization()
            : GetDescription();

    public int GetCount() => items is [var line] ? line.amount : 1;

    public int GetItemsCount() => items.Length;

    public bool CanAddInOfferList() =>
        !isEggMap
        || (!Balance.eggMap && Singleton<CollectingController>.Current?.NasatoceratopsEgg.IsComplete() != true);

    /// <summary>Whether the entitlement that it stands for is owned. The name has a Cyrillic letter in it.</summary>
    public bool IsSpeсialActive() => isNoAds ? Balance.noAds : isEggMap && Balance.eggMap;
}
