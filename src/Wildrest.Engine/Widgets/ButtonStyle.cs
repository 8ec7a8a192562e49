namespace Wildrest.Engine.Widgets;

/// <summary>How a button or toggle looks. Vary one with <c>with</c>, or set the size on the button itself.</summary>
public sealed record ButtonStyle(Colour Fill, Colour Ink)
{
    public static readonly ButtonStyle Plain = new(Theme.Raised, Theme.Ink);
    public static readonly ButtonStyle Go = Bold(Theme.Go, Theme.DarkInk);
    public static readonly ButtonStyle Accent = Bold(Theme.Accent, Theme.DarkInk);
    public static readonly ButtonStyle Danger = Bold(Theme.Danger.Shade(0.9f), Theme.Ink);

    /// <summary>A small disc in a window: close, next page.</summary>
    public static readonly ButtonStyle Round = new(Theme.Raised, Theme.Ink)
    {
        Radius = Theme.Round,
        Width = 40,
        Height = 40,
        Padding = 0,
    };

    /// <summary>A disc over the world.</summary>
    public static readonly ButtonStyle Hud = Round with { Fill = Theme.Glass, Width = 54, Height = 54 };

    /// <summary>A filter above a list.</summary>
    public static readonly ButtonStyle Chip = new(Theme.Card, Theme.Ink)
    {
        Radius = Theme.Round,
        Height = 38,
        TextSize = 15,
        SelectedFill = Theme.Ink,
    };

    /// <summary>A line of a side menu.</summary>
    public static readonly ButtonStyle Tab = new(Colour.Clear, Theme.Ink)
    {
        Height = 50,
        TextSize = 17,
        Justify = Align.Start,
    };

    /// <summary>A cell or card that takes the size it is given and is outlined when selected.</summary>
    public static readonly ButtonStyle Slot = new(Theme.Card, Theme.Ink)
    {
        Height = null,
        Padding = 0,
        SelectedFill = null,
    };

    /// <summary>Makes its children clickable and adds nothing to their look.</summary>
    public static readonly ButtonStyle Bare = Slot with { Fill = Colour.Clear };

    public float? Width { get; init; }
    public float? Height { get; init; } = 44;
    public float Radius { get; init; } = Theme.Radius;
    public float Padding { get; init; } = Theme.Pad;
    public float TextSize { get; init; } = 16;
    public Align Justify { get; init; } = Align.Centre;

    /// <summary>The depth of the darker edge under it.</summary>
    public float Lip { get; init; }

    /// <summary>Without one, a selected button gets an outline.</summary>
    public Colour? SelectedFill { get; init; } = Theme.Accent;

    private static ButtonStyle Bold(Colour fill, Colour ink) =>
        new(fill, ink)
        {
            Height = 56,
            TextSize = 20,
            Lip = 4,
            Padding = 24,
        };
}
