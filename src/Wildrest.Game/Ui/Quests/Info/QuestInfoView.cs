/*
 * Builds the quest info panel's widgets and binds them to a new QuestInfoPanel. Build fills the
 * fields that the panel leaves empty, arranges the story, tasks and rewards in one box, and
 * attaches the panel to it. Task builds a row for the task scroll on demand. The result stays
 * hidden until the panel's Show, which needs Init to have been called.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Quests.Info;

internal static class QuestInfoView
{
    private const float PictureSize = 132;
    private const float TaskHeight = 56;

    public static QuestInfoPanel Build()
    {
        var panel = new QuestInfoPanel();
        // The scroll gets one function that builds a row and one that fills a row with a task. The
        // first captures the panel, since each ConditionBox asks it for counts, prices and skips.
        panel.ConditonScroll = new(TaskHeight, gap: 6, () => Task(panel), (row, task) => row.Fill(task));
        panel.ConditonScroll.View.Grow = 1;
        panel.ClaimButton = new Button("", ButtonStyle.Go, panel.Claim)
        {
            Name = "ClaimQuest",
            Shortcut = "accept",
            KeyAt = Anchor.Top,
            Width = 170,
        };
        // The alarm and the claim button stand side by side at the end of the row, but
        // UpdatePercentage shows only one of them at a time.
        panel.RewardContainer = new Column(6)
        {
            Heading("#Journal_Reward"),
            new Row(6).With([
                panel.Glow.Entity,
                .. panel.RewardImages,
                new Spacer(),
                panel.Alarm.Entity,
                panel.ClaimButton,
            ]),
        };
        panel.Alarm.TimerText.Style = Theme.Title;
        panel.Alarm.AlarmImage.Size = new(28);
        var story = new Column(6) { Grow = 1, Height = PictureSize }.With(
            panel.QuestCaptionText,
            panel.QuestDescriptionText,
            new Row { panel.ProgressBar, panel.ProgressPercent }
        );
        // The box becomes the panel's Entity, and SlideIn relies on that being a Widget when it
        // casts it. Starting inactive also makes the first Show play the slide.
        new Box(padding: Theme.Pad) { Active = false }
            .With(
                new Column
                {
                    new Row(Theme.Pad) { PageParts.Well(PictureSize, panel.QuestImage), story },
                    panel.TasksCaption,
                    panel.ConditonScroll.View,
                    panel.RewardContainer,
                }
            )
            .Add(panel);
        return panel;
    }

    private static Label Heading(string key) => new Label(key, QuestInfoPanel.CaptionStyle).Localized();

    private static ConditionBox Task(QuestInfoPanel panel)
    {
        var task = new ConditionBox(panel);
        var price = new Row(6) { Padding = (Theme.Gap, 0) }.With(
            new Label("#Journal_Skip", Theme.Body).Localized(),
            task.CurrencyImage,
            task.CheckCostText
        );
        // The price lies inside the button, so hiding the button hides the currency and cost with
        // it.
        task.SkipButton = new Button("", ButtonStyle.Plain, task.Skip) { Name = "SkipTask", Height = 38 }.With(price);
        // The tick and the skip button both have a place in the row, and Fill activates at most
        // one of them.
        new Box(Theme.Panel) { Padding = (Theme.Gap, 0) }
            .With(
                new Row(Theme.Pad)
                {
                    task.ConditionImage,
                    task.ConditionText,
                    task.ConditionCountText,
                    task.SkipButton,
                    task.CheckImage,
                }
            )
            .Add(task);
        return task;
    }
}
