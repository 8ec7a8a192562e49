namespace Wildrest.Game.Texts;

/// <summary>On a label whose text is a key: shows that key's text, in whatever language is set.</summary>
public sealed class LocalizationStaticText : Component
{
    private string key = "";

    private Label thisText => (Label)Entity;

    // Not on start: a panel that a click opens is drawn before it starts, and would show its keys for a frame.
    protected override void OnCreate()
    {
        key = thisText.Text;
        Show();
        Events.instance.AddListener<EventSetLang>(_ => Show(), this);
    }

    private void Show() => thisText.Text = Localization.GetText(key).Replace("<br>", "\n");
}
