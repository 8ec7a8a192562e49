namespace Wildrest.Engine.Rendering;

/// <summary>A sea at its entity's height, out to the horizon. It takes its colours and foam from the depth of its bed.</summary>
public sealed class Water(HeightField bed) : Component
{
    public const string Glints = nameof(Glints);
    public const string Surf = nameof(Surf);

    public Material Material { get; } = new(Glints, Surf);

    public HeightField Bed => bed;
    public float Level => Entity.Position.Y;
    public Colour Shallow { get; set; } = Colour.Hex("#35c4c4");
    public Colour Deep { get; set; } = Colour.Hex("#1a73b8");

    /// <summary>What a camera below the surface sees by day.</summary>
    public Fog Murk { get; set; } = new(-6, 55, Colour.Hex("#14809e"));

    protected override void OnEnable() => RenderWorld.Current.Waters.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Waters.Remove(this);
}
