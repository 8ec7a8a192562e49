/*
 * Carries one entity's place between a line of text, which Parse reads and ToLine writes, and the
 * world, where Apply sets it on an entity.
 */
using System.Globalization;

namespace Wildrest.Game.World.Regions;

/// <summary>
/// These names are the first word of each baked line, so renaming one makes existing lines
/// unreadable.
/// </summary>
public enum PlacementKind
{
    Node,
    Animal,
    Scenery,
}

/// <summary>One line of a region's baked file. Scenery has no ids.</summary>
public sealed record Placement(
    PlacementKind Kind,
    string Name,
    int TypeId,
    int UniqueId,
    Vector3 Position,
    float Yaw,
    float Scale
)
{
    public static Placement Parse(string line)
    {
        // Exactly nine fields, parted by single spaces: a name cannot contain a space, and scenery
        // still needs both id fields.
        if (line.Split(' ') is not [var kind, var name, var type, var id, var x, var y, var z, var yaw, var scale])
            throw new InvalidDataException($"'{line}' is not a placement.");
        return new Placement(
            Enum.Parse<PlacementKind>(kind),
            name,
            int.Parse(type, CultureInfo.InvariantCulture),
            int.Parse(id, CultureInfo.InvariantCulture),
            new Vector3(Number(x), Number(y), Number(z)),
            Number(yaw),
            Number(scale)
        );

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Rounds as it writes, so a line read back can differ slightly: an X of 12.34 becomes 12.3 and
    /// a yaw of 89.6 becomes 90. The field order must match Parse.
    /// </summary>
    public string ToLine() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Kind} {Name} {TypeId} {UniqueId} {Position.X:0.#} {Position.Y:0.##} {Position.Z:0.#} {Yaw:0} {Scale:0.##}"
        );

    /// <summary>Stands a fresh entity here and gives it its ids.</summary>
    public Entity Apply(Entity entity)
    {
        entity.LocalPosition = Position;
        entity.LocalRotation = Rotations.Euler(0, Yaw, 0);
        // Multiplies the entity's own scale, so a second call would scale it again.
        entity.LocalScale *= Scale;
        if (entity.Get<UniqueObject>() is { } unique)
            (unique.typeId, unique.uniqueId) = (TypeId, UniqueId);
        return entity;
    }
}
