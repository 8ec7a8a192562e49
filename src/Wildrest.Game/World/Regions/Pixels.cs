namespace Wildrest.Game.World.Regions;

/// <summary>A picture being worked on, row by row.</summary>
public sealed record Pixels(int Width, int Height, Colour[] Colours)
{
    /// <summary>The pixel at a texture coordinate; the picture repeats.</summary>
    public Colour At(Vector2 uv) =>
        Colours[(int)Scalar.Repeat(uv.Y * Height, Height) * Width + (int)Scalar.Repeat(uv.X * Width, Width)];

    public PixelSprite ToSprite()
    {
        var rgba = new byte[Colours.Length * 4];
        for (var i = 0; i < Colours.Length; i++)
        {
            var (r, g, b, a) = Colours[i];
            (rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2], rgba[4 * i + 3]) = (Byte(r), Byte(g), Byte(b), Byte(a));
        }
        return new PixelSprite(Width, Height, rgba);

        static byte Byte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue);
    }
}
