namespace Wildrest.Game.Ui.Title.Backdrop;

/// <summary>What stands and moves behind the title screen. Places are x and z.</summary>
internal sealed class DioramaPlan
{
    private const string File = "data/title.yaml";

    public static DioramaPlan Current =>
        ContentFolder.Current.Cached(File, () => ContentFolder.Current.ReadYaml<DioramaPlan>(File));

    public float Hour { get; init; }
    public Vector3 Eye { get; init; }
    public Vector3 LookAt { get; init; }
    public string[] Cover { get; init; } = [];
    public Planting[] Plantings { get; init; } = [];
    public Animal[] Animals { get; init; } = [];

    /// <summary>One model at a place, or with a spread, so many tries at finding grass within that distance of it.</summary>
    internal sealed class Planting
    {
        public string Model { get; init; } = "";
        public Vector2 At { get; init; }
        public float Spread { get; init; }
        public int Count { get; init; } = 1;
        public float Scale { get; init; } = 1;
        public float Sway { get; init; }
    }

    /// <summary>It stands at a place facing the heading, or with a radius, circles that place from the heading on.</summary>
    internal sealed class Animal
    {
        public string Species { get; init; } = "";
        public Vector2 At { get; init; }
        public float Heading { get; init; }
        public float Radius { get; init; }
        public float Speed { get; init; }

        /// <summary>Above the sea; left out, it keeps to the ground.</summary>
        public float? Height { get; init; }
    }
}
