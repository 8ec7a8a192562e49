using Wildrest.Game.Frame.Chain;

namespace Wildrest.Game.Scenes;

/// <summary>The empty scene that stands between two others while the overlay is up.</summary>
internal static class TransitScene
{
    public static IEnumerable<Entity> Build() => [new Entity(SceneNames.Transit) { new SceneLoader() }];

    /// <summary>The same, leading to the scene that was asked of the application object.</summary>
    public static IEnumerable<Entity> BuildLaunchScreen()
    {
        SceneLoader.NextScene = MApplication.instance.newSceneName;
        return Build();
    }
}
