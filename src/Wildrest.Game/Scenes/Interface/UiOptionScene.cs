namespace Wildrest.Game.Scenes.Interface;

/// <summary>The tabbed game menu and its pages.</summary>
internal static class UiOptionScene
{
    public static IEnumerable<Entity> Build()
    {
        var root = new SceneOption();
        var canvas = new Canvas(SceneNames.UiOption, CanvasOrder.Option);
        return [new Entity(nameof(SceneOption)) { root }, canvas];
    }
}
