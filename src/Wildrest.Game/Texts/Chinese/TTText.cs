namespace Wildrest.Game.Texts.Chinese;

/// <summary>Passes the text of its label through <see cref="Chinglish"/>, whole or only some words of it.</summary>
public sealed class TTText : Component
{
    private Label _text = null!;
    private string[] _words = [];

    /// <summary>Leaves the label alone.</summary>
    public bool isIgnore { get; init; }
    public bool isReplace => _words.Length > 0;

    /// <summary>When not empty, only these words are translated. Commas part them.</summary>
    public string replaceStr
    {
        get => string.Join(',', _words);
        set => _words = value.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The text that was last passed through whole.</summary>
    public string sourceText { get; private set; } = "";

    protected override void OnCreate()
    {
        if (isIgnore)
            return;
        _text = (Label)Entity;
        _text.Style = _text.Style with { Bold = false, Shadow = true, Colour = _text.Colour };
        TranslateWhole();
    }

    protected override void OnEnable() => ChooseWords();

    protected override void OnStart() => ChooseWords();

    protected override void OnUpdate()
    {
        if (isIgnore)
            return;
        if (!isReplace)
            TranslateWhole();
        foreach (var word in _words)
            if (Translate(word) is var translated && translated != word)
                _text.Text = _text.Text.Replace(word, translated);
    }

    private static string Translate(string text) => SDK.ChinglishInstance.Tranlate(text);

    private void TranslateWhole() => _text.Text = Translate(sourceText = _text.Text);

    private void ChooseWords()
    {
        if (isIgnore)
            return;
        if (Mentions("level"))
            replaceStr = "level";
        if (Mentions("evil"))
            replaceStr = "evil";
        if (Mentions("vs"))
            Destroy();
    }

    private bool Mentions(string word) => _text.Text.Contains(word, StringComparison.OrdinalIgnoreCase);
}
