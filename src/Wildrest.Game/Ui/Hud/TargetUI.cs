using System.Globalization;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Ui.Hud.Indicators;

namespace Wildrest.Game.Ui.Hud;

/// <summary>Leads to a place: a swinging sign over it while it is in view, else an arrow at the edge of the screen.</summary>
public sealed class TargetUI : Component
{
    private const float MIN_DIST = 3;
    private const float minSize = 48;
    private const float maxSize = 64;
    private const float ShrinkPerMetre = 0.25f;
    private const float SignLead = 0.5f;
    private const float LargestSign = 96;
    private const float FrameSeconds = 0.03f;
    private const float RestSeconds = 0.1f;

    // The arrow stays this far in from the edges, and then moves further in while it would lie under a panel.
    private static readonly Vector2 EdgeRoom = new(320, 240);
    private const float ClearingStep = 8;
    private const int MostClearingSteps = 80;
    private static readonly float[] SwingFrames = [0, 5, 10, 14, 16, 14, 10, 5, 0, -5, -10, -14, -16, -14, -10, -5, 0];

    private static readonly Sprite arrowSprite = Icons.Arrow;
    private static readonly Sprite upDownSprite = Icons.Up;

    private readonly Picture _markerIcon = new(arrowSprite, tint: Theme.Accent) { Padding = Theme.Gap };
    private readonly Picture _signIcon = new() { Padding = 6 };
    private readonly List<Rect> _panels = [];
    private int _shownDecimetres = -1;
    private TargetAnimationType _animationType;
    private Widget[] _hud = [];

    private TargetUI()
    {
        textParent = new Box(Theme.Glass, Theme.Round)
        {
            Floats = true,
            Anchor = Anchor.Bottom,
            Offset = new(0, 26),
            Width = 108,
            Padding = (6, 0),
        };
        var unit = new Label("#Journal_TensOfMetres", Theme.Body with { Size = 13 }) { Wraps = false };
        marker = Badge(_markerIcon)
            .With(textParent.With(new Row(4) { new Spacer(), textDist, unit.Localized(), new Spacer() }));
        AxeTarget = Badge(_signIcon);
    }

    public enum TargetAnimationType
    {
        Axe,
        Leaf,
        Spear,
    }

    /// <summary>The arrow and the distance.</summary>
    public Widget marker { get; }

    /// <summary>The plate of the distance, under the arrow.</summary>
    private Box textParent { get; }

    /// <summary>The sign over the place.</summary>
    public Widget AxeTarget { get; }

    public Label textDist { get; } = new(Theme.Strong) { Wraps = false };

    public Vector3 targetPosition { get; private set; }

    /// <summary>How tall the sign stands in the world, in metres.</summary>
    private float SignScale =>
        _animationType switch
        {
            TargetAnimationType.Axe => 0.6f,
            TargetAnimationType.Leaf => 5,
            _ => 3,
        };

    /// <param name="panels">The heads-up panels and buttons, and the waiting gifts, which the arrow keeps out from under.</param>
    public static TargetUI AddTo(Widget screen, params Widget[] panels)
    {
        var pointer = new TargetUI { _hud = panels };
        screen.Add(
            new Widget(nameof(TargetUI)) { Active = false }
                .With(pointer.marker, pointer.AxeTarget)
                .With(pointer)
        );
        return pointer;
    }

    public static bool Behind(Vector3 point) =>
        Camera.Main is { Entity: var eye } && Vector3.Dot(eye.Forward, point - eye.Position) < 0;

    public void SetTargetPosition(Vector3 position, TargetAnimationType animationType)
    {
        (targetPosition, _animationType) = (position, animationType);
        _signIcon.Sprite = MyLoad.GetIcon(
            animationType switch
            {
                TargetAnimationType.Axe => "Primal_Axe",
                TargetAnimationType.Leaf => "Fiber",
                _ => "Primal_Lance",
            }
        );
        Entity.Active = true;
    }

    public void Disable() => Entity.Active = false;

    protected override void OnEnable() => StartRoutine(Swing());

