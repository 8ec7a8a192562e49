namespace Wildrest.Building;

/// <summary>The codes that a piece's name gives it, and the two modes in which nothing is placed.</summary>
public static class BuildCode
{
    public const byte Foundation = 0;
    public const byte Wall = 1;
    public const byte Leaf = 2;
    public const byte Floor = 3;
    public const byte Roof = 4;
    public const byte BigInterior = 5;
    public const byte WallInterior = 6;
    public const byte SmallInterior = 7;
    public const byte Move = 254;
    public const byte Delete = 255;

    /// <summary>For searches.</summary>
    public const int Any = -1;
}
