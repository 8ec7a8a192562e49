namespace Wildrest.Game.Services.Promotion.Banners;

public enum CrossbillExceptionType
{
    WRONG_SDK_VERSION = -1,
}

/// <summary>While it shows, it stops the game and stays in front of every other canvas.</summary>
public sealed class CrossbillCanvas : Component
{
    internal const float CheckSeconds = 0.1f;

    private CrossbillCanvasBanner panelBanner = null!;
    private Widget panelException = null!;
    private float timeScale;

    public static Canvas Build()
    {
        var self = new CrossbillCanvas();
        var image = new Picture();
        var close = Dialog.NewCloseButton();
        self.panelBanner = new CrossbillCanvasBanner(self, image, close);
        close.Clicked += self.panelBanner.Close;
        var banner = new Button("", ButtonStyle.Slot with { Fill = Theme.Track, Radius = 0 }, self.panelBanner.Click);
        self.panelException = new Dialog(
            "",
            new Label("#Crossbill_Unavailable", Theme.Body).Localized(),
            closed: self.Hide
        );
        return new Canvas(nameof(CrossbillCanvas)) { Active = false }
            .With(banner.With(image, close).With(self.panelBanner), self.panelException)
            .With(self);
    }

    public void Show(BannerObject banner)
    {
        panelBanner.Show(banner);
        panelException.Active = false;
        Entity.Active = true;
    }

    public void Show(CrossbillExceptionType type)
    {
        MyDebug.Log($"The banner service answered {type}.");
        (panelBanner.Entity.Active, panelException.Active) = (false, true);
        Entity.Active = true;
    }

    public void Hide() => panelBanner.Entity.Active = panelException.Active = Entity.Active = false;

    protected override void OnEnable()
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        StartRoutine(StayInFront());
    }

    protected override void OnDisable() => Time.Scale = timeScale;

    private IEnumerable<Wait> StayInFront()
    {
        var own = (Canvas)Entity;
        while (true)
        {
            var front = Stage.Entities().OfType<Canvas>().Append(own).Max(canvas => canvas.Order);
            if (front > own.Order)
                own.Order = front + 1;
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }
}
