/*
 * Builds the news window and wires its widgets into a PanelNews. The panel is made first, because
 * the detail views need its FollowLink and the close button its Hide; the frame and then the
 * canvas are built around it. PanelNews.Show activates the shaded box that carries the panel, not
 * the canvas, so whoever opens the window has to switch the canvas on as well.
 */
namespace Wildrest.Game.Ui.Bulletin;

internal static class NewsView
{
    private const float Surround = 24;
    private const float ListWidth = 400;

    public static readonly Sprite Backdrop = new FileSprite("pictures/clip-backdrop.svg");

    /// <param name="tab">The menu's button, which shows whether anything is unread.</param>
    public static Entity Build(Button tab)
    {
        var panel = new PanelNews { NewsIndicator = tab.Add(UnreadDot()), PanelContentRectTransform = new Column() };
        // Both detail views share this one clipping area, so the parts of them that slide past its
        // edge are cut off.
        var details = new Widget { Grow = 1, Clips = true }.With(
            panel.NewsInfo = new PanelNewsInfo(panel.FollowLink),
            panel.NewsInfoSecond = new PanelNewsInfo(panel.FollowLink),
            panel.EmptyNote = new Label("#News_Empty", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized()
        );
        // The frame is 48 smaller than the design size each way, which leaves 24 free on each
        // side.
        panel.TransformToScale = new Box(Theme.Panel, Theme.PanelRadius, Theme.Pad)
        {
            Size = Canvas.DesignSize - new Vector2(2 * Surround),
        }.With(
            new Column(Theme.Pad)
            {
                new Row
                {
                    new Label("#Menu_News", Theme.Title) { Grow = 1, Margin = new(Left: 20) }.Localized(),
                    Dialog.NewCloseButton(panel.Hide),
                },
                new Row(Surround) { Grow = 1, Align = Align.Stretch }.With(
                    new ScrollView(panel.PanelContentRectTransform) { Width = ListWidth },
                    details
                ),
            }
        );
        panel.canvas = new Canvas(nameof(PanelNews), CanvasOrder.News) { Active = false }.With(
            new Box(Theme.Shade, radius: 0) { Active = false }
                .With(panel.TransformToScale)
                .With(panel)
        );
        return new Entity(nameof(SceneNews))
        {
            new SceneNews { NewsPanel = panel },
            panel.canvas,
        };
    }

    /// <summary>
    /// Makes a new dot per call, for the menu's button and for each list line. It ignores the
    /// pointer so that a click on it reaches the button beneath.
    /// </summary>
    public static Box UnreadDot() =>
        new(Theme.Accent, Theme.Round)
        {
            Name = "Unread",
            Size = new(12),
            Anchor = Anchor.TopRight,
            Margin = 8,
            Floats = true,
            IgnoresPointer = true,
        };
}
