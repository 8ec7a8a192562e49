/*
 * Waits for a manager to be ready, puts one banner's picture into a small and a big view, then
 * opens it in the menu or loads the next scene. Show starts this as a routine, or goes straight to
 * CloseBanner when banners are off. The paths that move on share one flag, so the scene is loaded
 * once.
 */
namespace Wildrest.Game.Services.Promotion.Startup;

/// <summary>Gets a banner ready while the game starts, and moves on to the next scene.</summary>
public class BannerLoader : Component
{
    private bool _movedOn;

    public BannerManager? bannerManager { get; init; }
    public required Widget PanelBanner { get; init; }
    public required Widget PanelBannerBig { get; init; }
    public required Picture ImageBannerSmall { get; init; }
    public required Picture ImageBannerBig { get; init; }
    public required Widget ImageBannerBigBack { get; init; }
    public bool ShowBanner { get; init; }
    public string nextScene { get; init; } = SceneNames.Menu;
    public bool isShow { get; private set; }
    public bool noBanner { get; private set; } = true;
    protected bool gameLoaded { get; set; }

    public void Show()
    {
        if (ShowBanner)
            StartRoutine(Showing());
        else
            CloseBanner();
    }

    public void CloseBanner()
    {
        SetPanels(false);
        Entity.Active = true;
        ContinueLoad();
    }

    public void ShowInMenu()
    {
        // True at first and again after an error event, so the panels open only once a banner has
        // been found.
        if (noBanner)
            return;
        SetPanels(true);
        (ImageBannerBigBack.Active, ImageBannerSmall.Active) = (false, true);
    }

    public void ShowBigBanner() => (ImageBannerBigBack.Active, ImageBannerSmall.Active) = (true, false);

    /// <summary>Only once: the loader outlives its scene, and a second load would pull the player out of his game.</summary>
    public void ContinueLoad()
    {
        if (_movedOn || nextScene == "")
            return;
        _movedOn = true;
        Stage.Load(nextScene);
    }

    protected override void OnCreate() => Events.instance.AddListener<EventsBannerError>(ErrorListener, this);

    private void ErrorListener(EventsBannerError _)
    {
        MyDebug.LogError("BannerLoader Error");
        noBanner = true;
    }

    private IEnumerable<Wait> Showing()
    {
        isShow = false;
        SetPanels(false);
        // With no manager, or no banner below, the routine ends without loading the next scene. A
        // caller must then move on by itself, as BannerLoaderMenu does when its time limit is
        // over.
        if (bannerManager is not { } manager)
            yield break;
        yield return Wait.Until(() => manager.isInit);
        if (manager.GetBanner() is not { } thisBanner)
            yield break;

        (isShow, noBanner) = (true, false);
        ImageBannerSmall.Sprite = ImageBannerBig.Sprite = thisBanner.appSprite;
        // If the game is not loaded yet, the panels stay hidden until ShowInMenu is called.
        if (gameLoaded)
            ShowInMenu();
        else
            ContinueLoad();
    }

    private void SetPanels(bool shown) => PanelBanner.Active = PanelBannerBig.Active = shown;
}
