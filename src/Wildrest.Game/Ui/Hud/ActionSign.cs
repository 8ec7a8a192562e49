namespace Wildrest.Game.Ui.Hud;

/// <summary>Says for a moment, where the prompt stands, why a press did nothing.</summary>
internal sealed class ActionSign(ISigns panel, Widget sign, Label text) : Component
{
    private const float ShownSeconds = 1.6f;

    private string _key = "";

    /// <summary>The sign stands where the prompt does, and speaks while the owner is shown.</summary>
    public static Widget AddTo(HudLayout hud, ISigns panel, Widget owner)
    {
        var (sign, said) = (
            new Box(Theme.Glass, Theme.Round)
            {
                Anchor = Anchor.Left,
                Padding = (14, 7),
                Active = false,
            },
            new Label(Theme.Strong)
        );
        hud.Prompt.Add(sign.With(said));
        owner.Add(new ActionSign(panel, sign, said));
        return sign;
    }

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
