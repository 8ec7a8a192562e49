/*
 * Builds the two quest dialogs, one that sells time and one that sells a repeat. Each method
 * creates its panel, binds the buttons to the panel's methods and passes both to Dress, which lays
 * them out in a Dialog that starts inactive. The panel still needs Init before its buttons are
 * used, and its Show opens the dialog.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Quests.Dialogs;

internal static class QuestDialogsView
{
    public static AddTimePanel AddTime()
    {
        var panel = new AddTimePanel();
        var giveUp = new Button("#Journal_GiveUp", ButtonStyle.Danger, panel.Fail) { Name = "GiveUpQuest" };
        var buy = new Button("#Journal_BuyTime", ButtonStyle.Go, panel.AddTime) { Name = "BuyTime" };
        Dress(panel, "#Journal_TimeUp", "#Journal_TimeOffer", giveUp, buy);
        return panel;
    }

    public static RepeatPanel Repeat()
    {
        var panel = new RepeatPanel();
        var buy = new Button("#Journal_Repeat", ButtonStyle.Go, panel.RepeatQuest) { Name = "BuyRepeat" };
        Dress(panel, "#Journal_Again", "#Journal_RepeatOffer", buy);
        return panel;
    }

    private static void Dress(QuestBuyPanel panel, string title, string offer, params Button[] buttons)
    {
        var price = new Row
        {
            new Label("#Journal_Price", Theme.Muted).Localized(),
            panel.CurrencyImage,
            panel.RepeatCostText,
        };
        var words = new Column(6) { Grow = 1 }.With(
            panel.QuestNameText,
            new Label(offer, Theme.Muted).Localized(),
            price
        );
        foreach (var button in buttons)
            button.Localized().Grow = 1;
        var content = new Column(Theme.Pad)
        {
            new Row(Theme.Pad) { PageParts.Well(Theme.SlotSize, panel.QuestImage), words },
            new Row().With(buttons),
        };
        // The panel becomes a component of the dialog, so setting its Entity.Active opens and
        // closes the whole dialog. Closing through the dialog itself also goes to panel.Hide,
        // which refreshes the quest lists.
        new Dialog(title, content, closed: panel.Hide) { Active = false }
            .Localized()
            .Add(panel);
    }
}
