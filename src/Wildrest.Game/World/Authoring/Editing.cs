namespace Wildrest.Game.World.Authoring;

/// <summary>What the level tools do to entities.</summary>
public static class Editing
{
    /// <summary>Destroys it, and takes it out of its parent at once, since the next tool may run in the same frame.</summary>
    public static void Discard(this Entity entity)
    {
        entity.Active = false;
        entity.SetParent(null);
        entity.Destroy();
    }

    /// <summary>A new instance under <paramref name="parent"/>, posed and scaled like <paramref name="original"/>.</summary>
    public static Entity InPlaceOf(this Template template, Entity original, Entity parent)
    {
        var made = parent.Add(template());
        (made.Position, made.Rotation, made.LocalScale) = (original.Position, original.Rotation, original.LocalScale);
        return made;
    }
}
