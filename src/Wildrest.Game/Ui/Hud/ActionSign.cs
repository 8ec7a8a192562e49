namespace Wildrest.Game.Ui.Hud;

/// <summary>Says for a moment, where the prompt stands, why a press did nothing.</summary>
internal sealed class ActionSign(Widget sign, Label text) : Component
{
    private const float ShownSeconds = 1.6f;

    private readonly List<ISigns> _sources = [];
    private string _key = "";
    private float _left;

    /// <summary>The one sign of the heads-up display: it stands where the prompt does, and speaks while it is shown.</summary>
    public static ActionSign AddTo(HudLayout hud)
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
        var speaker = new ActionSign(sign, said);
        hud.Prompt.Add(sign.With(said));
        hud.Prompt.Add(speaker);
        return speaker;
    }

    /// <summary>The sign itself, which the prompt gives way to.</summary>
    public Widget Sign => sign;

    /// <summary>Says what this source signals too.</summary>
    public void Hear(ISigns source)
    {
        _sources.Add(source);
        if (IsRunning)
            source.Signalled += Show;
    }

    protected override void OnEnable() => _sources.ForEach(source => source.Signalled += Show);

    protected override void OnDisable()
    {
        _sources.ForEach(source => source.Signalled -= Show);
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

    /// <summary>Takes the sign down now if it says this.</summary>
    public void Withdraw(string key)
    {
        if (_key != key || _left <= 0)
            return;
        _left = 0;
        sign.Active = false;
    }

    private void Show(string key)
    {
        (_key, _left) = (key, ShownSeconds);
        text.Text = Localization.GetText(key);
        sign.Active = true;
    }
}
