namespace Wildrest.Engine.Maths;

/// <summary>
/// A direction of length one in three signed 16-bit numbers: half the room of a <see cref="Vector3"/>, and true to
/// a few hundred-thousandths, far finer than light on the screen can show.
/// </summary>
public readonly record struct CompactNormal(short X, short Y, short Z)
{
    private const float Scale = short.MaxValue;

    public static explicit operator CompactNormal(Vector3 unit) => new(Short(unit.X), Short(unit.Y), Short(unit.Z));

    public static implicit operator Vector3(CompactNormal normal) => new Vector3(normal.X, normal.Y, normal.Z) / Scale;

    private static short Short(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * Scale);
}
