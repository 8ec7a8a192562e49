/*
 * Lays out the clip's window: the filmed creature over a backdrop, a progress bar, a tip and the
 * buttons. It keeps no time and decides nothing; VideoClip fills the bar, listens to the three
 * buttons and calls ShowRewardReady at the end.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Services.Local;

/// <summary>The window of the rewarded clip.</summary>
public sealed class VideoView : Canvas
{
    private static readonly Vector2 StageSize = new(832, 400);
    private static readonly Vector2 FilmSize = new(640, 400);
    private static readonly Sprite Backdrop = new FileSprite("pictures/clip-backdrop.svg");

    private readonly Label _status = new(Localization.GetText("#VideoWatchToEnd"), Theme.Muted) { Grow = 1 };

    public VideoView(GuidePage page)
        : base("Video", CanvasOrder.Video)
    {
        // The cast cuts off the fraction, and the added pixel keeps the film from being smaller
        // than its place on screen: at a Scale of 1.5 it is 961 by 601.
        var film = new RenderTexture((int)(FilmSize.X * Scale) + 1, (int)(FilmSize.Y * Scale) + 1);
        var content = new Column(12)
        {
            new Widget { Size = StageSize }.With(
                new Picture(Backdrop),
                new Picture(new LiveSprite(film)) { Size = FilmSize },
                NamePlate(page.Species)
            ),
            Progress,
            new Row
            {
                new Picture(Icons.Info, size: 26, Theme.Accent),
                new Label(Localization.GetText(page.Tip), Theme.Body with { Size = 18 }) { Grow = 1, Height = 36 },
            },
            new Row { _status, Skip, Collect },
        };
        // The dialog's own callback is empty because VideoClip subscribes to the close button and
        // must report whether the clip was watched.
        var dialog = Add(new Dialog(Localization.GetText("#VideoTitle"), content, width: 880, closed: () => { }));
        Close = dialog.CloseButton;
        // The set is filmed while it is in a scene, so adding it to the window ends the filming
        // when the window is destroyed.
        Add(Turntable.Build(page.Species, film));
    }

    public Bar Progress { get; } = new(Theme.Accent, height: 8);
    public Button Close { get; }
    public Button Skip { get; } =
        new(Localization.GetText("#VideoSkip"))
        {
            Name = "Skip",
            Height = 52,
            Width = 120,
        };

    /// <summary>
    /// VideoClip disables it at the start. ServiceDriving.WatchVideo waits until it can be clicked.
    /// </summary>
    public Button Collect { get; } =
        new(Localization.GetText("#VideoCollect"), ButtonStyle.Go)
        {
            Name = "Collect",
            Icon = Icons.Gift,
            Width = 200,
            Shortcut = "accept",
            KeyAt = Anchor.Top,
        };

    /// <summary>
    /// Changes only the looks and the buttons. The reward hangs on VideoClip's played time, so the
    /// dialog's close button now earns it as well.
    /// </summary>
    public void ShowRewardReady()
    {
        Skip.Active = false;
        Collect.Interactable = true;
        Progress.Colour = Theme.Go;
        _status.ShowLocalized(() => Localization.GetText("#VideoWatched"));
        _status.Style = Theme.Strong with { Colour = Theme.Go };
    }

    /// <summary>
    /// The species also serves as a text key: "Dodo" is looked up as "#Dodo".
    /// </summary>
    private static Box NamePlate(string species) =>
        new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.TopLeft,
            Margin = 14,
            Padding = (16, 8),
        }.With(
            new Row
            {
                new Picture(Icons.Paw, size: 20, Theme.Accent),
                new Label("#" + species, Theme.Strong).Localized(),
            }
        );
}
