/*
 * Holds a rectangle as a corner and a size, and derives new ones without changing it. Between and
 * Inset stop the size at zero, so intersecting rectangles that do not meet gives an empty one.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>A rectangle whose Y grows downwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The far edges are left out, so of two rectangles that share an edge only one holds a point
    /// on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(Edges edges) => new(Min + edges.TopLeft, Vector2.Max(Size - edges.Total, Vector2.Zero));

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds up how far each side reaches along each axis: a quarter turn of 40 by 10 gives 10
        // by 40.
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), reach);
    }
}
