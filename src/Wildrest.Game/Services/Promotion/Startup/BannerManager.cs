namespace Wildrest.Game.Services.Promotion.Startup;

public sealed record MyBanner(Sprite? appSprite);

/// <summary>The banners to choose from at start-up. No server offers any, so the list stays unread.</summary>
public sealed class BannerManager : SoleSurvivor<BannerManager>
{
    public bool isInit { get; set; }
    public List<MyBanner> Banners { get; } = [];

    public MyBanner? GetBanner() => Banners.Count == 0 ? null : Chance.Dice.Pick(Banners);
}
