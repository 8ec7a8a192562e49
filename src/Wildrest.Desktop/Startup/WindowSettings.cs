/*
 * Settles the window's size and fullscreen state by laying the launch options over the configured
 * section, with the Range attributes, Allows and AllowedSizes drawing on the same limits so that
 * they agree.
 */
using System.ComponentModel.DataAnnotations;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>The "window" section of the configuration.</summary>
internal sealed record WindowSettings
{
    private const string Section = "window";
    private const int LargestSide = 8192;

    public static string AllowedSizes =>
        $"from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} to {LargestSide}x{LargestSide}";

    [Range(GameWindow.SmallestWidth, LargestSide)]
    public int Width { get; init; }

    [Range(GameWindow.SmallestHeight, LargestSide)]
    public int Height { get; init; }

    public bool Fullscreen { get; init; }

    public static bool Allows(int width, int height) =>
        width is >= GameWindow.SmallestWidth and <= LargestSide
        && height is >= GameWindow.SmallestHeight and <= LargestSide;

    /// <summary>The command line wins over the configuration; each has been held to the sizes allowed.</summary>
    /// <exception cref="ConfigurationException"/>
    public static WindowSettings From(Configuration configuration, LaunchOptions options)
    {
        var configured = configuration.Section<WindowSettings>(Section);
        // A size from the options replaces both sides together, so a width from one source is not
        // paired with a height from the other.
        var (width, height) = options.Size ?? (configured.Width, configured.Height);
        // Either source can turn fullscreen on; an option left off does not undo a configured
        // true.
        return new WindowSettings
        {
            Width = width,
            Height = height,
            Fullscreen = options.Fullscreen || configured.Fullscreen,
        };
    }
}
