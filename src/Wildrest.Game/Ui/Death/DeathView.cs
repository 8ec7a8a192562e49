/*
 * Builds the death screen: the grave in the middle, with a card for each way back on either side.
 * AddTo makes the two Side cards, hands their parts to a new PanelDie, which animates them, and
 * connects the buttons to it. The screen starts inactive.
 */
using Wildrest.Interface.Game.Die;

namespace Wildrest.Game.Ui.Death;

internal static class DeathView
{
    /// <summary>
    /// Numbered from 1 with two digits, so sprites death/dust-01 to death/dust-12 must exist.
    /// </summary>
    private const int DustFrames = 12;
    private const float SideWidth = 340;
    private const float GraveSize = 420;

    /// <summary>Beyond the edge of any screen.</summary>
    private const float OffScreen = 1600;

    /// <summary>
    /// The colour at rest: PanelDie reads it from the background and fades up to it from zero
    /// alpha.
    /// </summary>
    private static readonly Colour Gloom = Colour.Hex("#0d0a14d8");

    public static PanelDie AddTo(Widget windows)
    {
        var resurrect = new Button("#DeathRise", ButtonStyle.Accent) { Name = "Resurrect", Icon = Icons.Video };
        var wake = new Button("#DeathWake", ButtonStyle.Go) { Name = "WakeAtBed" };
        var left = new Side("#DeathRiseTitle", Icons.Heart, "#DeathRiseText", "#DeathRiseHard", resurrect, Theme.Go);
        var right = new Side("#DeathWakeTitle", Icons.Bed, "#DeathWakeText", "#DeathWakeHard", wake, Theme.Danger);
        (left.Offset, right.Offset) = (new(-OffScreen, 0), new(OffScreen, 0));
        // Both cards are already off screen here. PanelDie.Init stores those offsets as the start
        // of the slide, so they must be set before it runs.
        var panel = new PanelDie
        {
            Background = new Box(Gloom, radius: 0) { Name = "Death", Active = false },
            LeftSide = left,
            LeftSideText = left.Text,
            LeftSideTextHardcore = left.HardText,
            RightSide = right,
            RightSideText = right.Text,
            RightSideTextHardcore = right.HardText,
            objHide = [left.Warning, right.Warning],
            BackGraveImage = new(MyLoad.sprite("death/moon")),
            GraveImage = new(MyLoad.sprite("death/stone")) { Pivot = new(0.5f, 0.8f) },
            FrontGraveImage = new(MyLoad.sprite("death/mound")),
            DustImage = new() { Active = false },
            DustSprites =
            [
                .. Enumerable.Range(1, DustFrames).Select(frame => MyLoad.sprite($"death/dust-{frame:00}")!),
            ],
        };
        // Connected only now, since the cards need the buttons and the panel needs the cards
        // before its handlers exist.
        resurrect.Clicked += panel.BtnResurrectClick;
        wake.Clicked += panel.BtnMoveToPointClick;

        // The order matters: the stone lies between the back and front pictures, and so drops
        // behind the mound, with the dust over all three.
        var grave = new Widget("Grave") { Size = new(GraveSize) }.With(
            panel.BackGraveImage,
            panel.GraveImage,
            panel.FrontGraveImage,
            panel.DustImage
        );
        var content = new Column(Theme.Pad) { Anchor = Anchor.Centre }.With(
            new Label("#DeathTitle", Theme.Display) { TextAnchor = Anchor.Centre }.Localized(),
            new Row(2 * Theme.Pad) { left, grave, right }
        );
        // The panel is added to the background, so its Entity.Active shows or hides everything on
        // the screen.
        windows.Add(panel.Background.With(content).With(panel));
        return panel;
    }

    /// <summary>A card for one way back.</summary>
    private sealed class Side : Box
    {
        /// <summary>
        /// The icon takes the fill colour of the button's style; stakes tints only the box behind
        /// hardText, at a quarter of full opacity.
        /// </summary>
        public Side(string title, Sprite icon, string text, string hardText, Button button, Colour stakes)
            : base(Theme.Panel, Theme.PanelRadius, padding: 24)
        {
            (Size, Clips) = (new(SideWidth, 380), true);
            Text = new Label(text) { TextAnchor = Anchor.Centre, Grow = 1 }.Localized();
            HardText = new Label(hardText, Theme.Body with { Size = 14 }) { TextAnchor = Anchor.Centre }.Localized();
            // HardText sits inside the box, so turning Warning off through PanelDie.objHide
            // removes both.
            Warning = new Box(stakes with { A = 0.25f }, padding: Theme.Gap) { HardText };
            Add(
                new Column
                {
                    new Picture(icon, size: 64, button.Style.Fill),
                    new Label(title, Theme.Title) { TextAnchor = Anchor.Centre }.Localized(),
                    Text,
                    Warning,
                    button.Localized(),
                }
            );
        }

        public Label Text { get; }
        public Label HardText { get; }
        public Widget Warning { get; }
    }
}
