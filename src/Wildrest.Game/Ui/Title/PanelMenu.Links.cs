/*
 * Title screen entries that lead outside the game, each passing its request on to the SDK or the
 * consent canvas.
 */
using Wildrest.Game.Services.Consent;
using Wildrest.Game.Ui.Outreach;

namespace Wildrest.Interface.Menu;

public sealed partial class PanelMenu
{
    /// <summary>
    /// OnStart shows it only where SDK.isOpenMoreGame is set.
    /// </summary>
    public Button btnMoreGame = null!;

    /// <summary>It has no button, for there is no list to show.</summary>
    public PanelOtherApps panelOtherApps = null!;

    public void OpenPrivacyInf() => SDK.CallAndroid("AD_Privacy");

    public void OpenAgeNotice() => SDK.CallAndroid("AD_AgeNotice");

    public void PRIVACYPOLICYOpen() => GDPRCanvas.instance.Show(true, () => { });

    public void OpenGameMore() => SDK.ShowAD(ADType.AD_MoreGame);

    public void OpenGameExit() => SDK.ShowAD(ADType.AD_QuitGame);
}
