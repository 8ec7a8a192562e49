using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Frame;

/// <summary>The mode chosen on the title screen. Pixel mode has scenes and saves of its own.</summary>
public static class QualityManager
{
    public const string LowSuffix = "-Low";

    /// <summary>Pixel mode.</summary>
    public static bool isLow
    {
        get => RenderWorld.Current.PixelLook;
        set => RenderWorld.Current.PixelLook = value;
    }

    /// <summary>What the mode appends to the names of region scenes and save folders.</summary>
    public static string prefixScene => isLow ? LowSuffix : "";
}
