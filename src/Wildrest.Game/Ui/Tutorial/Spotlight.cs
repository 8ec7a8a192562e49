using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Tutorial;

/// <summary>
/// Dims the screen but for one control, with an arrow and a line of text. The dimmed part takes the pointer, and so
/// the keys. It follows the control, whatever the window's size, and the arrow comes from whichever side lets it and
/// the text cover the least of what the screen says.
/// </summary>
public sealed class Spotlight : Component
{
    private const float Clearance = 7;
    private const float ArrowSize = 56;
    private const float ArrowTravel = 15;
    private const float ArrowSeconds = 0.2f;

    private static readonly Colour Gloom = Theme.Shade.WithAlpha(0.45f);
    private const int PlacesPerWay = 16;
    private const float PlateStep = 15;
    private const float FartherCost = 60;
    private const float LargestIcon = 120;

    // Small enough that the ring's corners pass outside a key that reaches the corner of the lit place.
    private const float KeyedRadius = 12;

    private static readonly float[] Ways = [0, 45, 90, 135, 180, 225, 270, 315];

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
    private float _asked;
    private float _degrees;
    private int _place;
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

    /// <param name="arrowDegrees">
    /// The way that the arrow points, anticlockwise from the right, unless another way covers less.
    /// </param>
    public void Show(Button control, float arrowDegrees, string text)
    {
        (_control, _asked, _text.Text) = (control, arrowDegrees, text);
        Entity.Active = true;
        _place = 0;
        Aim(arrowDegrees);
        Follow();
    }

    public void Hide()
    {
        TutorialArrow.KillTweens();
        Entity.Active = false;
    }

    protected override void OnLateUpdate() => Follow();

    private static Box Shade() => new(Gloom, radius: 0) { Anchor = Anchor.TopLeft };

