/*
 * Starts the banner 1 second after its own start and looks again 10 seconds later; if none has
 * been shown by then, it closes the banner and lets the game go on. The loader and its canvas are
 * kept across scenes.
 */
namespace Wildrest.Game.Services.Promotion.Startup;

/// <summary>Runs the start-up banner against a time limit. With no banners to show, no scene holds it.</summary>
public sealed class BannerLoaderMenu : BannerLoader
{
    private const float StartDelay = 1;
    private const float TimeLimit = 10;

    public static BannerLoaderMenu? Instance => Singleton<BannerLoaderMenu>.Current;

    public required Canvas BigCanvas { get; init; }

    public void HideAll() => ImageBannerBigBack.Active = ImageBannerSmall.Active = false;

    protected override void OnStart()
    {
        After(StartDelay, StartStep);
        Stage.Persistent.Add(Entity);
        Stage.Persistent.Add(BigCanvas);
        Events.instance.AddListener<EventUILoaded>(_ => gameLoaded = true, this);
        Singleton<BannerLoaderMenu>.Current = this;
    }

    private void StartStep()
    {
        Show();
        After(TimeLimit, CloseStep);
    }

    private void CloseStep()
    {
        // Once isShow is true, the routine itself opens the menu view or moves on.
        if (!isShow)
            CloseBanner();
    }
}
