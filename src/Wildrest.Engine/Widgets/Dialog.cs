using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>A window over a shade that blocks everything behind it. Esc presses its close button.</summary>
public class Dialog : Box
{
    private const float WindowPadding = 24;

    /// <param name="closed">What the close button does; left out, it switches the dialog off.</param>
    public Dialog(string title, Widget content, float width = 480, Action? closed = null)
        : base(Theme.Shade, radius: 0)
    {
        Floats = true;
        Title = new Label(title, Theme.Heading) { Grow = 1 };
        CloseButton = NewCloseButton(closed ?? (() => Active = false));
        Window = Add(
            new Box(Theme.Panel, Theme.PanelRadius, WindowPadding)
            {
                Anchor = Anchor.Centre,
                Width = width,
                Margin = Theme.ScreenMargin,
            }
        );
        content.Grow = 1;
        Window.Add(
            new Column(Theme.Pad)
            {
                new Row { Title, CloseButton },
                content,
            }
        );
        Window.Add(
            new Box(Theme.Raised, Theme.PanelRadius)
            {
                Stroke = 1,
                Floats = true,
                BlocksPointer = false,
            }
        );
    }

    /// <summary>As tall as its content, unless given a height.</summary>
    public Box Window { get; }
    public Label Title { get; }
    public Button CloseButton { get; }

    /// <summary>The round cross that Esc presses, for windows with a frame of their own.</summary>
    public static Button NewCloseButton(Action? clicked = null) =>
        new(Icons.Close, ButtonStyle.Round, clicked) { Name = "Close", Shortcut = Controls.Back };

    protected override Vector2 MeasureContent(float width) => Vector2.Zero;
}
