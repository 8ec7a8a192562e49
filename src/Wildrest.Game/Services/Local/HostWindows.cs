/*
 * Builds the quit question, the notices, the tip card and the toast out of widgets and puts each
 * on the persistent stage. The first three go through Open, which adds the title and one shared
 * way of closing; the toast has no buttons and goes away by a timer. Callers pass in what should
 * happen afterwards, as nothing here remembers which windows are up. LocalHost sees to it that its
 * own dialogs and toasts don't pile up.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Services.Local;

/// <summary>The small windows of the local services. They lie over all of the game's, and outlast a change of scene.</summary>
internal static class HostWindows
{
    /// <summary>
    /// ServiceDriving looks for a canvas of this name to tell whether a card is up.
    /// </summary>
    public const string TipCardName = "TipCard";
    private const float ToastSeconds = 3.5f;

    private static readonly TextStyle Prose = Theme.Body with { Size = 17 };

    /// <param name="closed">Runs when the player stays.</param>
    public static Canvas Quit(Action quit, Action closed) =>
        Open(
            "QuitDialog",
            "#QuitTitle",
            close => new Column(Theme.Pad)
            {
                Text("#QuitText"),
                new Row
                {
                    new Button("#QuitNo", ButtonStyle.Go, close) { Name = "Stay", Grow = 1 }.Localized(),
                    new Button("#QuitYes", ButtonStyle.Danger, quit) { Name = "Quit", Grow = 1 }.Localized(),
                },
            },
            closed
        );

    public static Canvas Notice(string title, params string[] paragraphs) =>
        Open(
            "Notice",
            title,
            close =>
                new Column(Theme.Pad)
                    .With(paragraphs.Select(Text))
                    .With(new Button("#HostOk", ButtonStyle.Go, close) { Name = "OK" }.Localized())
        );

    /// <summary>
    /// Whoever calls must keep count of open cards, as TipCards does. The button's name, Continue,
    /// is the one ServiceDriving clicks.
    /// </summary>
    public static void Tip(GuidePage page, Action closed) =>
        Open(
            TipCardName,
            "#TipTitle",
            close => new Column(Theme.Pad)
            {
                new Row(Theme.Pad)
                {
                    new Box(Theme.Card, padding: 6).With(
                        new Picture(
                            new ModelSprite(new ModelPicture(Model.Named(page.Species).Mesh, Size: 256)),
                            size: 132
                        )
                    ),
                    new Label(page.Tip, Prose) { Grow = 1 }.Localized(),
                },
                new Button("#TipContinue", ButtonStyle.Go, close) { Name = "Continue" }.Localized(),
            },
            closed
        );

    public static Canvas Toast(string text)
    {
        var plate = new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.Bottom,
            Margin = (Theme.ScreenMargin, 120),
            Padding = (22, 12),
        }.With(new Label(text, Theme.Strong));
        var toast = Stage.Persistent.Add(
            new Canvas(nameof(Toast), CanvasOrder.Toast) { IgnoresPointer = true }.With(plate)
        );
        // Real seconds pass even while the quit question holds Time.Scale at 0. The timer isn't
        // stopped when LocalHost destroys a toast early to show the next, so it may come to one
        // that is already gone.
        Routine.After(Wait.RealSeconds(ToastSeconds), toast.Destroy);
        return toast;
    }

    private static Label Text(string key) => new Label(key, Prose).Localized();

    /// <param name="content">Is given the action that closes the window.</param>
    private static Canvas Open(string name, string title, Func<Action, Widget> content, Action? closed = null)
    {
        var canvas = new Canvas(name, CanvasOrder.HostDialog);
        // Close goes both to the content's buttons and to the dialog itself, so either way out
        // runs the same steps.
        canvas.Add(new Dialog(title, content(Close), width: 520, Close).Localized());
        return Stage.Persistent.Add(canvas);

        void Close()
        {
            // The window is inactive before the callback runs, so LocalHost.Open, which tests
            // Active, lets the callback open another dialog.
            canvas.Active = false;
            canvas.Destroy();
            closed?.Invoke();
        }
    }
}
