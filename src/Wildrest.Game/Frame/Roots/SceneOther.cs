/*
 * Makes the shared dialogs reachable through a static instance and initialises three of them on
 * creation. The fields start as null, so panelWaitLoading, panelBigSystemMsg and
 * panelRewardNotLoad must be assigned before OnCreate runs.
 */
using Wildrest.Game.Ui.Admin;
using Wildrest.Game.Ui.Hud.Messages;
using Wildrest.Game.Ui.Outreach;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the scene of dialogs, on the title screen and in every region.</summary>
public sealed class SceneOther : Component
{
    public PanelRateUs panelRateUs = null!;
    public PanelShare panelShare = null!;
    public PanelWaitLoading panelWaitLoading = null!;
    public PanelBigSystemMsg panelBigSystemMsg = null!;
    public PanelRewardNotLoad panelRewardNotLoad = null!;
    public PanelAdmin panelAdmin = null!;

    public static SceneOther instance => Singleton<SceneOther>.Required;

    protected override void OnCreate()
    {
        Singleton<SceneOther>.Current = this;
        panelWaitLoading.Init();
        panelBigSystemMsg.Init();
        panelRewardNotLoad.Init();
    }
}
