namespace Wildrest.Game.Ui.Menu;

/// <summary>What the menu's pages have in common: chips over a grid on the left, and a card on the right.</summary>
internal static class PageParts
{
    public const int Columns = 5;
    public const float Gap = 28;
    private const float CardWidth = 372;

    /// <summary>A button sunk into a card.</summary>
    public static readonly ButtonStyle Sunk = ButtonStyle.Plain with { Fill = Theme.Panel };

    public static Grid CellGrid() => new(Columns, new Vector2(Theme.SlotSize));

    public static Box Card(Widget content) => new Box(padding: Theme.Pad) { Width = CardWidth }.With(content);

    /// <summary>A picture on a dark square.</summary>
    public static Box Well(float size, params IEnumerable<Widget> contents) =>
        new Box(Theme.Panel, padding: Theme.Gap) { Size = new Vector2(size) }.With(contents);

    /// <summary>A line that strikes out the label that it is added to.</summary>
    public static Box Stroke() =>
        new(Theme.Danger, Theme.Round)
        {
            Height = 3,
            Margin = (-3, 0),
            Floats = true,
            IgnoresPointer = true,
        };

    public static Row Pager(Button previous, Label page, Button next)
    {
        (previous.Name, next.Name) = ("PreviousPage", "NextPage");
        (page.Width, page.TextAnchor) = (40, Anchor.Centre);
        return new Row { Justify = Align.Centre }.With(previous, page, next);
    }

    /// <summary>A dialog over the whole menu, hidden at first. The panel goes on the canvas that it switches.</summary>
    public static Canvas Popup(string titleKey, Widget content, Component panel)
    {
        var canvas = new Canvas(panel.GetType().Name, CanvasOrder.Option + 1) { Active = false };
        canvas.Add(new Dialog(titleKey, content, closed: () => canvas.Active = false).Localized());
        return canvas.With(panel);
    }
}
