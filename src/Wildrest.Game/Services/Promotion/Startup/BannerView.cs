namespace Wildrest.Game.Services.Promotion.Startup;

/// <summary>A small banner in a corner, which a click opens over the whole screen. Both are hidden at first.</summary>
public static class BannerView
{
    private static readonly Vector2 SmallSize = new(240, 135);
    private static readonly Vector2 BigSize = new(800, 450);

    /// <returns>A loader on a root of its own, for a scene to take in.</returns>
    public static BannerLoaderMenu Build(BannerManager? manager, bool showBanner, string nextScene)
    {
        var corner = new Widget
        {
            Anchor = Anchor.BottomRight,
            Size = SmallSize,
            Margin = Theme.ScreenMargin,
            Active = false,
        };
        var (small, big) = (new Picture(), new Picture { Anchor = Anchor.Centre, Size = BigSize });
        var shade = new Box(Theme.Shade, radius: 0) { Active = false };
        var loader = new BannerLoaderMenu
        {
            bannerManager = manager,
            ShowBanner = showBanner,
            nextScene = nextScene,
            PanelBanner = corner,
            ImageBannerSmall = small,
            PanelBannerBig = new Widget { Active = false }.With(shade),
            ImageBannerBig = big,
            ImageBannerBigBack = shade,
            BigCanvas = new Canvas(nameof(BannerLoaderMenu.BigCanvas), CanvasOrder.Other),
        };

        // The button lies in the picture, so that it goes when the picture does.
        var open = new Button("", ButtonStyle.Slot with { Fill = Colour.Clear }, loader.ShowBigBanner)
        {
            Name = "Banner",
        };
        corner.Add(small.With(open));
        var close = Dialog.NewCloseButton(loader.ShowInMenu);
        (close.Anchor, close.Margin) = (Anchor.TopRight, Theme.Gap);
        shade.Add(big.With(close));
        loader.BigCanvas.With(corner, loader.PanelBannerBig);
        _ = new Entity(nameof(BannerLoaderMenu)) { loader, loader.BigCanvas };
        return loader;
    }
}
