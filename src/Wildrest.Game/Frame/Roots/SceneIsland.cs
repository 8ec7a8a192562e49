using Wildrest.Game.Frame.Chain;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of a region's scene, through which everything else reaches into it.</summary>
public sealed class SceneIsland : Component
{
    public static SceneIsland instance => Singleton<SceneIsland>.Required;

    /// <summary>The region's name in the catalogue and in saves, without the suffix of pixel mode.</summary>
    public required string Region { get; init; }

    public SceneTemplate CurrentScene { get; private set; } = new();
    public AverageFPS? averageFPS { get; init; }

    protected override void OnCreate()
    {
        Singleton<SceneIsland>.Current = this;
        CurrentScene = ParseObjects.instance.scene.GetScene(Region) ?? CurrentScene;
    }
}