    private static Vector2 Pointing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, -sin);
    }

    private static float Overlap(Rect a, Rect b) => a.Intersect(b).Size.X * a.Intersect(b).Size.Y;

    private void Aim(float degrees)
    {
        (_degrees, _pointing) = (degrees, Pointing(degrees));
        TutorialArrow.KillTweens();
        (TutorialArrow.Offset, TutorialArrow.LocalAngles) = (Vector2.Zero, new Vector3(0, 0, degrees - 90));
        TutorialArrow
            .TweenOffset(Vector2.Round(_pointing) * ArrowTravel, ArrowSeconds)
            .Forever(LoopMode.BackAndForth)
            .InRealTime();
    }

    private static void Put(Widget widget, Vector2 min, Vector2 max) =>
        (widget.Offset, widget.Size) = (min, Vector2.Max(max - min, Vector2.Zero));

    private void Follow()
    {
        // On whole pixels, or seams would show between the shades. The control's key is lit with it.
        var lit = _control.ScreenRect;
        var key = _control.Subtree().OfType<KeyCap>().FirstOrDefault();
        if (key is not null)
            lit = Rect.Between(Vector2.Min(lit.Min, key.ScreenRect.Min), Vector2.Max(lit.Max, key.ScreenRect.Max));
        lit = lit.Inset(-Clearance * Canvas.Scale);
        var (min, max) = (Vector2.Round(lit.Min) / Canvas.Scale, Vector2.Round(lit.Max) / Canvas.Scale);
        var screen = Runtime.Current.ScreenSize / Canvas.Scale;
        Put(_shades[0], Vector2.Zero, new(screen.X, min.Y));
        Put(_shades[1], new(0, max.Y), screen);
        Put(_shades[2], new(0, min.Y), new(min.X, max.Y));
        Put(_shades[3], new(max.X, min.Y), new(screen.X, max.Y));
        Put(_hole, min, max);

        var hole = Rect.Between(min, max);
        var radius = MathF.Min(_control.Radius + Clearance, hole.Size.Y / 2);
        if (key is not null)
            radius = MathF.Min(radius, KeyedRadius);
        (_corners.Margin, _corners.Stroke, _corners.Radius) = (-radius, radius, 2 * radius);
        _ring.Radius = radius;
        PlaceGuide(hole, screen);
    }

    // The way asked for wins a tie, then the place already shown, so that the guide does not wander.
    private void PlaceGuide(Rect hole, Vector2 screen)
    {
        var texts = Readable();
        var best = Places(hole, screen, _degrees).ElementAt(_place);
        var (way, place, cost) = (_degrees, _place, Cost(best) + _place * FartherCost);
        foreach (var degrees in Ways.Prepend(_asked))
        foreach (var (one, i) in Places(hole, screen, degrees).Select((one, i) => (one, i)))
            if (Cost(one) + i * FartherCost is var other && other < cost - 1)
                (way, place, cost, best) = (degrees, i, other, one);
        if (way != _degrees)
            Aim(way);
        _place = place;
        (_arrowPlace.Offset, _plate.Offset) = (best.Arrow - new Vector2(ArrowSize / 2), best.Plate);

        float Cost((Vector2 Arrow, Vector2 Plate) guide)
        {
            var arrow = Rect.Around(guide.Arrow, new Vector2(ArrowSize + ArrowTravel));
            var plate = new Rect(guide.Plate, _plate.Size);
            var offScreen = arrow.Size.X * arrow.Size.Y - Overlap(arrow, new Rect(Vector2.Zero, screen));
            return texts.Append(hole).Sum(one => Overlap(arrow, one) + Overlap(plate, one))
                + Overlap(arrow, plate)
                + 4 * offScreen;
        }
    }

    /// <summary>
    /// The arrow's centre for an arrow that points that way, and the corners where its text may go: beyond the arrow,
    /// then farther on, then level with it on the side of the screen's middle.
    /// </summary>
    private IEnumerable<(Vector2 Arrow, Vector2 Plate)> Places(Rect hole, Vector2 screen, float degrees)
    {
        var pointing = Pointing(degrees);
        // Beside the middle of an edge, or off a corner.
        var away = -Vector2.Round(pointing);
        var arrow = hole.Centre + away * hole.Size / 2 - pointing * (ArrowSize / 2 + 1.5f * ArrowTravel);
        var (size, margin) = (_plate.Size, new Vector2(Theme.ScreenMargin));
        var beyond = arrow + away * (size / 2 + new Vector2(ArrowSize / 2 + Clearance));
        for (var step = 0; step < PlacesPerWay - 1; step++)
            yield return (arrow, Corner(beyond + away * step * PlateStep));

        var side = hole.Centre.X > screen.X / 2 ? -1 : 1;
        var edge =
            side < 0 ? MathF.Min(hole.Min.X, arrow.X - ArrowSize / 2) : MathF.Max(hole.Max.X, arrow.X + ArrowSize / 2);
        yield return (arrow, Corner(new(edge + side * (Clearance + size.X / 2), arrow.Y)));

        Vector2 Corner(Vector2 centre) => Vector2.Clamp(centre - size / 2, margin, screen - size - margin);
    }

    /// <summary>What the arrow and the text should leave uncovered: texts, keys, icons and controls but cells.</summary>
    private List<Rect> Readable() =>
        [
            .. _control
                .Root.Subtree()
                .OfType<Widget>()
                .Where(widget => !widget.IsWithin(_control) && IsReadable(widget))
                .Select(widget => new Rect(
                    widget.ScreenRect.Min / Canvas.Scale,
                    widget.ScreenRect.Size / Canvas.Scale
                )),
        ];

    // A large picture is a background or a view, and may be covered.
    private static bool IsReadable(Widget widget) =>
        widget switch
        {
            Label label => label.Text != "",
            KeyCap => true,
            Button button => button.Style != ButtonStyle.Slot,
            Picture picture => picture.Sprite is not null && picture.ScreenRect.Size.Y < LargestIcon * Canvas.Scale,
            _ => false,
        };
}
