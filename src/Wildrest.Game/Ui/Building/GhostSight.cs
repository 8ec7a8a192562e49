using Wildrest.Building;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Ui.Building;

/// <summary>
/// Whether any part of the ghost's box can be seen. First it must lie in the view: the view and the box are both
/// convex, so they meet unless one of their face normals or edge crossings parts them. A box that holds the lens shows
/// him only its inside, which is not drawn, so it is out of sight. Then a line of sight must reach it past the pieces
/// and the ground: to points spread over its faces that lie on the screen, or through points spread over the screen,
/// for a box so near that it fills the view with no point of its own on it.
/// </summary>
internal static class GhostSight
{
    /// <summary>Points along each edge of the box, and across and up the screen, that lines of sight are drawn to.</summary>
    private const int FaceSteps = 5;

    private const int ScreenColumns = 9;
    private const int ScreenRows = 5;

    /// <summary>How much short of the ghost a line of sight may meet something, which only touches it.</summary>
    private const float Touching = 0.03f;

    private static readonly LayerMask Hiding = LayerMask.Of(GameLayers.Buildings, GameLayers.Terrain);

    /// <summary>As far as the view is taken to reach; nothing further off is aimed at.</summary>
    private const float Depth = 100;

    private const float Parallel = 1e-6f;

    private static readonly Vector3[] BoxAxes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public static bool Seen(BuildBlock ghost, Camera camera)
    {
        var half = ghost.blockSize / 2;
        var box = new Bounds(ghost.blockCenter - half, ghost.blockCenter + half);
        return InView(ghost, box, camera.Viewpoint) && Unhidden(ghost, box, camera);
    }

    private static bool InView(BuildBlock ghost, Bounds box, Viewpoint view)
    {
        if (box.Contains(ghost.Entity.ToLocal(view.Position)))
            return false;
        var lens = Corners(view, ghost.Entity);
        var sides = Corners(box);

        // The view's edges: its four corner rays, and across and up its near face.
        Span<Vector3> edges =
        [
            lens[4] - lens[0],
            lens[5] - lens[1],
            lens[6] - lens[2],
            lens[7] - lens[3],
            lens[1] - lens[0],
            lens[2] - lens[0],
        ];
        foreach (var axis in BoxAxes)
            if (Parts(axis, lens, sides))
                return false;
        foreach (var edge in edges)
        {
            foreach (var other in edges)
                if (Parts(Vector3.Cross(edge, other), lens, sides))
                    return false;
            foreach (var axis in BoxAxes)
                if (Parts(Vector3.Cross(edge, axis), lens, sides))
                    return false;
        }
        return true;
    }

    private static bool Unhidden(BuildBlock ghost, Bounds box, Camera camera)
    {
        var (eye, screen) = (camera.Entity.Position, Runtime.Current.ScreenSize);
        for (var i = 0; i < FaceSteps * FaceSteps * FaceSteps; i++)
        {
            var step = new Vector3(i % FaceSteps, i / FaceSteps % FaceSteps, i / (FaceSteps * FaceSteps));
            var at = Vector3.Lerp(box.Min, box.Max, step / (FaceSteps - 1));
            if (!OnFace(step))
                continue;
            var point = ghost.Entity.ToWorld(at);
            var seen = camera.ToScreen(point);
            if (
                seen.Z > 0
                && new Rect(Vector2.Zero, screen).Contains(new(seen.X, seen.Y))
                && Clear(ghost, box, eye, point)
            )
                return true;
        }
        for (var i = 0; i < ScreenColumns * ScreenRows; i++)
        {
            var across = new Vector2(i % ScreenColumns + 0.5f, i / ScreenColumns + 0.5f);
            var far = camera.ToWorld(across / new Vector2(ScreenColumns, ScreenRows) * screen, Depth);
            if (Clear(ghost, box, eye, far))
                return true;
        }
        return false;
    }

    private static bool OnFace(Vector3 step) =>
        step.X % (FaceSteps - 1) == 0 || step.Y % (FaceSteps - 1) == 0 || step.Z % (FaceSteps - 1) == 0;

    /// <summary>Whether the line from the eye towards the point reaches the box before anything hides it.</summary>
    private static bool Clear(BuildBlock ghost, Bounds box, Vector3 eye, Vector3 point)
    {
        if (box.Entry(ghost.Entity.ToLocal(eye), ghost.Entity.ToLocal(point)) is not { } entry)
            return false;
        var way = point - eye;
        var reach = way.Length() * entry - Touching;
        return reach <= 0 || !Collisions.CastRay(new(eye, way), reach, out _, new(Hiding, triggers: false));
    }

    private static bool Parts(Vector3 axis, ReadOnlySpan<Vector3> lens, ReadOnlySpan<Vector3> sides)
    {
        if (axis.LengthSquared() < Parallel)
            return false;
        var (lensLow, lensHigh) = Span(axis, lens);
        var (boxLow, boxHigh) = Span(axis, sides);
        return lensHigh < boxLow || boxHigh < lensLow;
    }

    private static (float Low, float High) Span(Vector3 axis, ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(axis, point);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }
        return (low, high);
    }

    /// <summary>The near corners, then the far ones in the same order, in the ghost's own space.</summary>
    private static Vector3[] Corners(Viewpoint view, Entity ghost)
    {
        var corners = new Vector3[8];
        var spread = view.Spread;
        float[] depths = [view.Near, MathF.Min(view.Far, Depth)];
        Vector2[] rim = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
        for (var i = 0; i < 8; i++)
        {
            var (depth, at) = (depths[i / 4], rim[i % 4] * spread);
            corners[i] = ghost.ToLocal(view.Position + view.Rotation.Rotate(new Vector3(at.X, at.Y, 1) * depth));
        }
        return corners;
    }

    private static Vector3[] Corners(Bounds box)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = new(
                (i & 1) == 0 ? box.Min.X : box.Max.X,
                (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z
            );
        return corners;
    }
}
