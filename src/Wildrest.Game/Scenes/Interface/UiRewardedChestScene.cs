namespace Wildrest.Game.Scenes.Interface;

/// <summary>The parachute chest's windows. It is the last interface scene to load.</summary>
internal static class UiRewardedChestScene
{
    public static IEnumerable<Entity> Build() => [new Canvas(SceneNames.UiRewardedChest, CanvasOrder.RewardedChest)];
}
