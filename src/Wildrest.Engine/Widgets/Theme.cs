namespace Wildrest.Engine.Widgets;

/// <summary>The look of the whole interface.</summary>
public static class Theme
{
    public const float Gap = 10;
    public const float Pad = 16;
    public const float ScreenMargin = 20;
    public const float Radius = 12;
    public const float PanelRadius = 20;
    public const float SlotSize = 112;

    /// <summary>As a radius, makes a pill or a circle.</summary>
    public const float Round = 10_000;

    /// <summary>A window's background, and whatever is sunk into a card.</summary>
    public static readonly Colour Panel = Colour.Hex("#1e2b28");
    public static readonly Colour Card = Colour.Hex("#2b3e38");
    public static readonly Colour Raised = Colour.Hex("#3a524a");
    public static readonly Colour Track = Colour.Hex("#101917");

    /// <summary>A plate over the world.</summary>
    public static readonly Colour Glass = Colour.Hex("#16221fd0");

    /// <summary>Dims what lies behind a window.</summary>
    public static readonly Colour Shade = Colour.Hex("#0a1012a8");
    public static readonly Colour Ink = Colour.Hex("#f6efdd");
    public static readonly Colour MutedInk = Colour.Hex("#b3bfae");
    public static readonly Colour DarkInk = Colour.Hex("#16221b");
    public static readonly Colour Accent = Colour.Hex("#f2b441");
    public static readonly Colour Go = Colour.Hex("#6dbe4f");
    public static readonly Colour Danger = Colour.Hex("#e5574f");
    public static readonly Colour Food = Colour.Hex("#f09a3c");
    public static readonly Colour Water = Colour.Hex("#56b4f2");

    public static readonly TextStyle Display = new(48, Ink, Bold: true);
    public static readonly TextStyle Title = new(28, Ink, Bold: true);
    public static readonly TextStyle Heading = new(22, Ink, Bold: true);
    public static readonly TextStyle Strong = new(16, Ink, Bold: true);
    public static readonly TextStyle Body = new(16, Ink);
    public static readonly TextStyle Muted = new(15, MutedInk);
    public static readonly TextStyle Caption = new(12, MutedInk, Bold: true);

    /// <summary>Text straight over the world or over a picture.</summary>
    public static readonly TextStyle Overlay = Strong with { Shadow = true };
}
