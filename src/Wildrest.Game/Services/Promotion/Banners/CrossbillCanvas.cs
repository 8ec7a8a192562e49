/*
 * Builds an overlay with two panels, a banner and a refusal, and shows one at a time. Both Show
 * methods and Hide switch the canvas entity: enabling it freezes game time and starts the routine
 * that raises its order, and disabling it restores the time scale. Either panel closes by way of
 * Hide.
 */
namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>While it shows, it stops the game and stays in front of every other canvas.</summary>
public sealed class CrossbillCanvas : Component
{
    private const float CheckSeconds = 0.1f;

    private CrossbillCanvasBanner panelBanner = null!;
    private CrossbillCanvasException panelException = null!;
    private float timeScale;

    public static Canvas Build()
    {
        var self = new CrossbillCanvas();
        var image = new Picture();
        var close = Dialog.NewCloseButton();
        self.panelBanner = new CrossbillCanvasBanner(self, image, close);
        close.Clicked += self.panelBanner.Close;
        var banner = new Button("", ButtonStyle.Slot with { Fill = Theme.Track, Radius = 0 }, self.panelBanner.Click);
        self.panelException = new CrossbillCanvasException(self);
        var refusal = new Dialog(
            "",
            new Label("#Crossbill_Unavailable", Theme.Body).Localized(),
            closed: self.panelException.Close
        );
        return new Canvas(nameof(CrossbillCanvas)) { Active = false }
            .With(banner.With(image, close).With(self.panelBanner), refusal.With(self.panelException))
            .With(self);
    }

    public void Show(BannerObject banner)
    {
        panelBanner.Show(banner);
        panelException.Hide();
        Entity.Active = true;
    }

    public void Show(CrossbillExceptionType type)
    {
        panelBanner.Entity.Active = false;
        panelException.Show(type);
        Entity.Active = true;
    }

    public void Hide()
    {
        panelBanner.Entity.Active = Entity.Active = false;
        panelException.Hide();
    }

    protected override void OnEnable()
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        StartRoutine(StayInFront());
    }

    /// <summary>
    /// Puts back the scale saved in OnEnable rather than 1, so a game that was already slowed or
    /// paused stays so.
    /// </summary>
    protected override void OnDisable() => Time.Scale = timeScale;

    private IEnumerable<Wait> StayInFront()
    {
        var own = (Canvas)Entity;
        while (true)
        {
            // Appending the own canvas keeps Max from failing on an empty sequence. With own at 5
            // and another at 8, own becomes 9; on the next pass 9 is the highest and nothing
            // changes.
            var front = Stage.Entities().OfType<Canvas>().Append(own).Max(canvas => canvas.Order);
            if (front > own.Order)
                own.Order = front + 1;
            // Waits in real time, because game time stands still while the scale is 0.
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }
}
