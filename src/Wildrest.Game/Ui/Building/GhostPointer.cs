using Wildrest.Building;
using Wildrest.Engine.Rendering;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// An arrow at the edge of the screen towards a ghost that is out of sight: stacked on a wall overhead, or behind
/// him. It is green or red as the ghost is. A ghost of which any part can be seen is in sight, however far its centre
/// lies off the screen, as a wall on the edge beside him or a foundation that he stands in.
/// </summary>
internal sealed class GhostPointer(PanelBuilding bar, Widget badge, Picture arrow, Box frame) : Component
{
    private const float Side = 56;

    /// <summary>How far in from the edges it stays, in canvas units, clear of the vitals and the build bar.</summary>
    private static readonly Vector2 EdgeRoom = new(300, 200);

    public static Widget Create(PanelBuilding bar)
    {
        var arrow = new Picture(Icons.Arrow) { Padding = Theme.Gap };
        var frame = Box.Frame(Theme.Go, Theme.Round, stroke: 3);
        var badge = new Box(Theme.Glass, Theme.Round)
        {
            Name = nameof(GhostPointer),
            Anchor = Anchor.TopLeft,
            Size = new(Side),
            Active = false,
            IgnoresPointer = true,
        }.With(arrow, frame);
        return new Widget(nameof(GhostPointer)) { IgnoresPointer = true }
            .With(badge)
            .With(new GhostPointer(bar, badge, arrow, frame));
    }

    // After the camera has moved, or the arrow would trail behind the view.
    protected override void OnLateUpdate()
    {
        if (bar.buildScript.moveObjects is not { isInvalidPos: false } ghost || Camera.Main is not { } camera)
        {
            badge.Active = false;
            return;
        }
        badge.Active = !InSight(ghost, camera);
        if (!badge.Active)
            return;
        var seen = camera.ToScreen(ghost.Entity.ToWorld(ghost.blockCenter));
        var screen = Runtime.Current.ScreenSize;
        var point = new Vector2(seen.X, seen.Y);
        var behind = seen.Z <= 0;

        // What lies behind projects mirrored through the middle of the screen.
        if (behind)
            point = screen - point;
        var middle = screen / 2;
        var room = EdgeRoom * Canvas.Scale;
        var away = point - middle;
        var reach = Vector2.Abs(middle - room) / Vector2.Max(Vector2.Abs(away), Vector2.One);
        var place = middle + away * MathF.Min(1, MathF.Min(reach.X, reach.Y));
        badge.ScreenPosition = place;
        arrow.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-away.X, -away.Y)));
        arrow.Colour = frame.Colour = ghost.canBuild ? Theme.Go : Theme.Danger;
    }

    /// <summary>Whether any part of it is in the view and not hidden behind a piece or the ground.</summary>
    public static bool InSight(BuildBlock ghost, Camera camera) => GhostSight.Seen(ghost, camera);
}
