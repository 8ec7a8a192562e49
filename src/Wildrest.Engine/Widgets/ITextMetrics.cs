namespace Wildrest.Engine.Widgets;

/// <summary>The host's fonts. Without a window, widths are estimated.</summary>
public interface ITextMetrics
{
    /// <summary>The width of one line in ems.</summary>
    float Width(string text, bool bold);
}
