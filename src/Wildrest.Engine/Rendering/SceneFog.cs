namespace Wildrest.Engine.Rendering;

/// <summary>Turns the world's fog on for as long as it runs.</summary>
public sealed class SceneFog(Fog fog) : Component
{
    protected override void OnEnable() => RenderWorld.Current.Fog = fog;

    protected override void OnDisable() => RenderWorld.Current.Fog = null;
}
