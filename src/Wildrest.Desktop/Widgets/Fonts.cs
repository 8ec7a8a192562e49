/*
 * Measures and draws lines of text. Width and Draw share Run, which cuts a line into stretches of
 * letters with the same face and shapes each one, so that a measure and a drawing agree. FaceAt
 * remembers the face of each letter, Find picks it, and FaceOf keeps one font and shaper for a
 * family and weight until Dispose frees them.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <summary>The system's fonts: shapes a line, each stretch of it in a font that has its letters.</summary>
internal sealed class Fonts(Log log) : ITextMetrics, IDisposable
{
    private const float MeasuringSize = 64;
    private const int MostRememberedWidths = 8192;

    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];

    private readonly Dictionary<(string Family, bool Bold), Face> _faces = [];
    private readonly Dictionary<(int Letter, bool Bold), Face> _faceOfLetter = [];
    private readonly Dictionary<(string Text, bool Bold), float> _widths = [];
    private readonly SKPaint _white = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// Null when none of these is installed, which leaves the choice to Skia.
    /// </summary>
    private readonly string? _family = Families.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains);
    private bool _complained;

    public float Width(string text, bool bold)
    {
        if (_widths.TryGetValue((text, bold), out var known))
            return known;
        if (_widths.Count >= MostRememberedWidths)
            _widths.Clear();
        // Without a canvas Run only measures. Widths are kept in ems, so one entry serves all
        // sizes: 160 pixels at 64 is 2.5 ems, or 50 pixels at size 20.
        return _widths[(text, bold)] = Run(null, text, MeasuringSize, bold) / MeasuringSize;
    }

    /// <summary>Draws in white, with the start of the baseline at the origin.</summary>
    public void Draw(SKCanvas canvas, string text, float size, bool bold) => Run(canvas, text, size, bold);

    public void Dispose()
    {
        foreach (var face in _faces.Values)
        {
            face.Shaper?.Dispose();
            face.Font.Dispose();
        }
        _white.Dispose();
    }

    private float Run(SKCanvas? canvas, string text, float size, bool bold)
    {
        var x = 0f;
        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            var face = FaceAt(text, start, bold, out _);
            // The first pass looks at the letter at start again and so matches, which moves end on
            // and lets the outer loop finish.
            while (end < text.Length && FaceAt(text, end, bold, out var length) == face)
                end += length;
            if (face.Shaper is null)
                continue;
            // The font is shared by lines of different sizes, so its size is set before it draws
            // or shapes.
            face.Font.Size = size;
            var stretch = text[start..end];
            canvas?.DrawShapedText(face.Shaper, stretch, x, 0, SKTextAlign.Left, face.Font, _white);
            x += face.Shaper.Shape(stretch, face.Font).Width;
        }
        return x;
    }

    private Face FaceAt(string text, int index, bool bold, out int length)
    {
        // The length is 2 for a surrogate pair and 1 otherwise; half a pair on its own decodes as
        // U+FFFD.
        Rune.DecodeFromUtf16(text.AsSpan(index), out var letter, out length);
        if (!_faceOfLetter.TryGetValue((letter.Value, bold), out var face))
            _faceOfLetter[(letter.Value, bold)] = face = Find(letter, bold);
        return face;
    }

    private Face Find(Rune letter, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var usual = FaceOf(SKTypeface.FromFamilyName(_family, style) ?? SKTypeface.Default, bold);
        // Control characters may have no glyph, and would otherwise set off the search and the
        // warning below.
        if (usual.Font.ContainsGlyph(letter.Value) || Rune.IsControl(letter))
            return usual;
        if (SKFontManager.Default.MatchCharacter(_family, style, [], letter.Value) is { } other)
            return FaceOf(other, bold);
        if (!_complained)
            log.Write(
                Engine.Platform.LogLevel.Warning,
                $"No font has the letter U+{letter.Value:X4}, so some text will be missing; the Noto fonts have them all."
            );
        _complained = true;
        return usual;
    }

    private Face FaceOf(SKTypeface typeface, bool bold)
    {
        if (_faces.TryGetValue((typeface.FamilyName, bold), out var face))
            return face;
        // Unhinted, a line is as wide at every size as its measure in ems says.
        var font = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Embolden = bold && !typeface.IsBold,
        };
        // A typeface without glyphs gets no shaper, and Run passes over its letters without giving
        // them any width.
        return _faces[(typeface.FamilyName, bold)] = new Face(
            font,
            typeface.GlyphCount > 0 ? new SKShaper(typeface) : null
        );
    }

    private sealed record Face(SKFont Font, SKShaper? Shaper);
}
