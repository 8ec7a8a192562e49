namespace Wildrest.Engine.Rendering;

/// <summary>Everything of the running game that is there to be drawn. Components enter and leave by themselves.</summary>
public sealed class RenderWorld
{
    private static readonly PerGame<RenderWorld> Stored = new(() => new RenderWorld());

    public static RenderWorld Current => Stored.Value;

    public List<Camera> Cameras { get; } = [];

    internal List<IEffectSource> Effects { get; } = [];
}
