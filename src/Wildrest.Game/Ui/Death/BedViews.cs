/*
 * Builds the two bed dialogs on a common layout from Notice, an icon and a text above a footer.
 * Each public method adds its panel to the dialog itself, so the panel's Entity.Active shows and
 * hides the whole dialog, and returns the panel for the caller to use.
 */
using Wildrest.Interface.Game.AfterResurrect;

namespace Wildrest.Game.Ui.Death;

/// <summary>The dialogs for choosing a bed and for waking in it.</summary>
internal static class BedViews
{
    public static PanelSavePosition AddBedDialog(Widget windows)
    {
        var panel = new PanelSavePosition();
        var no = new Button("#BedNo", ButtonStyle.Plain, panel.CloseClick) { Name = "BedNo", Height = 56 };
        var yes = new Button("#BedYes", ButtonStyle.Go, panel.SaveClick) { Name = "BedYes", Grow = 1 };
        var footer = new Row { no.Localized(), yes.Localized() };
        // Closing the dialog runs the same CloseClick as the "no" button, so MApplication.fullMenu
        // is cleared either way.
        windows.Add(Notice("#BedTitle", Icons.Bed, "#BedText", footer, panel.CloseClick).With(panel));
        return panel;
    }

    public static PanelAfterResurrect AddWakingHint(Widget windows)
    {
        // The panel reads this switch in Hide, which both the button and closing the dialog call,
        // so the choice is stored either way.
        var never = new Switch { Name = "WakingNever" };
        var panel = new PanelAfterResurrect(never);
        var footer = new Row
        {
            never,
            new Label("#WakingNever", Theme.Muted) { Grow = 1 }.Localized(),
            new Button("#WakingOk", ButtonStyle.Go, panel.Hide) { Name = "WakingOk" }.Localized(),
        };
        windows.Add(Notice("#WakingTitle", Icons.Bag, "#WakingText", footer, panel.Hide).With(panel));
        return panel;
    }

    private static Dialog Notice(string title, Sprite icon, string text, Widget footer, Action closed)
    {
        var content = new Column(Theme.ScreenMargin)
        {
            new Row(Theme.ScreenMargin)
            {
                new Picture(icon, size: 64, Theme.Accent),
                new Label(text, Theme.Body) { Grow = 1 }.Localized(),
            },
            footer,
        };
        // Inactive until the panel's Show.
        var dialog = new Dialog(title, content, closed: closed) { Active = false };
        dialog.Title.Localized();
        return dialog;
    }
}
