/*
 * Builds the widgets of the quest screen and ties them to a PanelQuest. Build makes the panel
 * before its widgets, because the header, the list and the cards hand its methods to their
 * buttons, and the panel's fields are filled as the widgets are made. Cards come from a factory
 * given to the scroll, which refills them with quests later.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Quests.Dialogs;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Quests.Screen;

internal static class QuestScreenView
{
    private const float Surround = 24;
    private const float ListWidth = 440;
    private const float CardHeight = 104;

    /// <summary>The panel's entity is the screen's canvas.</summary>
    public static PanelQuest Build(QuestInfoPanel info)
    {
        var panel = new PanelQuest
        {
            AddTimePanel = QuestDialogsView.AddTime(),
            RepeatPanel = QuestDialogsView.Repeat(),
        };
        panel.Hint = new Label(Theme.Muted with { Size = 18 }) { TextAnchor = Anchor.Centre };
        // Hint and info panel share this space; the panel turns the hint off while a quest is
        // selected.
        var detail = new Widget { Grow = 1, Clips = true }.With(panel.Hint, info.Entity);
        // The margin counts on both sides, so the window is 2 * 24 = 48 units smaller than the
        // design size in each direction.
        panel.MainWindowTransform = new Box(Theme.Panel, Theme.PanelRadius, Surround)
        {
            Size = Canvas.DesignSize - new Vector2(2 * Surround),
        }.With(
            new Column(Theme.Pad)
            {
                Header(panel),
                new Row(Surround) { Grow = 1, Align = Align.Stretch }.With(List(panel), detail),
            }
        );
        panel.Background = new Box(Theme.Shade, radius: 0) { Active = false }.With(panel.MainWindowTransform);
        // The dialogs sit beside the background, not inside the window, so the window's opening
        // and closing scale does not reach them. Adding the panel here makes this canvas its
        // entity, which PanelQuest.Canvas casts back.
        new Canvas(nameof(PanelQuest), CanvasOrder.Quests) { Active = false }
            .With(panel.Background, panel.AddTimePanel.Entity, panel.RepeatPanel.Entity)
            .Add(panel);
        return panel;
    }

    private static Row Header(PanelQuest panel)
    {
        // The key that opened the screen closes it too.
        var title = new Button("#Journal_Title", ButtonStyle.Bare with { TextSize = Theme.Title.Size }, panel.Hide)
        {
            Name = "LeaveQuests",
            Shortcut = "quests",
        };
        title.KeyCap.Active = false;
        return new Row(Surround)
        {
            title.Localized(),
            new Spacer(),
            MenuView.Money(Currency.GOLD),
            MenuView.Money(Currency.SAPPHIRE),
            Dialog.NewCloseButton(panel.Hide),
        };
    }

    private static Column List(PanelQuest panel)
    {
        // A tab's place in this array is the index that ButtonToggle compares, so its handler must
        // pass that same number.
        panel.ButtonFolderToggles =
        [
            new Button("#Journal_Current", ButtonStyle.Chip, () => panel.ButtonToggle(0)).Localized(),
        ];
        panel.BtnPrev = new Button(Icons.Up, clicked: panel.PrevButton) { Name = "PreviousQuest" };
        panel.BtnNext = new Button(Icons.Down, clicked: panel.NextButton) { Name = "NextQuest" };
        panel.MainScroll = new(CardHeight, Theme.Gap, () => Card(panel), (card, quest) => card.Fill(quest, panel));
        panel.MainScroll.View.Grow = 1;
        return new Column { Width = ListWidth }.With(
            new Row().With([.. panel.ButtonFolderToggles, new Spacer(), panel.BtnPrev, panel.BtnNext]),
            panel.MainScroll.View
        );
    }

    private static QuestBox Card(PanelQuest panel)
    {
        // The component comes before its widgets because both buttons below need its Selection
        // method.
        var card = new QuestBox(panel);
        var small = ButtonStyle.Go with { Height = 26, TextSize = 14, Lip = 2, Padding = Theme.Pad };
        card.ClaimButton = new Button("#Journal_Claim", small, card.Selection).Localized();
        card.QuestNameText.Grow = card.ProgressContainer.Grow = 1;
        card.ProgressContainer.With(card.ProgressBar, card.ProgressPercent);
        // Progress and claim button share a row as high as the button, so swapping them does not
        // change the card's layout.
        var words = new Column(4) { Grow = 1 }.With(
            new Row { Height = 22 }.With(card.QuestNameText, card.Alarm.Entity, card.Indicator),
            new Row { Height = small.Height }.With(card.ProgressContainer, card.ClaimButton),
            new Row(4).With(card.RewardImages)
        );
        // The height left inside the card once the row around it has taken its padding, one gap
        // above and one below.
        var well = PageParts.Well(CardHeight - 2 * Theme.Gap, card.QuestImage);
        well.BlocksPointer = false;
        // This button becomes the card's entity. QuestBox.Fill casts that entity to Button to mark
        // the selected quest, so the outermost widget has to stay a button.
        new Button("", ButtonStyle.Slot, card.Selection)
            .With(new Row(Theme.Pad) { Padding = Theme.Gap }.With(well, words))
            .Add(card);
        return card;
    }
}
