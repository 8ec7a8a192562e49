using Wildrest.Game.Creatures;
using Wildrest.Game.World;

namespace Wildrest.Building;

/// <summary>A thing in the world taken as a whole: the tree, not its trunk; the lion, not its leg.</summary>
public static class Obstacle
{
    /// <summary>The whole that a part belongs to: a tree, an animal, a piece of a house.</summary>
    public static Entity WholeOf(Entity part)
    {
        for (var at = part; at is not null; at = at.Parent)
            if (at.Get<UniqueObject>() is not null || at.Get<AnimalComponentManager>() is not null)
                return at;
        return part;
    }

    /// <summary>Its name in the player's language, or none for what has no name of its own, such as a cliff.</summary>
    public static string? NameOf(Entity whole)
    {
        if (whole.Get<BuildBlock>() is { } piece)
            return piece.GetName();
        var key = "#" + whole.Name;
        var text = Localization.GetText(key);
        return text == key ? null : text;
    }
}
