namespace Wildrest.Engine.Maths;

/// <summary>A colour as the graphics card takes it, a byte for each channel: a quarter of the room of a <see cref="Colour"/>.</summary>
public readonly record struct ByteColour(byte R, byte G, byte B, byte A)
{
    /// <summary>The nearest, with each channel held between 0 and 1.</summary>
    public static explicit operator ByteColour(Colour colour) =>
        new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static implicit operator Colour(ByteColour colour) =>
        new(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);

    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
