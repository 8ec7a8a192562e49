using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Tutorial;

/// <summary>
/// Dims the screen but for one control, with an arrow and a line of text. The dimmed part takes the pointer, and so
/// the keys. It follows the control, whatever the window's size.
/// </summary>
public sealed class Spotlight : Component
{
    private const float Clearance = 7;
    private const float ArrowSize = 56;
    private const float ArrowTravel = 15;
    private const float ArrowSeconds = 0.2f;

    private static readonly Colour Gloom = Theme.Shade.WithAlpha(0.45f);

    private readonly Box[] _shades = [Shade(), Shade(), Shade(), Shade()];

    // A thick outline, of which the hole's clipping leaves only what rounds its corners.
    private readonly Box _corners = Box.Frame(Gloom);
    private readonly Box _ring = Box.Frame(Theme.Accent);
    private readonly Widget _hole = new("Hole") { Anchor = Anchor.TopLeft, Clips = true };
    private readonly Picture TutorialArrow = new(Icons.Arrow, ArrowSize, Theme.Accent);
    private readonly Widget _arrowPlace = new("Arrow") { Anchor = Anchor.TopLeft };
    private readonly Label _text = new(Theme.Heading with { Colour = Theme.DarkInk }) { Wraps = false };
    private readonly Box _plate = new(Theme.Ink) { Anchor = Anchor.TopLeft, Padding = (20, 12) };
    private Button _control = null!;
    private Vector2 _pointing;

    public static Spotlight Build()
    {
        var light = new Spotlight();
        new Widget(nameof(Spotlight)) { Active = false }
            .With(light._shades)
            .With(light._hole.With(light._corners, light._ring), light._arrowPlace.With(light.TutorialArrow))
            .With(light._plate.With(light._text))
            .Add(light);
        return light;
    }

    /// <param name="arrowDegrees">The way that the arrow points, anticlockwise from the right.</param>
    public void Show(Button control, float arrowDegrees, string text)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arrowDegrees));
        (_control, _pointing, _text.Text) = (control, new Vector2(cos, -sin), text);
        Entity.Active = true;

        TutorialArrow.KillTweens();
        (TutorialArrow.Offset, TutorialArrow.LocalAngles) = (Vector2.Zero, new Vector3(0, 0, arrowDegrees - 90));
        TutorialArrow
            .TweenOffset(Vector2.Round(_pointing) * ArrowTravel, ArrowSeconds)
            .Forever(LoopMode.BackAndForth)
            .InRealTime();
        Follow();
    }

    public void Hide()
    {
        TutorialArrow.KillTweens();
        Entity.Active = false;
    }

    protected override void OnLateUpdate() => Follow();

    private static Box Shade() => new(Gloom, radius: 0) { Anchor = Anchor.TopLeft };

    private static void Put(Widget widget, Vector2 min, Vector2 max) =>
        (widget.Offset, widget.Size) = (min, Vector2.Max(max - min, Vector2.Zero));

    private void Follow()
    {
        // On whole pixels, or seams would show between the shades.
        var lit = _control.ScreenRect.Inset(-Clearance * Canvas.Scale);
        var (min, max) = (Vector2.Round(lit.Min) / Canvas.Scale, Vector2.Round(lit.Max) / Canvas.Scale);
        var screen = Runtime.Current.ScreenSize / Canvas.Scale;
        Put(_shades[0], Vector2.Zero, new(screen.X, min.Y));
        Put(_shades[1], new(0, max.Y), screen);
        Put(_shades[2], new(0, min.Y), new(min.X, max.Y));
        Put(_shades[3], new(max.X, min.Y), new(screen.X, max.Y));
        Put(_hole, min, max);

        var hole = Rect.Between(min, max);
        var radius = MathF.Min(_control.Radius + Clearance, hole.Size.Y / 2);
        (_corners.Margin, _corners.Stroke, _corners.Radius) = (-radius, radius, 2 * radius);
        _ring.Radius = radius;
        PlaceGuide(hole, screen);
    }

    private void PlaceGuide(Rect hole, Vector2 screen)
    {
        var arrow = hole.Centre - _pointing * (hole.Size / 2 + new Vector2(ArrowSize / 2 + 1.5f * ArrowTravel));
        _arrowPlace.Offset = arrow - new Vector2(ArrowSize / 2);

        var (size, margin) = (_plate.Size, new Vector2(Theme.ScreenMargin));
        var centre = arrow - Vector2.Round(_pointing) * (size / 2 + new Vector2(ArrowSize / 2 + Clearance));
        var place = Vector2.Clamp(centre - size / 2, margin, screen - size - margin);
        if (MathF.Abs(_pointing.X) < 0.5f && CoversLikeButton(place, size))
        {
            // Straight past an upright arrow the text lies over the buttons stacked next to the lit one, so it goes
            // level with the arrow instead, on the side of the screen's middle.
            var side = hole.Centre.X > screen.X / 2 ? -1 : 1;
            var edge =
                side < 0
                    ? MathF.Min(hole.Min.X, arrow.X - ArrowSize / 2)
                    : MathF.Max(hole.Max.X, arrow.X + ArrowSize / 2);
            centre = new(edge + side * (Clearance + size.X / 2), arrow.Y);
        }
        _plate.Offset = Vector2.Clamp(centre - size / 2, margin, screen - size - margin);
    }

    private bool CoversLikeButton(Vector2 place, Vector2 size)
    {
        var plate = new Rect(place * Canvas.Scale, size * Canvas.Scale);
        return _control
            .Root.Subtree()
            .OfType<Button>()
            .Any(button =>
                button != _control && button.Style == _control.Style && !plate.Intersect(button.ScreenRect).IsEmpty
            );
    }
}