    // After the camera has moved, or the sign would trail behind its place.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Singleton<SceneIsland>.Current?.player.OrNull() is not { } player)
            return;
        var toPlayer = player.Position - targetPosition;
        if (toPlayer.Length() < MIN_DIST)
        {
            WorldEvents.TargetFind();
            Disable();
            return;
        }

        var sign = targetPosition + toPlayer.Normalized() * SignLead;
        var seen = camera.ToScreen(sign);
        var point = new Vector2(seen.X, seen.Y);
        var behind = Behind(targetPosition);
        AxeTarget.Active = !behind && new Rect(Vector2.Zero, Runtime.Current.ScreenSize).Contains(point);
        marker.Active = !AxeTarget.Active;
        _markerIcon.Sprite = behind ? upDownSprite : arrowSprite;
        if (AxeTarget.Active)
            PlaceSign(point, pixels: point.Y - camera.ToScreen(sign + Vector3.UnitY * SignScale).Y);
        else
            PlaceMarker(behind ? PointBehind(point, camera) : point, camera, toPlayer.Length());
    }

    private static Box Badge(Picture icon) =>
        new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.TopLeft,
            Size = new(minSize),
            Active = false,
        }.With(icon, Box.Frame(Theme.Accent, Theme.Round, stroke: 2));

    /// <summary>What lies behind is projected mirrored. It is shown beyond the bottom edge, or the top if it is higher.</summary>
    private Vector2 PointBehind(Vector2 point, Camera camera)
    {
        var screen = Runtime.Current.ScreenSize;
        return new(screen.X - point.X, camera.Entity.Position.Y > targetPosition.Y ? screen.Y : 0);
    }

    // It grows as the player comes near, but is never too small to see nor large enough to hide the place.
    private void PlaceSign(Vector2 point, float pixels)
    {
        AxeTarget.LocalScale = new(Math.Clamp(pixels / Canvas.Scale, minSize, LargestSign) / minSize);
        AxeTarget.ScreenPosition = point;
    }

    private void PlaceMarker(Vector2 point, Camera camera, float distance)
    {
        var room = EdgeRoom * Canvas.Scale;
        var place = Vector2.Clamp(point, room, Runtime.Current.ScreenSize - room);
        var side = maxSize - ShrinkPerMetre * Vector3.Distance(camera.Entity.Position, targetPosition);
        marker.LocalScale = new(Math.Clamp(side, minSize, maxSize) / minSize);
        place = ClearOfPanels(place);
        _markerIcon.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(place.X - point.X, place.Y - point.Y)));

        var decimetres = (int)MathF.Round(distance * 10);
        if (decimetres != _shownDecimetres)
            textDist.Text = ((_shownDecimetres = decimetres) / 100f).ToString("F2", CultureInfo.InvariantCulture);
    }

    /// <summary>Places it, moved towards the middle of the screen while it, or its distance, would lie under a panel.</summary>
    private Vector2 ClearOfPanels(Vector2 place)
    {
        _panels.Clear();
        foreach (var panels in _hud)
            AnimalIndicatorLayer.CollectControls(panels, _panels);
        var inwards = Runtime.Current.ScreenSize / 2 - place;
        inwards = inwards.Length() > 0 ? inwards.Normalized() * ClearingStep * Canvas.Scale : Vector2.Zero;
        for (var step = 0; ; step++)
        {
            marker.ScreenPosition = place;
            if (step == MostClearingSteps || IsClear(Turning(marker.ScreenRect)) && IsClear(textParent.ScreenRect))
                return place;
            place += inwards;
        }
    }

    // The arrow turns in its badge, and its corners then reach as far as the badge's half diagonal.
    private static Rect Turning(Rect badge)
    {
        var reach = badge.Size.Length() / 2;
        return new Rect(badge.Centre - new Vector2(reach), new Vector2(2 * reach));
    }

    private bool IsClear(Rect drawn)
    {
        foreach (var panel in _panels)
            if (!panel.Intersect(drawn).IsEmpty)
                return false;
        return true;
    }

    private IEnumerable<Wait> Swing()
    {
        while (true)
        {
            foreach (var angle in SwingFrames)
            {
                _signIcon.LocalAngles = new(0, 0, angle);
                yield return Wait.RealSeconds(FrameSeconds);
            }
            yield return Wait.RealSeconds(RestSeconds);
        }
    }
}
