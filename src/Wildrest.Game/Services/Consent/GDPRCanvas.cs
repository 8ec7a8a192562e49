using ConsentSettings = Kesto.GDPR.Settings;

namespace Wildrest.Game.Services.Consent;

/// <summary>
/// The consent dialog. No personal data is used, so there is nothing to ask: it closes itself as soon as it starts,
/// and consent stays refused.
/// </summary>
public sealed class GDPRCanvas(Widget imageAccept, Widget btnOkEnable) : Component
{
    private static readonly PerGame<GDPRCanvas> Shared = new(() =>
        Stage.Persistent.Add(ConsentView.Build()).Require<GDPRCanvas>()
    );
    private static readonly PerGame<bool> needShow = new();

    private Action? actionAfterClose;

    /// <summary>A hidden dialog is made when there is none.</summary>
    public static GDPRCanvas instance => Shared.Value;

    public bool isShow { get; private set; }

    public void Init() => needShow.Value = !ConsentSettings.ConsentIsSelect;

    public void InitCallback(GeoData? data)
    {
        if (data is not null)
            ConsentSettings.InEU = ConsentSettings.Check(data.countryCode);
    }

    /// <param name="force">Shows it even when nothing need be asked.</param>
    /// <param name="calback">Runs when it closes, or at once when it is not shown; never if it is open already.</param>
    public void Show(bool force, Action? calback)
    {
        if (isShow)
            return;
        actionAfterClose = calback;
        if (!force && !(needShow.Value && ConsentSettings.InEU))
        {
            NextAction();
            return;
        }
        isShow = true;
        Entity.Active = true;
        ShowChoice();
    }

    public void NextAction()
    {
        var action = actionAfterClose;
        (isShow, actionAfterClose) = (false, null);
        Entity.Destroy();
        action?.Invoke();
    }

    public void ClickBtnAccept()
    {
        ConsentSettings.ConsentIsSelect = true;
        ConsentSettings.Consent = !ConsentSettings.Consent;
        ShowChoice();
    }

    public void ClickBtnOk() => NextAction();

    protected override void OnStart() => NextAction();

    private void ShowChoice() => imageAccept.Active = btnOkEnable.Active = ConsentSettings.Consent;
}
