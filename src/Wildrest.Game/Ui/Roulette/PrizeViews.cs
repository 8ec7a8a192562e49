/*
 * Builds the prize dialogs and returns the component inside each, through which the caller opens
 * it and reaches its entity. The two lists share List, which makes the scroll view, picture and
 * labels that PrizeList needs, while the reveal has only a grid of cells.
 */
namespace Wildrest.Game.Ui.Roulette;

/// <summary>The dialogs that list prizes. Each is hidden at first.</summary>
internal static class PrizeViews
{
    public static PanelRouletteEggInfo PossiblePrizes() =>
        List(new PanelRouletteEggInfo(), "#Roulette_Prizes", columns: 5);

    public static PanelRouletteDayAwardInfo Milestone()
    {
        // The button's handler is a method of the panel, so the panel must exist before its
        // button.
        var panel = new PanelRouletteDayAwardInfo();
        panel.btnTake = new Button("", ButtonStyle.Go, panel.BtnTakeClick) { Name = "TakeMilestone" };
        return List(panel, "#Roulette_Milestone", columns: 2, panel.btnTake);
    }

    public static PanelRouletteTake Reveal()
    {
        var cells = Cells(5);
        var panel = new PanelRouletteTake(cells);
        // Closing the dialog also goes through Hide, so the page's Take still runs and switches
        // the buttons on again.
        new Dialog("#Reward_Title", cells, width: 520, closed: panel.Hide) { Active = false }
            .Localized()
            .Add(panel);
        return panel;
    }

    private static Grid Cells(int columns) => new(columns, new Vector2(PrizeRow.Side));

    private static T List<T>(T panel, string title, int columns, params Widget[] footer)
        where T : PrizeList
    {
        // Five columns take 5 * (84 + Gap) + Gap, one gap more than there are cells. The dialog
        // adds 380 to this for the details.
        var width = columns * (PrizeRow.Side + Theme.Gap) + Theme.Gap;
        panel.scroll = new ScrollView(Cells(columns)) { Width = width, Height = 300 };
        panel.ItemImage = new Picture(size: Theme.SlotSize);
        panel.ItemNameText = new Label(Theme.Heading) { TextAnchor = Anchor.Centre };
        panel.ItemDescriptionText = new Label(Theme.Muted) { TextAnchor = Anchor.Top, Grow = 1 };
        var details = new Box(padding: Theme.Pad) { Grow = 1, Height = 300 }.With(
            new Column { panel.ItemImage, panel.ItemNameText, panel.ItemDescriptionText }
        );
        var content = new Column(Theme.Pad)
        {
            new Row { panel.scroll, details },
        }.With(footer);
        new Dialog(title, content, width + 380) { Active = false }
            .Localized()
            .Add(panel);
        return panel;
    }
}
