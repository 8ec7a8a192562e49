namespace Wildrest.Engine.Widgets;

public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock hand, from the top.</summary>
    Radial,
}

/// <summary>A widget that is drawn in a colour.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;
}

/// <summary>A graphic that can be drawn in part.</summary>
public abstract class Shape : Graphic
{
    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }
}
