/*
 * Assembles the dialog that hosts PanelQuestAdmin and hands it Page and QuestRow as delegates,
 * which serve later to make fresh pages and rows when the panel is shown. The panel is added to
 * the dialog itself, so setting the panel's Entity.Active opens or closes the window, which starts
 * closed.
 */
namespace Wildrest.Game.Ui.Admin;

/// <summary>The quest cheat panel, and the makers of its pages and rows.</summary>
internal static class QuestAdminView
{
    private const int Columns = 3;
    private const float PageHeight = 490;

    private static readonly Vector2 RowSize = new(370, 40);

    public static PanelQuestAdmin Build()
    {
        var panel = new PanelQuestAdmin { QuestContainerPrefab = Page, QuestAdminPrefab = QuestRow };
        panel.PagesContainer.Height = PageHeight;
        var pager = new Row(Theme.Pad) { Justify = Align.Centre }.With(
            panel.PrevButton,
            panel.PageNumText,
            panel.NextButton
        );
        panel.PrevButton.Clicked += panel.PrevBtnClick;
        panel.NextButton.Clicked += panel.NextBtnClick;
        var content = new Column { panel.PagesContainer, pager };
        new Dialog("#Admin_Quests", content, AdminView.WindowWidth, panel.Hide) { Active = false }
            .Localized()
            .Add(panel);
        return panel;
    }

    private static AdminQuestContainer Page()
    {
        var page = new AdminQuestContainer();
        var all = Plate(new Label("#Admin_CheckAll", Theme.Strong).Localized(), page.CheckAllToggle, Theme.Raised);
        // Starts hidden, as ShowPage turns on the page in view. The check-all plate goes in first
        // and so takes the first cell.
        new Grid(Columns, RowSize) { Anchor = Anchor.Top, Active = false }
            .With(all)
            .Add(page);
        return page;
    }

    private static PanelAdminQuestPrefab QuestRow()
    {
        var row = new PanelAdminQuestPrefab();
        Plate(row.QuestNameText, row.QuestToggle, Theme.Card).Add(row);
        return row;
    }

    private static Box Plate(Label name, Switch toggle, Colour colour)
    {
        // The name takes the spare width, which pushes the switch to the far end of the plate.
        name.Grow = 1;
        return new Box(colour) { Padding = (Theme.Gap, 0) }.With(new Row { name, toggle });
    }
}
