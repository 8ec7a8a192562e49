namespace Wildrest.Game.Services.Promotion.Banners;

public sealed record ShowAnswer(bool success, string token = "", string error = "");

public sealed record ClickAnswer(bool success, string error = "");

/// <param name="time">Milliseconds from the show to the click.</param>
public sealed record ClickInfo(long time, int clickPosX, int clickPosY);

/// <summary>Where banners come from and are counted. No host provides one, so no banner is ever shown.</summary>
public interface IBannerService
{
    void Load(Action<BannerObject?> callback);

    void Show(BannerObject banner, Action<ShowAnswer> callback);

    void ClickBanner(BannerObject banner, ClickInfo clickInfo, Action<ClickAnswer> callback);
}
