namespace Wildrest.Game.World.Regions;

public enum PropBody
{
    /// <summary>It can be picked, and walked through.</summary>
    Soft,

    /// <summary>Solid and rounded.</summary>
    Rock,

    /// <summary>A solid trunk, seen from afar.</summary>
    Tree,

    /// <summary>Nothing but its <see cref="PropKind.Blocks"/>.</summary>
    Built,
}

/// <summary>A solid box, in the model's own space.</summary>
public sealed class PropBlock
{
    public Vector3 At { get; init; }
    public Vector3 Size { get; init; }
}

/// <summary>How a resource node or a piece of scenery stands in the world. Its model has the same name.</summary>
public sealed class PropKind
{
    public const string File = "regions/props.yaml";

    public static IReadOnlyDictionary<string, PropKind> All =>
        ContentFolder.Current.Cached(
            File,
            static () => ContentFolder.Current.ReadYaml<Dictionary<string, PropKind>>(File)
        );

    public PropBody Body { get; init; }

    /// <summary>Of its body; left out, it is taken from the model.</summary>
    public float? Radius { get; init; }

    public PropBlock[] Blocks { get; init; } = [];

    /// <summary>
    /// Points up the middle of a trunk that leans, in the model's own space. The body stands upright at the foot, so
    /// these let a click on the rest of the trunk find it.
    /// </summary>
    public Vector3[] Trunk { get; init; } = [];

    /// <summary>How far it keeps other things from its middle when it is scattered.</summary>
    public float Room { get; init; } = 1;

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 Scales { get; init; } = new(0.9f, 1.15f);

    public float Sway { get; init; }

    /// <summary>It shines on what is around it.</summary>
    public Colour? Light { get; init; }
}
