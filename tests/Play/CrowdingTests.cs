/*
 * Leads the game through its screens in each language and gathers the places where text collides
 * or an egg's name breaks its line. The Screens table drives the main test: each entry opens a
 * screen, lets it run, has Crowding examine it at both window sizes, and is then left with Esc.
 * One game per language goes through the whole table, so items, quests and pets from one entry are
 * still there for later ones, and the order of entries matters. Findings are collected and
 * asserted at the end, so that one failure lists them together.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using Wildrest.Game.Shop;
using Wildrest.Game.Texts;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.World;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>Every screen, in every language and at the two smallest usual window sizes, has its text clear of the controls.</summary>
public sealed class CrowdingTests
{
    /// <summary>
    /// The usual time a screen runs before it is looked at. Entries that must be caught sooner or
    /// later give their own, such as 0.4 for the toasts and 6 for the prize.
    /// </summary>
    private const float Settled = 1.5f;

    /// <summary>
    /// The first size is also the one that Look goes back to, so screens are opened and clicked at
    /// 1280x720.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768)];

    /// <summary>Each is reached from the heads-up display in play, and left again with Esc.</summary>
    private static readonly (string Name, Action<TestGame> Show, float Settle)[] Screens =
    [
        ("heads-up display", _ => { }, Settled),
        (
            "quests unfolded, with toasts",
            game =>
            {
                game.BeginQuest("#QuestHunt");
                game.BeginQuest("#QuestWreck");
                game.BeginQuest("#QuestRace");
                game.Click("UnfoldQuests");
                // The unfolding gets its time before the items are given, so that the toasts are
                // only 0.4 old when the screen is looked at.
                game.Run(1);
                game.Give("Stone", 1);
                game.Give("Wood", 2);
                game.Give("Fiber", 3);
            },
            // While the toasts are still on their way.
            0.4f
        ),
        ("character", game => game.OpenTab(OptionTabs.Player), Settled),
        ("bag", game => game.SelectInBag("Iron_Pickaxe"), Settled),
        ("pets", game => game.OpenTab(OptionTabs.Pet), Settled),
        (
            "craft",
            game =>
            {
                game.OpenTab(OptionTabs.Craft);
                game.Click("RecipesClothes");
                game.Click("Leather_Coat");
            },
            Settled
        ),
        ("shop", game => game.OpenTab(OptionTabs.Shop), Settled),
        ("map", game => game.OpenTab(OptionTabs.Map), Settled),
        ("settings", game => game.OpenTab(OptionTabs.Settings), Settled),
        ("news", game => game.OpenTab(OptionTabs.News), Settled),
        ("gold egg", game => game.OpenTab(OptionTabs.Roulette), Settled),
        (
            "sapphire egg",
            game =>
            {
                game.OpenTab(OptionTabs.Roulette);
                // Gives the tab time to come up before one of its buttons is clicked.
                game.Run(0.5f);
                game.Click("NextEgg");
            },
            Settled
        ),
        (
            "possible prizes",
            game =>
            {
                game.OpenTab(OptionTabs.Roulette);
                game.Run(0.5f);
                game.Click("PossiblePrizes");
            },
            Settled
        ),
        (
            "milestone",
            game =>
            {
                game.OpenTab(OptionTabs.Roulette);
                game.Run(0.5f);
                game.Click("Milestone3");
            },
            Settled
        ),
        (
            "a prize",
            game =>
            {
                game.OpenTab(OptionTabs.Roulette);
                game.Run(0.5f);
                game.Click("CrackTen");
            },
            6
        ),
        ("message", _ => WorldEvents.SystemMsg(Localization.GetText("#EventSaveToDiskError")), Settled),
        ("quests", game => game.OpenQuests(), Settled),
        (
            "quest",
            game =>
            {
                // The quest that BeginQuest returns is what ClickQuest needs to pick it out of the
                // list. The same quest was already begun for the toasts, earlier in this game.
                var quest = game.BeginQuest("#QuestHunt");
                game.OpenQuests();
                game.ClickQuest(quest);
            },
            Settled
        ),
        ("bed", _ => WorldEvents.SaveBedPosition(Vector3.One), Settled),
        ("build mode", game => game.SetBuildMode(true), Settled),
        ("after building", game => game.SetBuildMode(false), Settled),
        (
            "under water",
            game =>
            {
                game.PutToSea(depth: 8, yaw: 50);
                // Holds the key until the character reports fog rather than for a fixed time, so
                // the view is under water when it is looked at, however long the dive takes.
                game.Hold(Key.LeftCtrl, until: () => SceneIsland.instance.thirdPersonCharacter.isFog);
            },
            Settled
        ),
        (
            "drowned",
            game =>
            {
                game.PutToSea(depth: 8, yaw: 50);
                game.Hold(Key.LeftCtrl, until: () => SceneIsland.instance.thirdPersonCharacter.isFog);
                var model = MyPlayer.instance;
                // Takes away the oxygen and then leaves 5 HP, so that drowning soon does the rest:
                // from 100 HP, for example, 5 - 100 adds -95.
                model.AddOxygen(-1000);
                model.AddHP("", 5 - model.stats.GetStatValue(StatEnum.HP));
                // The next entry only clicks WakeAtBed, so it has to follow this one directly and
                // find the death screen still open.
                game.WaitForDeathScreen();
            },
            Settled
        ),
        ("woken", game => game.Click("WakeAtBed"), Settled),
        (
            "throwing away",
            game =>
            {
                // The chest entry stores this same pickaxe later, so leaving this screen with Esc
                // must not throw it away.
                game.SelectInBag("Iron_Pickaxe");
                game.Click("Trash");
            },
            Settled
        ),
        (
            "buying a cell",
            game =>
            {
                game.OpenTab(OptionTabs.Bag);
                game.Click("NextPage");
                game.Click("AddCell");
            },
            Settled
        ),
        (
            "loot",
            game =>
            {
                game.Teleport(new(345, 292), towards: new(352, 330));
                game.Drop("Healing_Salve");
                game.Run(5);
                // Single throws unless exactly one drop box is on the stage, so no earlier entry
                // may leave another behind.
                game.Approach(Stage.FindAll<DropboxController>().Single().Entity);
                game.Press(Key.E);
            },
            Settled
        ),
        (
            "chest",
            game =>
            {
                game.Visit("SpawnPoint", 1);
                game.SetUp("BigInteriorChest");
                game.OpenChest();
                game.Store("Iron_Pickaxe");
            },
            Settled
        ),
        (
            "riding",
            game =>
            {
                game.Teleport(new(345, 292), towards: new(352, 330));
                // The next entry is a lone press of G and relies on the Lion given here.
                game.GivePet("Lion");
                game.Mount();
            },
            Settled
        ),
        ("beside the pet", game => game.Press(Key.G), Settled),
        (
            "daily reward",
            game =>
            {
                // Moves the clock on by more than a full day and then loads the game again, so
                // that the new day is met on entering play.
                game.Calendar.Now += TimeSpan.FromHours(24.5);
                game.QuitAndContinue();
            },
            Settled
        ),
        ("offers", game => game.OpenTab(OptionTabs.Offers), Settled),
        // Last, for nothing in play tells that they are open.
        ("gift", _ => RewardedVideoChecker.Instance.CanvasChestPanel.Show(GiftKind.Buildings), Settled),
        ("notice", _ => WorldEvents.BigSystemMsg(Localization.GetText("#EventSaveToDiskError")), Settled),
        ("share", _ => SceneOther.instance.panelShare.Show(), Settled),
    ];

    /// <summary>
    /// The full name is needed because the table above is also called Screens and hides the
    /// engine's class within this one.
    /// </summary>
    private static HashSet<string> ShownCanvases() =>
        [.. global::Wildrest.Engine.Widgets.Screens.Current.Canvases.Select(canvas => canvas.Name)];

    /// <summary>
    /// Makes one test case for each name in the enum, so a language added there is covered without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<Localization.LocalizationLanguage>()];

    [Fact]
    public void Each_egg_is_named_on_one_line_in_every_language()
    {
        using var game = TestGame.AtTitle(fonts: true);
        game.StartNewGame();
        var found = new List<string>();
        foreach (var language in Enum.GetNames<Localization.LocalizationLanguage>())
        {
            Localization.instance.SetLanguage(language, save: false);
            game.OpenTab(OptionTabs.Roulette);
            // The first round measures the egg on show and moves to the other, the second measures
            // that one and moves back, so the next language starts where this one did.
            foreach (var arrow in (string[])["NextEgg", "PreviousEgg"])
            {
                game.Run(0.5f);
                string[] titles =
                [
                    Localization.GetText("#Roulette_GoldEgg"),
                    Localization.GetText("#Roulette_CrystalEgg"),
                ];
                // The title is found by its text in the current language, and Single throws if no
                // label or more than one bears either name.
                var title = game.Widgets<Label>().Single(label => titles.Contains(label.Text));
                // Divides the height of the text by that of one line at the size it was fitted to.
                // A name broken in two gives about 2 and is reported, while rounding lets a small
                // deviation such as 1.04 pass as one line.
                var lines = title.TextArea.Size.Y / (title.FittedSize * TextBlock.LineHeight);
                // A long name may shrink a little to keep to its line.
                if (MathF.Round(lines) != 1 || title.FittedSize < Theme.Display.Size * 0.8f)
                    found.Add($"{language} \"{title.Text}\": {lines:0} lines at {title.FittedSize:0}");
                if (game.FindButton(arrow).IsUsable)
                    game.Click(arrow);
            }
            game.Press(Key.Escape);
            game.Run(0.5f);
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_runs_into_a_control_or_other_text(string language)
    {
        using var game = TestGame.AtTitle(fonts: true);
        var found = new List<string>();
        // Saved, unlike in the egg test, as the daily reward entry quits this game and continues
        // it.
        Localization.instance.SetLanguage(language, save: true);
        Look("title");
        game.StartNewGame();
        game.SetSale(null);
        Balance.golds = 1240;
        // The entries for the bag, for throwing away and for the chest pick the pickaxe by name,
        // so it has to be given before the table is run.
        foreach (var item in (string[])["Iron_Pickaxe", "Healing_Salve", "NasatoceratopsEgg"])
            game.Give(item);
        // Taken before any entry has run, as the measure of what plain play shows.
        var inPlay = ShownCanvases();
        // Fewer canvases than at the start still count as play, but one that was not there then
        // does not. The flags and the search for a dialog catch menus that add no canvas of their
        // own.
        bool IsInPlay() =>
            ShownCanvases() is var shown
            && shown.IsSubsetOf(inPlay)
            && shown.Contains(SceneNames.UiController)
            && !MApplication.fullMenu
            && !SceneOption.instance.panelOption.IsRunning
            && !MyPlayer.instance.inMenu
            && !game.Widgets<Dialog>().Any();
        foreach (var (name, show, settle) in Screens)
        {
            show(game);
            game.Run(settle);
            Look(name);
            // One Esc may close only the top layer, so it is pressed until play is back. The limit
            // of four lets the test go on from a screen that Esc does not close, such as the death
            // screen, whose button the following entry needs.
            for (var i = 0; i < 4 && !IsInPlay(); i++)
            {
                game.Press(Key.Escape);
                game.Run(0.5f);
            }
        }
        Assert.True(found.Count == 0, string.Join("\n", found));

        void Look(string screen)
        {
            foreach (var size in Sizes)
            {
                game.Runtime.ScreenSize = size;
                // The new size needs steps of the game to reach the widgets before their boxes are
                // compared.
                game.Step(2);
                found.AddRange(
                    Crowding.Find().Select(crowding => $"{language} {size.X}x{size.Y} {screen}: {crowding}")
                );
            }
            // Put back so that the following clicks and screens start from the same size,
            // whichever was looked at last.
            game.Runtime.ScreenSize = Sizes[0];
        }
    }
}
