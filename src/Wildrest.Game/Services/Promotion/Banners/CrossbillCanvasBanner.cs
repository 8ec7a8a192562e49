namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>Shows a banner as large as it can be, on its side if the window lies the other way.</summary>
public sealed class CrossbillCanvasBanner(CrossbillCanvas parentCanvas, Picture image, Widget btnTransform) : Component
{
    private const float anchorOfSet = 50;

    private BannerObject? bannerObject;
    private long showTime;
    private bool wasLandscape;
    private bool isClick;

    // A window is never upside down, so a banner only ever turns counter-clockwise.
    private static bool IsLandscape => Runtime.Current.ScreenSize.X > Runtime.Current.ScreenSize.Y;

    public void Show(BannerObject banner)
    {
        (isClick, bannerObject, showTime) = (false, banner, MyUtils.getTime());
        ShowSprite();
        Entity.Active = true;
    }

    public void Click()
    {
        if (isClick)
            return;
        isClick = true;
        var pointer = Runtime.Current.Input.Pointer;
        CrossbillBannerCache.Click(new(MyUtils.getDeltaTime(showTime), (int)pointer.X, (int)pointer.Y));
    }

    public void Close()
    {
        CrossbillBannerCache.Close();
        parentCanvas.Hide();
    }

    protected override void OnUpdate()
    {
        if (wasLandscape != IsLandscape)
            ShowSprite();
    }

    private void ShowSprite()
    {
        wasLandscape = IsLandscape;
        var sprite = bannerObject?.sprite;
        var turned = sprite is not null && sprite.Width > sprite.Height != IsLandscape;
        image.Sprite = turned ? CrossbillUtils.RotateSprite(sprite!, clockwise: false) : sprite;
        btnTransform.Anchor = turned ? Anchor.TopLeft : Anchor.TopRight;
        btnTransform.Margin = anchorOfSet - btnTransform.Size.X / 2;
    }
}
