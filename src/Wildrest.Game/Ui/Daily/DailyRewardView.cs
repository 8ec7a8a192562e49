/*
 * Builds the daily reward window and wires it to a DailyRewardManager. Build creates the manager
 * first, with a slot for each day, because the button and the dialog take its methods as
 * callbacks, and then fills in its widget fields. The window and its parts start inactive and wait
 * for the manager to turn them on.
 */
using Wildrest.Game.Shop.Daily;

namespace Wildrest.Game.Ui.Daily;

internal static class DailyRewardView
{
    public static Canvas Build()
    {
        var panel = new DailyRewardManager
        {
            slots = [.. Enumerable.Range(0, DailyRewardCollection.Days).Select(_ => Day())],
        };
        // Day has added each slot to its box, so slot.Entity is the box to lay out in the row.
        panel.Content = new Column(Theme.Pad) { Active = false }.With(
            new Label("#Daily_Hint", Theme.Muted).Localized(),
            new Row().With(panel.slots.Select(slot => slot.Entity))
        );
        panel.NotConnection = new Label("#Daily_NoConnection", Theme.Body) { Active = false }.Localized();
        panel.CollectButton = new Button("#Daily_Collect", ButtonStyle.Go, panel.TakeReward)
        {
            Name = "CollectDaily",
            Shortcut = "accept",
            KeyAt = Anchor.Top,
            Width = 260,
            Active = false,
        }.Localized();
        var content = new Column(Theme.Pad) { panel.Content, panel.NotConnection, panel.CollectButton };

        // Showing has already moved the schedule on, so a day closed without collecting is lost.
        panel.Window = new Dialog("#Daily_Title", content, width: 920, closed: panel.Hide)
        {
            Active = false,
        }.Localized();
        // The manager sits beside the window and not inside it, so hiding the window does not turn
        // the manager off with it.
        return new Canvas(nameof(DailyRewardManager), CanvasOrder.Roulette) { panel.Window, panel };
    }

    private static PanelDailyRewardSlot Day()
    {
        var icon = new Picture(size: 64);
        var count = new Label(Theme.Heading) { TextAnchor = Anchor.Centre };
        var number = new Label(Theme.Strong) { TextAnchor = Anchor.Centre };
        // PanelDailyRewardSlot.Set shows at most one of the two shades: with day 3 on offer, slots
        // 0 and 1 are taken or lost, and slot 2 has neither.
        var taken = new Box(Theme.Shade) { Name = "TakenDay" }.With(new Picture(Icons.Check, 56, Theme.Go));
        var lost = new Box(Theme.Shade) { Name = "LostDay" }.With(
            new Column { Justify = Align.Centre, Align = Align.Centre }.With(
                new Picture(Icons.Close, 40, Theme.Danger),
                new Label("#Daily_Lost", Theme.Strong) { TextAnchor = Anchor.Centre }.Localized()
            )
        );
        var today = new Box(Theme.Accent.WithAlpha(0.2f)) { Box.Frame(Theme.Accent) };
        var slot = new PanelDailyRewardSlot(icon, count, number, taken, lost, today);
        // The tint for today goes in before the column and the shades after it, so that they cover
        // the day's contents.
        new Box
        {
            Name = "DailySlot",
            Width = 116,
            Height = 168,
        }
            .With(today, new Column { Justify = Align.Centre }.With(number, icon, count), taken, lost)
            .Add(slot);
        return slot;
    }
}
