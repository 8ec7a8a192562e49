/*
 * Keeps a colour as four floats and works on each channel alone. Nothing here clamps, so a product
 * or Shade can leave the range from 0 to 1; the conversion to ByteColour brings it back.
 */
using System.Globalization;

namespace Wildrest.Engine.Maths;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"'{text}' is not a colour such as \"#f2b441\".");
        return new Colour(Channel(1), Channel(3), Channel(5), text.Length == 9 ? Channel(7) : 1);

        // For "#f2b441", Channel(1) reads "f2", which is 242, and gives about 0.95. A letter past
        // f makes int.Parse throw a FormatException as well.
        float Channel(int at) => int.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber) / 255f;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// White leaves the other colour as it is, and alphas multiply too, so a half-clear tint halves
    /// the alpha.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}
