namespace Wildrest.Game.Ui.Hud;

/// <summary>Says for a moment, where the prompt stands, why a press did nothing.</summary>
internal sealed class ActionSign(PanelInteraction panel, Widget sign, Label text) : Component
{
    private const float ShownSeconds = 1.6f;

    private string _key = "";
    private float _left;

    protected override void OnEnable() => panel.Signalled += Show;

    protected override void OnDisable()
    {
        panel.Signalled -= Show;
        _left = 0;
        sign.Active = false;
    }

    protected override void OnUpdate()
    {
        if (_left <= 0)
            return;
        _left -= Time.RealDelta;
        text.Text = Localization.GetText(_key);
        sign.Active = _left > 0;
    }

    private void Show(string key)
    {
        (_key, _left) = (key, ShownSeconds);
        text.Text = Localization.GetText(key);
        sign.Active = true;
    }
}
