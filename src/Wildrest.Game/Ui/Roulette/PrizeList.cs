/*
 * Gives prize dialogs their common behaviour: derived panels pass lines to ShowLines, which fills
 * the rows, opens the dialog and selects the first line. A clicked row calls SelectItem, which
 * marks it and copies its line to the details. The scroll view, labels and picture must be set
 * before that.
 */
namespace Wildrest.Game.Ui.Roulette;

/// <summary>A dialog with a list of prizes, and the details of the selected one.</summary>
public abstract class PrizeList : Component
{
    public ScrollView scroll = null!;
    public Label ItemNameText = null!;
    public Label ItemDescriptionText = null!;
    public Picture ItemImage = null!;

    private PrizeRow? mySelectItem;

    public List<PrizeRow> childObject { get; } = [];

    public void Hide() => Entity.Active = false;

    public void SelectItem(PrizeRow row)
    {
        // The old row is cleared first, so selecting the same row again leaves it selected.
        mySelectItem?.Selected = false;
        mySelectItem = row;
        row.Selected = true;
        (ItemImage.Sprite, ItemNameText.Text, ItemDescriptionText.Text, _) = row.Line;
    }

    protected void ShowLines(List<PrizeLine> lines)
    {
        // Rows are added but not removed: after a list of 8, a list of 5 leaves three rows
        // switched off for later use.
        while (childObject.Count < lines.Count)
            childObject.Add(scroll.Content.Add(new PrizeRow(SelectItem) { Name = $"Item_{childObject.Count}" }));
        foreach (var (i, row) in childObject.Index())
        {
            row.Active = i < lines.Count;
            if (row.Active)
                row.Set(lines[i]);
        }
        Entity.Active = true;
        scroll.Scroll = 0;
        if (lines.Count > 0)
            SelectItem(childObject[0]);
    }
}

/// <summary>A cell of a list of prizes.</summary>
public sealed class PrizeRow : Button
{
    public const float Side = 84;

    private readonly Picture imgIcon = new() { Margin = 8 };
    private readonly Label textCount = new(Theme.Overlay) { Anchor = Anchor.BottomRight, Margin = (8, 4) };

    public PrizeRow(Action<PrizeRow> select)
        : base(ButtonStyle.Slot)
    {
        this.With(imgIcon, textCount);
        Clicked += () => select(this);
    }

    /// <summary>
    /// Null until Set is called, so a row must be filled before it is selected, as ShowLines does.
    /// </summary>
    public PrizeLine Line { get; private set; } = null!;

    public void Set(PrizeLine line) => (Line, imgIcon.Sprite, textCount.Text) = (line, line.mySprite, $"{line.Amount}");
}
