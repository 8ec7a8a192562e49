using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Frame;

/// <summary>The mode chosen on the title screen. Pixel mode has scenes and saves of its own.</summary>
public static class QualityManager
{
    public const string LowSuffix = "-Low";

    private static readonly PerGame<bool> Low = new();

    /// <summary>Pixel mode.</summary>
    public static bool isLow
    {
        get => Low.Value;
        set => Low.Value = RenderWorld.Current.PixelLook = value;
    }

    /// <summary>What the mode appends to the names of region scenes and save folders.</summary>
    public static string prefixScene => isLow ? LowSuffix : "";
}
