/*
 * Creates the shared dialogs, stores each panel in SceneOther and places its entity on one canvas.
 * A panel has to be assigned before its Entity is read from the field.
 */
using Wildrest.Game.Ui.Admin;
using Wildrest.Game.Ui.Hud.Messages;
using Wildrest.Game.Ui.Outreach;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The dialogs that the title screen and the regions share.</summary>
internal static class UiOtherScene
{
    public static IEnumerable<Entity> Build()
    {
        var root = new SceneOther();
        var canvas = new Canvas(SceneNames.UiOther, CanvasOrder.Other);
        root.panelAdmin = AdminView.Build();
        canvas.Add(root.panelAdmin.Entity);
        (root.panelRateUs, root.panelShare) = (OutreachView.Rate(), OutreachView.Share());
        canvas.With(root.panelRateUs.Entity, root.panelShare.Entity);
        root.panelWaitLoading = MessagesView.WaitOverlay();
        root.panelBigSystemMsg = MessagesView.BigMessage();
        root.panelRewardNotLoad = MessagesView.VideoNotLoaded();
        // The big message is added last, after the video notice, although it is built before it;
        // the order on the canvas is set here.
        canvas.With(root.panelWaitLoading.Entity, root.panelRewardNotLoad.Entity, root.panelBigSystemMsg.Entity);
        return [new Entity(nameof(SceneOther)) { root }, SoundObjects.Interface(), canvas];
    }
}
