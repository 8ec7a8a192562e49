namespace Wildrest.Game.Scenes.Interface;

/// <summary>The egg roulette.</summary>
internal static class UiRouletteScene
{
    public static IEnumerable<Entity> Build() => [new Canvas(SceneNames.UiRoulette, CanvasOrder.Roulette)];
}
