/*
 * Turns a clip matrix into six inward-facing planes and tests balls and boxes against them. A
 * shape is rejected once it lies wholly behind one plane, so one near a corner may pass though it
 * is outside.
 */
using System.Runtime.CompilerServices;

namespace Wildrest.Engine.Rendering;

/// <summary>The part of the world that a matrix takes into clip space.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> _sides;

    public Frustum(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            // Normalized so that plane distances can be compared with a radius in world units.
            _sides[axis * 2] = Plane.Normalize(new Plane(columns[3] + columns[axis]));
            _sides[axis * 2 + 1] = Plane.Normalize(new Plane(columns[3] - columns[axis]));
        }
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var side in _sides)
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        return true;
    }

    public bool Touches(in Bounds box)
    {
        var (centre, reach) = (box.Centre, box.Size / 2);
        // The dot product is how far the box reaches from its centre along the plane's normal.
        foreach (var side in _sides)
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), reach))
                return false;
        return true;
    }
}
