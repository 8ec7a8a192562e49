/*
 * Builds the boot picture, the loading overlay and a corner spinner. The first two use the same
 * backdrop and logo placement, and only the boot picture animates its logo. The two canvases carry
 * the components that run them, which are handed the widgets they work on.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Frame.Chain;

namespace Wildrest.Game.Ui.Title;

/// <summary>The boot screen and the loading overlay. They share a picture, so that one runs into the other.</summary>
internal static class SplashView
{
    public static readonly Sprite Logo = new FileSprite("icons/title/logo.svg");

    private const float FadeSeconds = 0.9f;
    private static readonly Sprite Horizon = new FileSprite("icons/title/horizon.svg");
    private static readonly Sprite Ring = new FileSprite("icons/spinner.svg");

    public static Widget Boot()
    {
        var logo = NewLogo();
        logo.Alpha = 0;
        logo.LocalScale = new Vector3(0.9f);
        logo.TweenAlpha(1, FadeSeconds);
        // The scale takes twice as long as the fade: the logo is opaque after 0.9 seconds and goes
        // on growing from 0.9 to full size until 1.8.
        logo.TweenScale(1, FadeSeconds * 2);
        return Backdrop().With(logo);
    }

    public static Canvas LoadingOverlay()
    {
        var bar = new Bar(height: 10);
        var progress = new Column
        {
            Anchor = Anchor.Bottom,
            Width = 420,
            Margin = (0, 28),
        }.With(new Label("#Title_Loading", Theme.Strong) { TextAnchor = Anchor.Centre }.Localized(), bar);
        // The component below gets both the whole overlay and the progress column, so it can treat
        // the bar and its label apart from the backdrop.
        var overlay = Backdrop().With(NewLogo(), progress);
        return new Canvas(nameof(SceneLoading), CanvasOrder.Loading)
        {
            overlay,
            new SceneLoading
            {
                sceneLoading = overlay,
                loader = bar,
                loadingNode = progress,
            },
        };
    }

    public static Canvas Spinner()
    {
        var ring = new Picture(Ring, size: 36, Theme.Accent) { Anchor = Anchor.BottomRight, Margin = 28 };
        return new Canvas(nameof(OnSceneLoading), CanvasOrder.Loading) { ring, new OnSceneLoading(ring) };
    }

    /// <summary>
    /// Each call makes new widgets, so the boot picture and the overlay each have their own, while
    /// the sprites are shared.
    /// </summary>
    private static Box Backdrop() => new(Theme.Panel, radius: 0) { new Picture(Horizon) { Fit = PictureFit.Cover } };

    private static Picture NewLogo() => new(Logo) { Size = new(700, 200), Offset = new(0, -140) };
}
