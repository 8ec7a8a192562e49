namespace Wildrest.Game.World.Regions;

/// <summary>A region as it is written in content/regions. Spots are (x, z); heights count from <see cref="Level"/>.</summary>
public sealed class RegionPlan
{
    public Vector2 Origin { get; init; }
    public float Size { get; init; }

    /// <summary>The height of the sea, or of a cave's floor.</summary>
    public float Level { get; init; }

    /// <summary>With a roof it is a cave: walls rise where an island would have its coast.</summary>
    public float? Roof { get; init; }

    public Disc[] Land { get; init; } = [];
    public Disc[] Bays { get; init; } = [];
    public Relief[] Hills { get; init; } = [];
    public Relief[] Flats { get; init; } = [];

    /// <summary>Where slopes break into ledges and cliffs of that height. Trails climb through them.</summary>
    public Relief[] Terraces { get; init; } = [];

    /// <summary>Later ones lie over earlier ones.</summary>
    public Biome[] Biomes { get; init; } = [];

    public Vector2[][] Trails { get; init; } = [];
    public Cover[] Covers { get; init; } = [];
    public Landmark[] Landmarks { get; init; } = [];

    /// <summary>Loops of x, height over the ground, and z.</summary>
    public Vector3[][] FlightPaths { get; init; } = [];

    /// <summary>The middles of the circles that schools of fish swim: x, height and z.</summary>
    public Vector3[] Fish { get; init; } = [];

    public Group[] Groups { get; init; } = [];
    public Scatter[] Scatters { get; init; } = [];
}

public class Disc
{
    public Vector2 At { get; init; }
    public float Radius { get; init; }

    /// <summary>How far inside it a spot lies; negative outside.</summary>
    public float Depth(Vector2 spot) => Radius - Vector2.Distance(At, spot);
}

public sealed class Relief : Disc
{
    public float Height { get; init; }

    /// <summary>The height of its bumps.</summary>
    public float Rough { get; init; }
}

public sealed class Biome : Disc
{
    public string Name { get; init; } = "";
    public Colour Dark { get; init; }
    public Colour Light { get; init; }
    public Colour Shore { get; init; } = Colour.Hex("#edd6a2");

    /// <summary>The height up to which the shore reaches.</summary>
    public float Beach { get; init; } = 1.7f;

    public Colour Rock { get; init; } = Colour.Hex("#98918f");

    /// <summary>The colour of the bands that run level through its rock; left out, there are none.</summary>
    public Colour? Strata { get; init; }
}

/// <summary>Where something grows.</summary>
public class Habitat
{
    /// <summary>With none named, in all.</summary>
    public string[] Biomes { get; init; } = [];

    /// <summary>The lowest and the highest ground; left out, all that lies above the beach.</summary>
    public Vector2 Heights { get; init; } = new(1.6f, 1000);

    /// <summary>In degrees.</summary>
    public float Steepest { get; init; } = 32;
}

/// <summary>Plants without entities, strewn around the camera.</summary>
public sealed class Cover
{
    public float Density { get; init; }
    public float Distance { get; init; }
    public float Sway { get; init; }
    public Plant[] Plants { get; init; } = [];
}

public sealed class Plant : Habitat
{
    public string Model { get; init; } = "";

    /// <summary>The chance that it takes a spot which the plants listed before it have left.</summary>
    public float Share { get; init; }

    /// <summary>It keeps to patches of its own.</summary>
    public bool Patchy { get; init; }
}

/// <summary>A named place. The ground within its radius is level, and nothing is scattered there.</summary>
public sealed class Landmark : Disc
{
    public string Name { get; init; } = "";
    public string? Model { get; init; }
    public float Yaw { get; init; }
}

/// <summary>So many nodes or animals of one kind, somewhere within a disc.</summary>
public sealed class Group : Disc
{
    public string Name { get; init; } = "";
    public int Count { get; init; } = 1;
}

/// <summary>Nodes or scenery, by name and weight, strewn over a habitat.</summary>
public sealed class Scatter : Habitat
{
    public float Spacing { get; init; }
    public Dictionary<string, int> Groves { get; init; } = [];
    public Dictionary<string, int> Glades { get; init; } = [];

    /// <summary>From -1 (all is grove) to 1 (all is glade).</summary>
    public float Openness { get; init; }
}
