/*
 * Builds the rating, sharing and other-apps dialogs, and returns the component of each, not its
 * widget. Each builder makes the component first, because the buttons call its methods, then fills
 * its widget fields and hands it to Window. Window wraps the body in an inactive Dialog and
 * attaches the component, through which the dialog is later shown and hidden.
 */
using Wildrest.Game.Ui.Bulletin;
using Wildrest.Game.Ui.Title;

namespace Wildrest.Game.Ui.Outreach;

/// <summary>The rate, share and other-apps dialogs, each hidden at first.</summary>
internal static class OutreachView
{
    private const float StarSize = 64;

    public static PanelRateUs Rate()
    {
        var panel = new PanelRateUs { StarsDescription = Centred("#Rate_Choose", Theme.Body) };
        // Disabled until StarButtonClick has recorded a choice.
        panel.RateButton = new Button("#Rate_Rate", ButtonStyle.Go, panel.RateButtonClick) { Interactable = false };
        // The sequence is lazy: Star runs, and adds to panel.stars, as With walks it. The list
        // therefore follows the indices 0 to 4, which StarButtonClick counts on.
        var stars = new Row { Justify = Align.Centre }.With(
            Enumerable.Range(0, PanelRateUs.StarCount).Select(i => Star(panel, i))
        );
        var thanks = new Column(Theme.Pad)
        {
            new Label("#Rate_ThanksText", Theme.Body).Localized(),
            new Button("#Rate_Done", ButtonStyle.Go, panel.ThanksButtonClick).Localized(),
        };
        panel.ThanksPanel = new Dialog("#Rate_Thanks", thanks, 400, panel.ThanksButtonClick)
        {
            Active = false,
        }.Localized();
        var body = new Column(Theme.Pad) { stars, panel.StarsDescription, panel.RateButton.Localized() };
        // Nested in the rating dialog, which has to stay active while the thanks are shown;
        // ThanksButtonClick closes both.
        Window(panel, "#Rate_Title", body, panel.HidePanel).Add(panel.ThanksPanel);
        return panel;
    }

    public static PanelShare Share()
    {
        var panel = new PanelShare { GameName = BuildSettings.productName };
        var body = new Column(Theme.Pad)
        {
            new Widget { Height = 208 }.With(
                new Picture(NewsView.Backdrop),
                new Picture(SplashView.Logo) { Margin = 44 }
            ),
            (panel.Main = new Label(Theme.Heading) { TextAnchor = Anchor.Centre }),
            new Button("#Share", ButtonStyle.Go, panel.Buttonshare) { Name = "Share" }.Localized(),
        };
        Window(panel, "#Share", body, panel.CloseWindow);
        return panel;
    }

    public static PanelOtherApps OtherApps()
    {
        var (rows, note) = (new Column(), Centred("#OtherApps_NotWork", Theme.Muted));
        var panel = new PanelOtherApps(rows, note);
        // List and note share one area, since the note is switched off whenever the list is
        // filled.
        Window(panel, "#OtherApps_Title", new Widget { Height = 280 }.With(new ScrollView(rows), note), panel.Hide);
        return panel;
    }

    /// <summary>
    /// Named after the component's type, so the rating dialog is called PanelRateUs.
    /// </summary>
    private static Dialog Window(Component panel, string title, Widget body, Action closed) =>
        new Dialog(title, body, closed: closed) { Name = panel.GetType().Name, Active = false }
            .Localized()
            .With(panel);

    private static Label Centred(string key, TextStyle style) =>
        new Label(key, style) { TextAnchor = Anchor.Centre }.Localized();

    private static Button Star(PanelRateUs panel, int index)
    {
        // Only this second picture is switched; the dim one stays. A click on index 2 lights stars
        // 0, 1 and 2.
        var lit = new Picture(Icons.Star, StarSize, Theme.Accent) { Active = false };
        panel.stars.Add(lit);
        return new Button("", ButtonStyle.Bare, () => panel.StarButtonClick(index)) { Name = $"Star{index}" }.With(
            new Picture(Icons.Star, StarSize, Theme.Raised),
            lit
        );
    }
}
