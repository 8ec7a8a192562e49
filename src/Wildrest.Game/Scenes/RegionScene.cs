using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Chain;

namespace Wildrest.Game.Scenes;

/// <summary>What every region of the catalogue is made of.</summary>
internal static class RegionScene
{
    /// <summary>Pixel mode loads a region under a name of its own; the renderer makes the difference.</summary>
    public static void DefineAll()
    {
        foreach (var region in ParseObjects.instance.scene.Scenes)
        {
            Stage.Define(region.name, () => Build(region.name));
            Stage.Define(region.name + QualityManager.LowSuffix, () => Build(region.name));
        }
    }

    private static IEnumerable<Entity> Build(string region)
    {
        var root = new SceneIsland
        {
            Region = region,
            averageFPS = new AverageFPS(),
            SpawnPoint = new Entity("Spawn_Point"),
            PlayerParent = new Entity("PlayerParent"),
        };
        return
        [
            new Entity(region) { root, root.averageFPS, new SceneLoadManager() },
            new Entity(nameof(PullObjects)) { new PullObjects() },
            new Entity("Camera") { new Camera() },
            root.SpawnPoint,
            root.PlayerParent,
        ];
    }
}
