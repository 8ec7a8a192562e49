namespace Wildrest.Engine.Animation;

/// <summary>The value is the sign of x on that side of the body.</summary>
public enum Side
{
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>Names a bone as <c>"head"</c>, or one of a pair as <c>("thigh", Side.Left)</c>.</summary>
public readonly record struct BoneName(string Name, Side Side = Side.Centre)
{
    public static implicit operator BoneName(string name) => new(name);

    public static implicit operator BoneName((string Name, Side Side) bone) => new(bone.Name, bone.Side);

    public override string ToString() =>
        Name
        + (
            Side == Side.Centre ? ""
            : Side == Side.Left ? "L"
            : "R"
        );
}

public static class Sides
{
    public static ReadOnlySpan<Side> Both => [Side.Left, Side.Right];
}
