namespace Wildrest.Engine.Models.Shapes;

/// <param name="Level">0 is as written.</param>
/// <param name="Tolerance">How far a simplified outline may stray, in the shape's own units.</param>
internal readonly record struct Detail(int Level, float Tolerance);

/// <summary>The geometry of a part, in its own space.</summary>
internal abstract class Shape
{
    /// <summary>The places that can each be tied to a bone. A solid has one, at its origin.</summary>
    public Vector3[] Stations { get; protected init; } = [Vector3.Zero];

    public Bounds Bounds { get; protected init; }

    public abstract void Build(Surface surface, Detail detail);
}
