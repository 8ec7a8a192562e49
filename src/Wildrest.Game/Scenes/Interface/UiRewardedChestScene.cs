using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Hud;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The parachute chest and the gifts. It is the last interface scene to load.</summary>
internal static class UiRewardedChestScene
{
    public static IEnumerable<Entity> Build() =>
        GiftsView.Build((HudLayout)SceneController.instance.panelController.Entity);
}
