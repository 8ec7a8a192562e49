using Wildrest.Game.World;
using Wildrest.Game.World.Authoring;

namespace MEditor.Helper;

/// <summary>Puts instances of a template in the place of other things.</summary>
public sealed class SwapOnTemplate : Component
{
    public required Template Template { get; set; }

    /// <summary>Its children are the originals for <see cref="SwapFromParent"/>.</summary>
    public Entity? Parent { get; set; }

    /// <summary>Replaces its own children; the new ones keep their ids.</summary>
    public void Swap()
    {
        foreach (var child in Entity.Children.Reverse().ToList())
        {
            var made = Template.InPlaceOf(child, Entity);
            if (made.Get<UniqueObject>() is { } heir && child.Get<UniqueObject>() is { } old)
                (heir.typeId, heir.uniqueId) = (old.typeId, old.uniqueId);
            child.Discard();
        }
    }

    public void SwapFromParent()
    {
        foreach (var child in Entity.Children)
            child.Name = "OLD";
        foreach (var original in Parent?.Children.Reverse().ToList() ?? [])
            Template.InPlaceOf(original, Entity);
    }

    public void DeltaScale()
    {
        var (count, sum) = (Entity.Children.Count, Vector3.Zero);
        foreach (var child in Entity.Children)
            sum += child.LocalScale;
        Log.Info(FormattableString.Invariant($"{Entity.Name} {count} {sum / Math.Max(count, 1)}"));
    }
}
