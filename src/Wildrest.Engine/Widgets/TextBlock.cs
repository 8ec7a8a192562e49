/*
 * Splits a text into words with their widths in ems, then fills lines greedily from them. Set
 * comes first; Measure and Fit then only add up the stored widths. Measure keeps nothing, while
 * Fit shrinks the size until the text fits and fills Lines and FittedSize. Those stay as they were
 * after a new Set until Fit runs again.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>Breaks a text into lines. Words are measured once, in ems, so trying another size is only arithmetic.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.36f;

    private const float SmallestSize = 4;
    private const float ShrinkStep = 0.5f;

    // A label that is given the very width it asked for must not wrap through rounding.
    private const float Tolerance = 0.01f;

    private readonly List<Word> _words = [];
    private (string Text, bool Bold, bool Wraps) _source = ("", false, false);
    private float _widestWord;

    public List<(string Text, float Ems)> Lines { get; } = [];
    public float FittedSize { get; private set; }

    public static float Width(string text, bool bold)
    {
        if (Runtime.Current.Find<ITextMetrics>() is { } metrics)
            return metrics.Width(text, bold);
        // Without registered metrics the width is an estimate: a plain "ab c" gives 3 * 0.54 +
        // 0.26 = 1.88 ems.
        var ems = 0f;
        foreach (var letter in text)
            ems +=
                letter == ' ' ? 0.26f
                : letter >= '\u2e80' ? 1
                : bold ? 0.58f
                : 0.54f;
        return ems;
    }

    public void Set(string text, bool bold, bool wraps)
    {
        if (_source == (text, bold, wraps))
            return;
        _source = (text, bold, wraps);
        _words.Clear();
        _widestWord = 0;
        // A word closes at the end of the text, after a line break, or where wrapping may break.
        // With wrapping, "a b\nc" gives three words; without it, two. A trailing line break adds
        // no empty line.
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            if (end < text.Length && text[end - 1] != '\n' && !(wraps && MayBreak(text[end - 1], text[end])))
                continue;
            var word = text[start..end].TrimEnd('\r', '\n');
            // Trailing spaces are measured apart, so they never push a word onto the next line.
            var bare = word.TrimEnd(' ');
            var width = Width(bare, bold);
            var spaces = word.Length == bare.Length ? 0 : Width(word[bare.Length..], bold);
            _words.Add(new Word(start, start + bare.Length, width, spaces, EndsLine: text[end - 1] == '\n'));
            _widestWord = MathF.Max(_widestWord, width);
            start = end;
        }
    }

    public Vector2 Measure(float width, float size)
    {
        var (ems, lines) = Flow(width / size, keep: false);
        // An empty text has no words but still takes the height of one line.
        return new Vector2(MathF.Min(ems * size, width), Math.Max(1, lines) * size * LineHeight);
    }

    public void Fit(Vector2 room, float size)
    {
        // Stops at the first size not above the smallest, even if the text still does not fit.
        while (size > SmallestSize && !Fits(room / size))
            size -= ShrinkStep;
        FittedSize = size;
        Lines.Clear();
        Flow(room.X / size, keep: true);
    }

    // Thai has no spaces between words, but its leading vowels always begin a syllable.
    private static bool MayBreak(char before, char after) =>
        after is not (' ' or '\r' or '\n')
        && (
            before is ' ' or '\u200b'
            || (after is >= '\u0e40' and <= '\u0e44' && before is >= '\u0e01' and <= '\u0e4e')
            || (IsIdeograph(after) && (IsIdeograph(before) || before is '，' or '。' or '、'))
        );

    private static bool IsIdeograph(char letter) => letter is >= '\u3040' and <= '\u9fff';

    /// <summary>
    /// The widest word is checked apart because Flow lets a lone word overrun the room. The last
    /// line needs only 1.1 ems, so two lines need 2.46.
    /// </summary>
    private bool Fits(Vector2 ems) =>
        _widestWord <= ems.X + Tolerance && (Flow(ems.X, keep: false).Lines - 1) * LineHeight + 1.1f <= ems.Y;

    private (float Ems, int Lines) Flow(float room, bool keep)
    {
        var (widest, lines) = (0f, 0);
        for (var first = 0; first < _words.Count; lines++)
        {
            // The first word is taken without a width check, so every line advances by at least
            // one word.
            var (last, width) = (first, _words[first].Width);
            while (last + 1 < _words.Count && !_words[last].EndsLine)
            {
                var longer = width + _words[last].Spaces + _words[last + 1].Width;
                if (longer > room + Tolerance)
                    break;
                (last, width) = (last + 1, longer);
            }
            if (keep)
                Lines.Add((_source.Text[_words[first].Start.._words[last].End], width));
            widest = MathF.Max(widest, width);
            first = last + 1;
        }
        return (widest, lines);
    }

    private readonly record struct Word(int Start, int End, float Width, float Spaces, bool EndsLine);
}
