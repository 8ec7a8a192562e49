namespace Wildrest.Engine.Navigation;

/// <summary>
/// A kind of place where agents go, and the rule for where it lies. Areas may overlap in plan; an agent whose mask
/// allows it crosses from one to another only if both have the same <see cref="Level"/>.
/// </summary>
/// <param name="Index">Its bit in a mask, from 0 to 7.</param>
public sealed record NavArea(int Index, string Name)
{
    /// <summary>The height at which it floats; with none, it lies on the ground.</summary>
    public float? Level { get; init; }

    public float LowestGround { get; init; } = float.NegativeInfinity;
    public float HighestGround { get; init; } = float.PositiveInfinity;

    /// <summary>In degrees.</summary>
    public float SteepestGround { get; init; } = 90;

    public AreaMask Mask => new(1 << Index);
}

/// <summary>A set of areas.</summary>
public readonly record struct AreaMask(int Bits)
{
    public static readonly AreaMask All = new(-1);

    public static AreaMask operator |(AreaMask a, AreaMask b) => new(a.Bits | b.Bits);

    public bool Contains(NavArea area) => (Bits & area.Mask.Bits) != 0;
}
