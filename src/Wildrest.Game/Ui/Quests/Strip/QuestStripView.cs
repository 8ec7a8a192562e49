/*
 * Builds the quest strip of the HUD: a header row, a scroll of quests under it that starts
 * inactive, the next task below them and an indicator floating at the corner. AddTo creates the
 * container, assigns each widget to it and hangs the result in the HUD. Header and ListedBox both
 * lay out a quest box through Face, one for the headline and one for each row of the scroll. The
 * buttons take their handlers from the container or from a box, so those objects have to exist
 * first.
 */
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Quests.Dialogs;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Quests.Strip;

internal static class QuestStripView
{
    private const float RowHeight = MenuQuestContainer.FoldedHeight;
    private const float Inset = 4;

    private static readonly ButtonStyle FoldStyle = ButtonStyle.Bare with { Width = 26, Height = RowHeight };

    public static MenuQuestContainer AddTo(HudLayout hud)
    {
        var strip = new MenuQuestContainer
        {
            AddTimePanel = QuestDialogsView.AddTime(),
            RepeatPanel = QuestDialogsView.Repeat(),
        };
        // The first delegate makes a row's box and the second fills a box with a quest; both
        // capture the strip, so every row belongs to this container.
        strip.MainScroll = new(RowHeight, gap: 2, () => ListedBox(strip), (box, quest) => box.Fill(quest, strip));
        (strip.MainScroll.View.Grow, strip.MainScroll.View.Active) = (1, false);
        // Header also assigns the strip's headline, title and buttons, so none of them can be used
        // before this line has run.
        strip._rect = new Column(0) { Header(strip), strip.MainScroll.View };
        strip.NextTask.Margin = new(Left: 6, Right: 6, Bottom: Inset);
        (strip.Indicator.Floats, strip.Indicator.Anchor, strip.Indicator.Offset) = (true, Anchor.TopLeft, new(-7));
        hud.Quests.Add(
            new Box(Theme.Glass, padding: Inset)
                .With(new Column(0) { strip._rect, strip.NextTask }, strip.Indicator)
                .With(strip)
        );
        // The dialogs hang in the HUD's windows and not in the strip's column, so they take no
        // room in it.
        hud.Windows.With(strip.AddTimePanel.Entity, strip.RepeatPanel.Entity);
        return strip;
    }

    private static Row Header(MenuQuestContainer strip)
    {
        strip.Headline = new MainScreenQuestBox(strip);
        strip.Title = new Row { Padding = (Theme.Gap, 0) }.With(
            new Picture(Icons.Quest, 24, Theme.Ink),
            new Label("#Journal_Title", Theme.Strong).Localized()
        );
        // The headline's face and the title both lie inside this button, so a click on either
        // opens the menu.
        strip.OpenMenuButton = new Button("", ButtonStyle.Bare, strip.OpenMenu)
        {
            Name = "quests",
            Shortcut = "quests",
            Grow = 1,
        }.With(Face(strip.Headline).With(strip.Headline), strip.Title);
        strip.OpenMenuButton.KeyAt = Anchor.BottomLeft;
        strip.OpenMenuButton.KeyCap.Offset = new(-Theme.Gap, -Theme.Gap);
        strip.OpenScrollButton = new Button(Icons.Down, FoldStyle, strip.OpenScroller)
        {
            Name = "UnfoldQuests",
            IconSize = 14,
        };
        strip.CloseScrollButton = new Button(Icons.Up, FoldStyle, strip.CloseScroller)
        {
            Name = "FoldQuests",
            IconSize = 14,
        };
        return new Row(0) { Height = RowHeight, Align = Align.Stretch }.With(
            strip.OpenMenuButton,
            strip.OpenScrollButton,
            strip.CloseScrollButton
        );
    }

    private static MainScreenQuestBox ListedBox(MenuQuestContainer strip)
    {
        var box = new MainScreenQuestBox(strip);
        // The box is attached to the button as a component, and the button becomes its entity. The
        // box is what gets returned, since the scroll's fill delegate works on boxes.
        new Button("", ButtonStyle.Bare, box.Touch).With(Face(box).With(box.Indicator)).Add(box);
        return box;
    }

    private static Row Face(MainScreenQuestBox box)
    {
        box.QuestImage.Size = new(42);
        box.QuestNameText.Style = Theme.Strong with { Size = 15 };
        return new Row(6) { Padding = (Inset, 0) }.With(
            box.QuestImage,
            new Column(2) { Grow = 1 }.With(
                box.QuestNameText,
                new Row(6) { box.ProgressBar, box.CountText, box.Alarm.Entity }
            )
        );
    }
}
