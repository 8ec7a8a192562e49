namespace Wildrest.Game.Scenes.Interface;

/// <summary>The first-play tutorial.</summary>
internal static class UiTutorialScene
{
    public static IEnumerable<Entity> Build() => [new Canvas(SceneNames.UiTutorial, CanvasOrder.Tutorial)];
}
