/*
 * Builds the title canvas round the PanelMenu that its SceneMenu holds, so both work on the same
 * panel. The scene's context is given an empty action and does not run on start, and the
 * OtherAppManager gets an entity of its own.
 */
using Wildrest.Game.Services.Promotion;
using Wildrest.Game.Ui.Title;
using Wildrest.Interface.Menu;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The title screen's buttons and dialogs.</summary>
internal static class UiMenuScene
{
    public static IEnumerable<Entity> Build()
    {
        var root = new SceneMenu
        {
            panelMenu = new PanelMenu(),
            Context = new SceneContext(_ => { }, runOnStart: false),
        };
        var canvas = new Canvas(SceneNames.UiMenu, CanvasOrder.Title);
        canvas.Add(TitleView.Build(root.panelMenu));
        var otherApps = new Entity(nameof(OtherAppManager)) { new OtherAppManager { BundleID = BuildSettings.bundle } };
        return [new Entity(nameof(SceneMenu)) { root, root.Context }, canvas, otherApps];
    }
}
