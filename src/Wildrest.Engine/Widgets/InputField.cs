/*
 * Edits one line of text at a caret and raises events as the text changes and as the focus leaves.
 * The focus is a single shared slot, Screens.Current.Focused, so taking it first blurs the field
 * that holds it. Screens hands the focused field the frame's input through Edit. Typing and
 * removing go through Change, which compares the texts before raising Changed, while caret moves
 * go straight to Show. Show writes text, hint and caret together and measures the width from which
 * Paint places the caret.
 */
using System.Globalization;
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>One line of text to type in. While it has the focus, keys do nothing else.</summary>
public sealed class InputField : PointerArea
{
    private const double RepeatDelay = 0.4;
    private const double RepeatInterval = 0.04;

    private readonly Label _shown = new() { Wraps = false };
    /// <summary>
    /// Counts UTF-16 units from 0 to Text.Length, so a letter made of a surrogate pair moves it by
    /// 2.
    /// </summary>
    private int _caret;
    /// <summary>
    /// Measured at size 1 and multiplied by FittedSize in Paint, so it stays right when the label
    /// shrinks its text.
    /// </summary>
    private float _emsBeforeCaret;
    private double _nextRepeat;

    /// <param name="hint">Shown while it is empty.</param>
    public InputField(string hint = "")
    {
        Hint = new Label(hint, Theme.Muted) { Wraps = false, Alpha = 0.7f };
        (Colour, Radius, Height, Padding) = (Theme.Track, Theme.Radius, 44, (Theme.Pad, 0));
        this.With(Hint, _shown);
        PointerDown += _ => Focus();
    }

    public event Action<string>? Changed;

    /// <summary>Raised when it loses the focus: by Enter, Esc or a click elsewhere.</summary>
    public event Action<string>? Finished;

    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }
    public Label Hint { get; }
    public bool IsFocused => Screens.Current.Focused == this;

    /// <summary>Setting it raises <see cref="Changed"/> when it changes.</summary>
    public string Text
    {
        get => _shown.Text;
        set => Change(value, value.Length);
    }

    public void SetSilently(string text) => Show(text, text.Length);

    public void Focus()
    {
        if (IsFocused)
            return;
        // Blur does nothing unless the slot still holds that field, so it must run before the slot
        // is overwritten, or Finished would not be raised.
        Screens.Current.Focused?.Blur();
        Screens.Current.Focused = this;
        Show(Text, Text.Length);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so a Finished handler that focuses another field does not have
        // its choice overwritten.
        Screens.Current.Focused = null;
        Log.GuardEach(Finished, Text);
    }

    protected override Vector2 MeasureContent(float width) => new(200, 0);

    protected override void Paint(ISurface surface)
    {
        base.Paint(surface);
        if (!IsFocused)
            return;
        surface.Box(Area, Radius, Theme.Accent, stroke: 2);
        var caret = Area.Centre with { X = Padding.Left + _emsBeforeCaret * _shown.FittedSize + 1 };
        if (Time.RealNow % 1 < 0.6)
            surface.Box(Rect.Around(caret, new Vector2(2, 20)), 0, Theme.Ink);
    }

    internal void Edit(InputState input)
    {
        if (input.Typed != "")
            Type(input.Typed);

        if (Repeats(input, Key.Backspace))
            Remove(Previous(), _caret);
        else if (Repeats(input, Key.Delete))
            Remove(_caret, Next());
        else if (Repeats(input, Key.Left))
            Show(Text, Previous());
        else if (Repeats(input, Key.Right))
            Show(Text, Next());
        else if (input.WasPressed(Key.Home) || input.WasPressed(Key.End))
            Show(Text, input.WasPressed(Key.Home) ? 0 : Text.Length);

        // A field that is hidden, locked or covered while being edited gives up the focus as well.
        if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape) || !IsUsable)
            Blur();
    }

    private void Type(string typed)
    {
        // Goes by runes to keep surrogate pairs whole. With 63 of 64 units used, a two-unit letter
        // is skipped, but a one-unit letter after it still fits.
        foreach (var letter in typed.EnumerateRunes())
        {
            var allowed = DigitsOnly ? letter.Value is >= '0' and <= '9' : letter.Value >= ' ';
            if (allowed && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Change(Text.Insert(_caret, letter.ToString()), _caret + letter.Utf16SequenceLength);
        }
    }

    /// <summary>
    /// Finds where the last whole character before the caret starts: for "a", "e" and a combining
    /// accent with the caret at 3, the starts are 0 and 1, so it gives 1. At caret 0 it gives 0,
    /// and Backspace changes nothing.
    /// </summary>
    private int Previous() => StringInfo.ParseCombiningCharacters(Text[.._caret]).LastOrDefault();

    private int Next() => _caret + StringInfo.GetNextTextElementLength(Text, _caret);

    private void Remove(int start, int end) => Change(Text.Remove(start, end - start), start);

    private bool Repeats(InputState input, Key key)
    {
        // A press at 10.0 acts at once and sets the next turn to 10.4; held on, it then acts at
        // least 0.04 apart. The keys share one timer, so pressing another restarts the wait.
        if (!input.WasPressed(key) && !(input.IsHeld(key) && Time.RealNow >= _nextRepeat))
            return false;
        _nextRepeat = Time.RealNow + (input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }

    private void Change(string text, int caret)
    {
        // Compared before Show, which overwrites Text.
        var changed = text != Text;
        Show(text, caret);
        if (changed)
            Log.GuardEach(Changed, text);
    }

    private void Show(string text, int caret)
    {
        (_shown.Text, Hint.Active, _caret) = (text, text == "", caret);
        _emsBeforeCaret = TextBlock.Width(text[..caret], bold: false);
    }
}
