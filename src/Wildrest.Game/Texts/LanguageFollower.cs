namespace Wildrest.Game.Texts;

/// <summary>
/// On a label whose text is made from the language's texts: makes it again whenever the language changes,
/// unless something else has written the label since.
/// </summary>
public sealed class LanguageFollower : Component
{
    private Func<string> _text = () => "";
    private string _shown = "";

    private Label Label => (Label)Entity;

    public void Show(Func<string> text)
    {
        _text = text;
        Label.Text = _shown = text();
    }

    protected override void OnCreate() => Events.instance.AddListener<EventSetLang>(_ => Follow(), this);

    private void Follow()
    {
        if (Label.Text == _shown)
            Show(_text);
    }
}
