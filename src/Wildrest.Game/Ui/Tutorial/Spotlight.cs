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

    // How far the arrow stands off the lit place, in lengths of its travel: farther reads better, nearer fits more.
    private const float FarTravel = 1.5f;
    private const float NearTravel = 0.5f;

    private static readonly Colour Gloom = Theme.Shade.WithAlpha(0.45f);
    private const int PlacesPerWay = 16;
    private const float PlateStep = 15;
    private const float FartherCost = 60;
    private const float LargestIcon = 120;

    // Small enough that the ring's corners pass outside a key that reaches the corner of the lit place.
    private const float KeyedRadius = 12;

    // Weighing every place against all that the screen says is too much for each frame: the guide is placed again
    // when the lit place, the screen or the text moves, and else this often, for what the screen says to change.
    private const double GuideSeconds = 0.5;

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
    private bool _near;
    private int _slide;
    private int _plateIndex;
    private Vector2 _pointing;
    private (Rect Hole, Vector2 Screen, Vector2 Plate) _guided;
    private double _guideAgain;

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
        (_near, _slide, _plateIndex, _guideAgain) = (false, 0, 0, double.NegativeInfinity);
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
        if (_guided == (hole, screen, _plate.Size) && Time.RealNow < _guideAgain)
            return;
        (_guided, _guideAgain) = ((hole, screen, _plate.Size), Time.RealNow + GuideSeconds);
        PlaceGuide(hole, screen);
    }

    // The arrow goes where it covers least, and then its text where that covers least, near the arrow. The way asked
    // for wins a tie, then the place already shown, so that the guide does not wander.
    private void PlaceGuide(Rect hole, Vector2 screen)
    {
        var texts = Readable();
        texts.Add(hole);
        var (way, arrow) = (_degrees, ArrowAt(hole, _degrees, _near, _slide));
        var cost = ArrowCost(arrow, _degrees) - 1;
        foreach (var degrees in Ways.Prepend(_asked))
        foreach (var near in (bool[])[false, true])
        foreach (var slide in (int[])[0, -1, 1])
            if (ArrowAt(hole, degrees, near, slide) is var one && ArrowCost(one, degrees) < cost)
                (way, arrow, _near, _slide, cost) = (degrees, one, near, slide, ArrowCost(one, degrees));
        if (way != _degrees)
            Aim(way);

        var covered = ArrowRect(arrow, way);
        var plates = Plates(arrow, screen).ToList();
        var plate = plates.ElementAtOrDefault(_plateIndex);
        var least = PlateCost(plate, _plateIndex) - 1;
        foreach (var (one, i) in plates.Select((one, i) => (one, i)))
            if (PlateCost(one, i) < least)
                (plate, _plateIndex, least) = (one, i, PlateCost(one, i));
        (_arrowPlace.Offset, _plate.Offset) = (arrow - new Vector2(ArrowSize / 2), plate);

        float ArrowCost(Vector2 centre, float degrees)
        {
            var box = ArrowRect(centre, degrees);
            var offScreen = box.Size.X * box.Size.Y - Overlap(box, new Rect(Vector2.Zero, screen));
            return texts.Sum(one => Overlap(box, one)) + 4 * offScreen;
        }

        float PlateCost(Vector2 corner, int index)
        {
            var box = new Rect(corner, _plate.Size);
            return texts.Sum(one => Overlap(box, one)) + Overlap(box, covered) + index / Ways.Length * FartherCost;
        }
    }

    /// <summary>
    /// The arrow's centre for an arrow that points that way: off a corner, or off an edge, at its middle or slid
    /// towards either end (a slide of -1 or 1) so that it still points at the control.
    /// </summary>
    private static Vector2 ArrowAt(Rect hole, float degrees, bool near, int slide)
    {
        var pointing = Pointing(degrees);
        var away = -Vector2.Round(pointing);
        var along = away.X == 0 || away.Y == 0 ? new Vector2(away.Y, away.X) : Vector2.Zero;
        var reach = Vector2.Max(Vector2.Abs(along) * hole.Size / 2 - new Vector2(Clearance), Vector2.Zero);
        var gap = ArrowSize / 2 + (near ? NearTravel : FarTravel) * ArrowTravel;
        return hole.Centre + away * hole.Size / 2 - pointing * gap + along * reach * slide;
    }

    /// <summary>What the arrow covers as it moves to and fro.</summary>
    private static Rect ArrowRect(Vector2 centre, float degrees)
    {
        var (rest, moved) = (Rect.Around(centre, new(ArrowSize)), Vector2.Round(Pointing(degrees)) * ArrowTravel);
        return Rect.Between(Vector2.Min(rest.Min, rest.Min + moved), Vector2.Max(rest.Max, rest.Max + moved));
    }

    /// <summary>
    /// The corners where the text may go, nearest first: beyond the arrow each way in turn, then farther on each way.
    /// </summary>
    private IEnumerable<Vector2> Plates(Vector2 arrow, Vector2 screen)
    {
        var (size, margin) = (_plate.Size, new Vector2(Theme.ScreenMargin));
        for (var step = 0; step < PlacesPerWay; step++)
            foreach (var degrees in Ways)
            {
                var away = Vector2.Round(Pointing(degrees));
                var centre = arrow + away * (size / 2 + new Vector2(ArrowSize / 2 + Clearance + step * PlateStep));
                yield return Vector2.Clamp(centre - size / 2, margin, screen - size - margin);
            }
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
