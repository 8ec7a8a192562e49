using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>How the window presents an offer.</summary>
public sealed class InterfaceParams
{
    /// <summary>One of <see cref="OfferLayouts"/>.</summary>
    [JsonProperty("ui")]
    public string InterfaceVariant { get; set; } = OfferLayouts.Common;

    /// <summary>The model that is its picture in the strip.</summary>
    [JsonProperty("icon")]
    public string ImagePath { get; set; } = "";

    [JsonProperty("text")]
    public string OfferText { get; set; } = "";

    [JsonProperty("awards_ui")]
    public AwardInterfaceType AwardsUi { get; set; }
}

public static class OfferLayouts
{
    public const string Common = "Common";
    public const string Video = "Ad_Base";
    public const string Subscription = "Subscription";
    public const string Card = "Common_Div";
    public const string Mystery = "Art_PigInPoke";
    public const string Pet = "Common_Dino";

    /// <summary>What the grid of goods holds.</summary>
    public const int MostGoods = 6;
}

/// <summary>How the goods are laid out, or which picture stands for them. Files hold the number.</summary>
public enum AwardInterfaceType
{
    Base,
    Retro_Rays,
    ViewAdsSmall,
    ViewAdsBig,
    NoAds,
    FirstPurchase_01,
    FirstPurchase_02,
    FirstPurchase_03,
    Base_Dino,
}

public enum ClaimButtonState
{
    Locked,
    Claim,
    Buy,
}
