/*
 * Assembles the consent dialog, inactive until GDPRCanvas.Show activates it. The tick and the
 * frame are made first, because GDPRCanvas takes them in its constructor and shows or hides both
 * with the consent; the buttons and the closing then call back into it.
 */
namespace Wildrest.Game.Services.Consent;

internal static class ConsentView
{
    public static Canvas Build()
    {
        var tick = new Picture(Icons.Check, size: 20, Theme.Go);
        var ready = Box.Frame(Theme.Go);
        var dialog = new GDPRCanvas(tick, ready);
        var accept = new Button(ButtonStyle.Round) { Name = "Accept" }.With(tick);
        accept.Clicked += dialog.ClickBtnAccept;
        var content = new Column(Theme.Pad)
        {
            new Row { accept, new Label("#ConsentText") { Grow = 1 }.Localized() },
            new Button("#HostOk", ButtonStyle.Plain, dialog.ClickBtnOk).Localized().With(ready),
        };
        return new Canvas(nameof(GDPRCanvas), CanvasOrder.HostDialog) { Active = false }
            .With(dialog)
            .With(new Dialog("#PrivacyTitle", content, closed: dialog.NextAction).Localized());
    }
}
