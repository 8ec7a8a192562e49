using Wildrest.Engine.Physics;

namespace Wildrest.Game.World.Authoring;

/// <summary>Lets things fall on to whatever is below them, and sink in a little.</summary>
public sealed class SetOnGround : Component
{
    /// <summary>How deep they sink in.</summary>
    public float coeff { get; set; } = 0.5f;

    public void Set()
    {
        foreach (var child in Entity.Children)
            Drop(child);
    }

    public void SetThis() => Drop(Entity);

    private void Drop(Entity thing)
    {
        if (!Collisions.CastRay(new Ray(thing.Position, -Vector3.UnitY), float.PositiveInfinity, out var hit))
            return;
        Log.Info(FormattableString.Invariant($"{hit.Entity.Name} {hit.Entity.Position.Y}"));
        thing.Position = thing.Position with { Y = hit.Point.Y - coeff };
    }
}
