/*
 * Lays out the title screen and hands the widgets to the PanelMenu that controls it. Build creates
 * the slot dialogs, the main column and the bottom links, assigns the menu's fields on the way,
 * and attaches the menu to the root at the end. There is one column of buttons for each of two
 * modes, and PixelType.Active tells which mode is chosen. Buttons that start or load a game choose
 * their mode first and then act.
 */
using Wildrest.Game.Ui.Outreach;
using Wildrest.Interface.Menu;

namespace Wildrest.Game.Ui.Title;

/// <summary>The title screen's layout: a column over the sea, which leaves the island in view.</summary>
internal static class TitleView
{
    private const float LogoWidth = 540;
    private const float ButtonWidth = 340;
    private const float ArrowRestAlpha = 0.5f;

    private static readonly Sprite PixelLogo = new FileSprite("icons/title/logo-pixel.svg");
    private static readonly Sprite SideShade = new FileSprite("icons/title/side-shade.svg");
    private static readonly ButtonStyle Link = ButtonStyle.Chip with { Fill = Theme.Glass };
    private static readonly ButtonStyle NormalContinue = ButtonStyle.Go with { Ink = new(0.1529f, 0.1882f, 0.0627f) };
    private static readonly ButtonStyle PixelContinue = ButtonStyle.Go with
    {
        Fill = Theme.Go.Shade(0.7f),
        Ink = Colour.White,
    };

    public static Widget Build(PanelMenu menu)
    {
        var slots = new SlotDialogsView(menu);
        // The root starts inactive, and the menu joins it only after the fields assigned in this
        // expression and in MainColumn are set.
        return new Widget(nameof(PanelMenu)) { Active = false }
            .With(
                new Picture(SideShade)
                {
                    Anchor = Anchor.LeftEdge,
                    Width = 760,
                    Fit = PictureFit.Stretch,
                },
                MainColumn(menu),
                Links(menu, slots),
                menu.panelAccept = Question.Overwrite(menu.NoTutorial, menu.PanelAcceptHide),
                menu.TutorialWindow = Question.Tutorial(menu.YesTutorial, menu.NoTutorial),
                slots.Load.Entity,
                slots.NewGame.Entity,
                (menu.panelOtherApps = OutreachView.OtherApps()).Entity
            )
            .With(menu);
    }

    private static Column MainColumn(PanelMenu menu)
    {
        // Both continue buttons are made before the layout, because Mode takes them as arguments
        // and the menu needs to keep hold of them.
        menu.btnNormalContinue = StartButton(
            "Continue",
            NormalContinue,
            menu.ChooseNormalType,
            () => menu.StartGame(false)
        );
        menu.btnPixelContinue = StartButton(
            "Continue",
            PixelContinue,
            menu.ChoosePixelType,
            () => menu.StartGame(false)
        );
        return new Column(0)
        {
            Anchor = Anchor.Left,
            Width = LogoWidth,
            Height = 590,
            Margin = (48, 0),
        }.With(
            new Widget { Height = 160 }.With(
                menu.NormalLogo = new Picture(SplashView.Logo),
                menu.PixelLogo = new Picture(PixelLogo)
            ),
            new Label("#Title_Tagline", Theme.Heading with { Shadow = true })
            {
                TextAnchor = Anchor.Centre,
            }.Localized(),
            new Widget { Width = ButtonWidth, Margin = (0, 52, 0, 0) }.With(
                menu.NormalType = Mode(menu, "#Title_NormalMode", menu.btnNormalContinue, menu.ChooseNormalType),
                menu.PixelType = Mode(menu, "#Title_PixelMode", menu.btnPixelContinue, menu.ChoosePixelType),
                new Row { Anchor = Anchor.TopEdge, Margin = 8 }.With(
                    menu.LeftArrow = Arrow(menu, "PreviousMode", Icons.Left),
                    new Spacer(),
                    menu.RightArrow = Arrow(menu, "NextMode", Icons.Right)
                )
            )
        );
    }

    /// <summary>
    /// The heading is 52 high to match the arrows laid over it: a margin of 8, a height of 36 and 8
    /// again. Its side padding of 56 keeps the text clear of them, as they reach 8 + 36 = 44
    /// inwards.
    /// </summary>
    private static Column Mode(PanelMenu menu, string name, Button resume, Action choose) =>
        new(14)
        {
            new Box(Theme.Glass, Theme.Round) { Height = 52, Padding = (56, 0) }.With(
                new Label(name, Theme.Strong with { Size = 18 }) { TextAnchor = Anchor.Centre }.Localized()
            ),
            resume,
            StartButton("NewGame", ButtonStyle.Accent, choose, menu.CreateNewGame),
            Named("Exit", ButtonStyle.Accent with { Fill = Theme.Raised, Ink = Theme.Ink }, menu.OpenGameExit),
        };

    private static Button Arrow(PanelMenu menu, string name, Sprite icon)
    {
        // With two modes, previous and next are the same step, so both arrows switch to the other
        // one. The state is read at the click, not when the arrow is built: if the pixel column is
        // active then, pixel is false and the normal mode is chosen.
        var arrow = new Button(icon, ButtonStyle.Round, () => Choose(menu, pixel: !menu.PixelType.Active))
        {
            Name = name,
            Size = new(36),
        };
        arrow.IconPicture.Alpha = ArrowRestAlpha;
        return arrow;
    }

    private static void Choose(PanelMenu menu, bool pixel)
    {
        if (pixel)
            menu.ChoosePixelType();
        else
            menu.ChooseNormalType();
    }

    private static Row Links(PanelMenu menu, SlotDialogsView slots)
    {
        // Unlike the arrows, this passes the current mode unchanged, so the mode on screen is
        // chosen again before the list opens.
        var oldSaves = StartButton("OldSaves", Link, () => Choose(menu, pixel: menu.PixelType.Active), slots.Load.Show);
        // The disk is checked once, while the screen is built; slot files that appear or vanish
        // later do not change the button.
        oldSaves.Active = SlotDialogsView.AnySlotFile;
        return new Row { Anchor = Anchor.BottomLeft, Margin = Theme.ScreenMargin }.With(
            Named("Privacy", Link, menu.OpenPrivacyInf),
            Named("AgeNotice", Link, menu.OpenAgeNotice),
            menu.btnMoreGame = Named("MoreGames", Link, menu.OpenGameMore),
            oldSaves
        );
    }

    /// <summary>
    /// The order of the two delegates matters: the mode is chosen before the start action runs, so
    /// that action works in the mode whose button was pressed.
    /// </summary>
    private static Button StartButton(string name, ButtonStyle style, Action chooseMode, Action start) =>
        Named(name, style, chooseMode + start);

    /// <summary>
    /// The name serves as both the widget's name and the end of its text key, so "Exit" is looked
    /// up as "#Title_Exit". Renaming a button therefore needs a matching text.
    /// </summary>
    private static Button Named(string name, ButtonStyle style, Action clicked) =>
        new Button("#Title_" + name, style, clicked) { Name = name }.Localized();
}
