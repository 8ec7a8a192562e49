using Wildrest.Engine.Sky;

namespace Wildrest.Engine.Rendering;

/// <summary>What the running game has to draw, and how. Components enter and leave by themselves.</summary>
public sealed class RenderWorld
{
    public const int TopQuality = 2;

    private static readonly PerGame<RenderWorld> Stored = new(() => new RenderWorld());

    public static RenderWorld Current => Stored.Value;

    /// <summary>From 0 to <see cref="TopQuality"/>: the density of ground cover, and at the top, cast shadows.</summary>
    public int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, TopQuality);
    } = 1;

    public float ShadowDistance { get; set; } = 75;

    /// <summary>The world is drawn small, from simpler meshes, and scaled up with hard edges.</summary>
    public bool PixelLook { get; set; }

    /// <summary>With none, only the rim of the view fades into the sky.</summary>
    public Fog? Fog { get; set; }

    /// <summary>The light while no <see cref="SkyDome"/> is running.</summary>
    public Lighting IndoorLighting { get; set; } = Lighting.Cave;

    /// <summary>What the last drawn frame cost, shadows and previews included.</summary>
    public FrameStatistics Statistics { get; set; }

    public List<Camera> Cameras { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public SkyDome? Sky => Skies.LastOrDefault();
    public Water? Water => Waters.LastOrDefault();

    internal List<SkyDome> Skies { get; } = [];
    internal List<Water> Waters { get; } = [];
    internal List<TerrainRenderer> Terrains { get; } = [];
    internal List<GroundCover> Covers { get; } = [];
    internal List<IEffectSource> Effects { get; } = [];
    internal MeshGrid Meshes { get; } = new();

    /// <summary>Adds the running mesh renderers whose bounding balls reach into the box.</summary>
    public void FindMeshes(Bounds box, List<MeshRenderer> found) => Meshes.Within(box, found);
}

public readonly record struct FrameStatistics(int Triangles, int DrawCalls);
