using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Ui.Title.Backdrop;

namespace Wildrest.Game.Scenes;

/// <summary>What lies behind the title screen's buttons.</summary>
internal static class TitleScene
{
    public static IEnumerable<Entity> Build() =>
        [new Entity(SceneNames.Menu) { new MenuController() }, Diorama.Build(), SoundObjects.Title()];
}
