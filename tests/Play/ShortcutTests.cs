/*
 * Posts real key events into a running game and records who reacts to each one. For every state in
 * Table, the theory builds a game, records the plain heads-up display with Scene, brings the state
 * about with Enter and records the scene again. It then runs each entry of Keys through Outcome,
 * and Restore puts the state back before the next key. The joined outcomes must equal the row that
 * OnFoot, Menu or Only made through With. Two further tests cover the "not now" message and keys
 * whose buttons are folded away or lie under the build bar.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Interaction;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Texts;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Food;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>Each key of the desktop in each state that hides buttons, through the real input path.</summary>
public sealed class ShortcutTests
{
    /// <summary>
    /// Whether any key of Keys still counted as pressed at the latest Present phase. The callback
    /// overwrites it each time, so Outcome must read it right after the step that follows the key
    /// down event.
    /// </summary>
    private bool _reached;

    /// <summary>
    /// Order matters: outcomes are collected in this order and compared as one string, so the row
    /// in OnFoot must list the same keys in the same order. A key added here needs a cell there
    /// too, while Only and Menu pick it up by themselves.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.E,
        Key.F,
        Key.Space,
        Key.LeftCtrl,
        Key.LeftShift,
        Key.D1,
        Key.D2,
        Key.D3,
        Key.D4,
        Key.D5,
        Key.D6,
        Key.D7,
        Key.D8,
        Key.D9,
        Key.Q,
        Key.I,
        Key.C,
        Key.P,
        Key.M,
        Key.J,
        Key.V,
        Key.B,
        Key.R,
        Key.X,
        Key.G,
        Key.Escape,
    ];

    // Where the player's own controls are in front: a key that nothing takes there says "not now".
    private static readonly string[] HudStates =
    [
        "on foot",
        "folded",
        "building",
        "riding",
        "pet near",
        "flying",
        "swimming",
    ];

    /// <summary>
    /// State, and for each key what took it: a button by name, one that refused it (!), what the game reads itself
    /// (move, player, petAttack, back), or nothing (-), which is where the heads-up display says "not now".
    /// </summary>
    public static TheoryData<string, string> Table =>
        new()
        {
            { "on foot", OnFoot() },
            { "folded", OnFoot() },
            {
                "building",
                OnFoot(
                    "E !accept",
                    "F -",
                    "D1 Item_0",
                    "D2 Item_1",
                    "D3 Item_2",
                    "D4 Item_3",
                    "D5 Item_4",
                    "D6 Item_5",
                    "D7 Item_6",
                    "D8 Item_7",
                    "D9 Item_8",
                    "R !rotate",
                    "X delete",
                    "Escape LeaveBuilding"
                )
            },
            {
                "riding",
                OnFoot("E petAttack", "F petAttack", "Space -", "LeftCtrl -", "LeftShift -", "B -", "G dismount")
            },
            { "pet near", OnFoot("G saddle") },
            {
                "flying",
                OnFoot(
                    "E petAttack",
                    "F petAttack",
                    "Space climb",
                    "LeftCtrl descend",
                    "LeftShift -",
                    "B -",
                    "G !dismount"
                )
            },
            { "swimming", OnFoot("Space !rise", "LeftCtrl sink", "B !build") },
            { "dead", Only("Escape back") },
            { "bag", Menu("D1 StripSlot1", "D2 StripSlot2", "D3 StripSlot3", "D4 StripSlot4", "D5 StripSlot5") },
            { "craft", Menu() },
            { "pets", Menu() },
            { "map", Menu() },
            { "settings", Menu() },
            { "shop", Menu() },
            { "quests", Only("E !ClaimQuest", "J LeaveQuests", "Escape Close") },
            { "roulette", Only("Escape CloseRoulette") },
            { "dialog", Only("Escape Close") },
            { "video", Only("E !Collect", "Escape Close") },
            { "tutorial", Only("Escape back") },
        };

    /// <summary>
    /// One game serves all the keys of a state, so each key relies on Restore having undone the one
    /// before. A cell reads "key outcome", for example "E !action".
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Every_key_presses_its_button_in_every_state_or_nothing_behind_a_window(string state, string expected)
    {
        // The tutorial has to start from the title screen, since NewGame returns with the tutorial
        // already behind it.
        using var game = state == "tutorial" ? TestGame.AtTitle() : TestGame.NewGame();
        game.Runtime.On(Phase.Present, () => _reached = Keys.Any(Controls.WasPressed));
        if (state == "tutorial")
            game.StartTutorial();
        else
        {
            game.Teleport(new(345, 292), towards: new(352, 330));
            Equip(game);
        }
        // Taken before Enter, so that Restore can recognise the plain display after a key has
        // closed the state's own window.
        var hud = Scene(game);
        var signs = game.Widgets<HudLayout>().Single().Get<UnansweredKeys>()!;
        Enter(game, state);
        var baseline = Scene(game);
        var (outcomes, signed) = (new List<string>(), new List<Key>());
        foreach (var key in Keys)
        {
            var said = false;
            void Said(string text) => said |= text == UnansweredKeys.NotNowText;
            signs.Signalled += Said;
            // The listener is attached around this call alone, so the keys that Restore presses
            // afterwards cannot count as signalled.
            var outcome = Outcome(game, key);
            outcomes.Add($"{key} {outcome}");
            signs.Signalled -= Said;
            if (said)
                signed.Add(key);
            Restore(game, state, baseline, hud, settle: outcome != "-");
        }
        Assert.Equal(expected, string.Join(", ", outcomes));
        // Picks the keys whose cell ends in " -". On foot that gives D6 D7 D8 D9 R X G, and while
        // building only F G.
        var idle = expected.Split(", ").Where(cell => cell.EndsWith(" -")).Select(cell => cell.Split(' ')[0]);
        // In the HUD states exactly the idle keys must have signalled, in table order. In the
        // other states no key may signal, even though most cells there are idle.
        Assert.Equal(HudStates.Contains(state) ? string.Join(" ", idle) : "", string.Join(" ", signed));
    }

    [Fact]
    public void Not_now_gives_way_to_a_key_that_works_and_is_not_kept_behind_a_window()
    {
        using var game = TestGame.NewGame();
        game.Teleport(new(345, 292), towards: new(352, 330));
        bool Shown() =>
            game.Widgets<Label>()
                .Any(label => label.IsActiveInScene && label.Text == Localization.GetText(UnansweredKeys.NotNowText));

        // On foot R has no taker, which raises the message; Space is taken by the player and must
        // clear it.
        game.Press(Key.R);
        Assert.True(Shown());
        game.Press(Key.Space);
        Assert.False(Shown());

        // A window that comes and goes by clicks, not keys, takes it down too.
        game.Press(Key.R);
        game.Click("bag");
        game.Run(0.2f);
        game.Click("Close");
        game.Run(0.3f);
        Assert.False(Shown());
    }

    [Fact]
    public void Keys_of_a_folded_column_and_of_the_bar_under_the_build_bar_do_their_work()
    {
        using var game = TestGame.NewGame();
        Equip(game);
        var menu = SceneOption.instance.panelOption;
        game.Click("FoldMenu");
        game.Run(0.5f);
        game.Press(Key.I);
        Assert.True(menu.IsRunning && menu.panelGroup[(int)OptionTabs.Bag]!.Active);
        game.Press(Key.Escape);

        game.SetBuildMode(true);
        var food = Food;
        // Two presses but one berry: 20 becomes 19. If Q and D3 both ate, the count would be 18,
        // so the quick slot under the build bar must stay out of it.
        game.Press(Key.Q);
        game.Press(Key.D3);
        Assert.Equal(19, game.CountOf("Berries"));
        Assert.True(Food > food);
        // Digit keys choose the piece at their number minus one: D1 gives Pieces[0], WoodWall, and
        // D9 gives Pieces[8], WoodRoof.
        game.Press(Key.D1);
        Assert.Equal("WoodWall", HouseBuilding.Ghost.Entity.Name);
        game.Press(Key.D9);
        Assert.Equal(Pieces[8], HouseBuilding.Ghost.Entity.Name);

        // Posted as separate down and up events because the key has to stay down. After 0.6
        // seconds the food panel is open, one step after the release it is closed, and the count
        // of 19 shows that holding ate nothing.
        game.Runtime.Input.PostKey(Key.Q, down: true);
        game.Run(0.6f);
        Assert.True(PanelFood.instance.panelFood.Active);
        game.Runtime.Input.PostKey(Key.Q, down: false);
        game.Step();
        Assert.False(PanelFood.instance.panelFood.Active);
        Assert.Equal(19, game.CountOf("Berries"));

        // The same keys must do nothing once the player is dead: the menu stays shut and the
        // berries stay at 19.
        MyPlayer.instance.AddHP("test", -10000);
        game.Run(4);
        game.Press(Key.I);
        game.Press(Key.Q);
        Assert.Equal((false, 19), (menu.IsRunning, game.CountOf("Berries")));
    }

    // More than the keys of the build bar: its tenth is reached by the pointer alone.
    private static readonly string[] Pieces =
    [
        "WoodWall",
        "WoodFoundation",
        "WoodHalfWall",
        "WoodWallDoor",
        "WoodWallWindow",
        "WoodDoor",
        "WoodWindow",
        "WoodFloor",
        "WoodRoof",
        "WoodStairs",
    ];

    private static float Food => MyPlayer.instance.stats.GetStatValue(StatEnum.FOOD);

    /// <summary>
    /// The full row for a player on foot, with the given cells replaced. D1 and D3 are accepted and
    /// D2, D4 and D5 refused because of what the quick slots hold after Equip.
    /// </summary>
    private static string OnFoot(params string[] changes) =>
        With(
            "W move, A move, S move, D move, Up move, Down move, Left move, Right move, E !action, F attack, Space player, LeftCtrl player, LeftShift player, D1 QuickSlot1, D2 !QuickSlot2, "
                + "D3 QuickSlot3, D4 !QuickSlot4, D5 !QuickSlot5, D6 -, D7 -, D8 -, D9 -, Q eat, I bag, C craft, P pets, M map, J quests, "
                + "V camera, B build, R -, X -, G -, Escape back",
            changes
        );

    /// <summary>
    /// The row for an open menu page: tab keys and Escape work, the rest is idle. The caller's
    /// changes come last, so they win over the cells given here.
    /// </summary>
    private static string Menu(params string[] changes) =>
        Only(["I TabBag", "C TabCraft", "P TabPet", "M TabMap", "Escape Close", .. changes]);

    /// <summary>
    /// Starts from a row in which each key is idle, so a state has to name just the keys that
    /// something takes.
    /// </summary>
    private static string Only(params string[] changes) =>
        With(string.Join(", ", Keys.Select(key => $"{key} -")), changes);

    /// <summary>
    /// Replaces cells by their first word and keeps their place: "E !action, F attack" with the
    /// change "E !accept" becomes "E !accept, F attack". A change for a key missing from the row
    /// would be added at the end and upset the order.
    /// </summary>
    private static string With(string row, string[] changes)
    {
        var outcomes = row.Split(", ").ToDictionary(cell => cell.Split(' ')[0], cell => cell);
        foreach (var change in changes)
            outcomes[change.Split(' ')[0]] = change;
        return string.Join(", ", outcomes.Values);
    }

    /// <summary>
    /// Gives the player what the tables and the build bar test count on: 20 berries, three of each
    /// piece and berries in the third quick slot. It must run before the first Scene call, and it
    /// closes the menu itself.
    /// </summary>
    private static void Equip(TestGame game)
    {
        game.Give("Berries", 20);
        foreach (var piece in Pieces)
            game.Give(piece, 3);
        game.SelectInBag("Berries");
        game.Click("StripSlot3");
        game.CloseMenu();
        // Takes away half of the maximum food, so that a meal has room to raise the value that the
        // build bar test compares.
        MyPlayer.instance.AddFood(-0.5f * MyPlayer.instance.stats.GetStatValue(StatEnum.MAX_FOOD));
    }

    /// <summary>
    /// Brings a state about from the plain display. Restore calls it again after a key has left the
    /// state, so a case must also work a second time within one game. "on foot" and "tutorial"
    /// match no case and need nothing done.
    /// </summary>
    private static void Enter(TestGame game, string state)
    {
        switch (state)
        {
            case "folded":
                game.Click("FoldMenu");
                game.Run(0.5f);
                break;
            case "building":
                game.SetBuildMode(true);
                break;
            case "riding":
                game.GivePet("Lion");
                game.Mount();
                break;
            // G saddles the pet and leaves the player riding, so re-entering means dismounting,
            // not handing out a second pet. This guarded case must stand before the unguarded one
            // to be tried at all.
            case "pet near" when MyPlayer.instance.pet.isRiding:
                game.Press(Key.G);
                game.Run(1);
                break;
            case "pet near":
                game.GivePet("Dodo");
                var saddle = SceneController.instance.panelInteractionTame.btnSaddle;
                // Walks until the saddle button is usable, because that, and not a distance, is
                // what the G cell depends on.
                game.WalkTo(TameManager.Current!.Entity.Position, within: 0, until: () => saddle.IsUsable);
                break;
            case "flying":
                game.GivePet("Pterodactyl");
                game.Mount();
                // Height before the climb, read after mounting; the hold ends once the player is
                // more than 10 above it.
                var ground = SceneIsland.instance.player.Position.Y;
                game.Hold(Key.Space, until: () => SceneIsland.instance.player.Position.Y > ground + 10);
                break;
            case "swimming":
                game.PutToSea(depth: 3);
                break;
            case "dead":
                MyPlayer.instance.AddHP("test", -10000);
                game.Run(4);
                break;
            case "bag" or "craft" or "pets" or "map" or "settings" or "shop":
                var tab = state switch
                {
                    "bag" => OptionTabs.Bag,
                    "craft" => OptionTabs.Craft,
                    "pets" => OptionTabs.Pet,
                    "map" => OptionTabs.Map,
                    "settings" => OptionTabs.Settings,
                    _ => OptionTabs.Shop,
                };
                game.OpenTab(tab);
                break;
            case "quests":
                game.Click("quests");
                game.Run(0.5f);
                break;
            case "roulette":
                game.OpenTab(OptionTabs.Roulette);
                game.Run(0.5f);
                break;
            case "dialog":
                WorldEvents.BigSystemMsg("Stays");
                game.Step(2);
                break;
            case "video":
                game.Click("GoldVideo");
                game.Run(0.5f);
                break;
        }
    }

    /// <summary>What is open, by what the pointer meets in the middle of the screen and the corners, and the mode.</summary>
    private static string Scene(TestGame game)
    {
        var root = SceneController.instance;
        var size = game.Runtime.ScreenSize;
        // Probes the centre and four points 8 in from the corners. Names run from the hit widget
        // up to its root, are reversed and cut to three, so a chain d, c, b, a with a as root
        // gives "a/b/c", and differences deeper down do not count.
        var tops = new[] { size / 2, new(8), size - new Vector2(8), new(size.X - 8, 8), new(8, size.Y - 8) }.Select(
            point => Canvas.WidgetAt(point) is { } hit ? string.Join("/", Above(hit).Reverse().Take(3)) : "none"
        );
        var menu = SceneOption.instance.panelOption;
        // The page is read only while the menu runs; otherwise it is null and adds nothing to the
        // text.
        var page = menu.IsRunning ? menu.panelGroup.FirstOrDefault(page => page?.Active == true)?.Name : null;
        // Build mode, riding and death are added because they can differ while the pointer meets
        // the same widgets.
        return string.Join(" ", tops)
            + $" {page} {root.panelInteraction.joystick.isBuild} {MyPlayer.instance.pet.isRiding} {MyPlayer.PlayerISDie}";

        static IEnumerable<string> Above(Entity entity)
        {
            for (var at = entity; at is not null; at = at.Parent)
                yield return at.Name;
        }
    }

    /// <summary>Closes what the key opened and undoes what it switched, or failing that enters the state again.</summary>
    /// <param name="settle">Something took the key: a window that it closes still looks open until it has shrunk away.</param>
    private static void Restore(TestGame game, string state, string baseline, string hud, bool settle)
    {
        if (settle)
            game.Run(0.5f);
        // At most six rounds, so a scene that matches neither text cannot loop forever. Matching
        // the plain display also ends the loop, since another Escape there would be a new key
        // press to undo.
        for (var tries = 0; tries < 6; tries++)
        {
            game.DismissTipCard();
            if (game.Texts().Contains("Keep playing"))
                game.Click("Keep playing");
            else if (Scene(game) is var now && (now == baseline || now == hud))
                break;
            else
                game.Press(Key.Escape);
            game.Run(0.3f);
        }
        // The sixth round may itself have pressed Escape and raised this question, with no round
        // left to answer it.
        if (game.Texts().Contains("Keep playing"))
            game.Click("Keep playing");
        // Reached with the plain display when the key closed the state, for example Escape in the
        // bag, so the state is entered anew.
        if (Scene(game) != baseline)
            Enter(game, state);
    }

    /// <summary>What took the key: a button by name, one that refused it, the game's own readers, or nothing.</summary>
    private string Outcome(TestGame game, Key key)
    {
        var heard = new List<string>();
        // Inactive buttons are included, so one that the key press itself brings up is heard as
        // well.
        var buttons = game.Widgets<Canvas>()
            .SelectMany(canvas => canvas.Subtree(includeInactive: true).OfType<Button>())
            .ToList();
        // The delegates are kept in the list because unsubscribing needs the same instances; a
        // lambda written anew would not be removed.
        var hooks = buttons
            .Select(button =>
                (
                    button,
                    pressed: (Action)(() => heard.Add(button.Name)),
                    refused: (Action)(() => heard.Add("!" + button.Name))
                )
            )
            .ToList();
        foreach (var (button, pressed, refused) in hooks)
        {
            button.Pressed += pressed;
            button.Refused += refused;
        }
        // True if the key still counted as pressed at Present, meaning that no reader had taken
        // it. It outranks the answers of the switch below, but not a button that was heard.
        var free = false;
        game.Runtime.Input.PostKey(key, down: true);
        game.Step();
        free |= _reached;
        // The axes, like the two flags below, are read while the key is still down; after the
        // release they would no longer show its effect.
        var moved = Controls.Axis(Controls.Vertical) != 0 || Controls.Axis(Controls.Horizontal) != 0;
        var root = SceneController.instance;
        var player = root.panelJoystick.joystick.IsUsable && !MyPlayer.instance.pet.isRiding;
        // Stands for E alone. F can yield the same "petAttack" cell only through a button of that
        // name.
        var rider = root.panelInteractionRide.btnAction.IsUsable;
        game.Runtime.Input.PostKey(key, down: false);
        // The hooks stay on through this second step, so a button that answers on release is heard
        // too.
        game.Step();
        foreach (var (button, pressed, refused) in hooks)
        {
            button.Pressed -= pressed;
            button.Refused -= refused;
        }
        // Several listeners are joined by a bare comma, which keeps them within one cell, as cells
        // are parted by a comma and a space. If none was heard, the switch decides, and its last
        // answer, "taken", stands in no row, so an unknown taker fails the test.
        if (heard.Count > 0)
            return string.Join(",", heard);

        // No button took it: what the game reads itself, with the locks of the buttons that it stands for.
        return (key, free) switch
        {
            (_, true) => "-",
            (Key.W or Key.A or Key.S or Key.D or Key.Up or Key.Down or Key.Left or Key.Right, _) when moved => "move",
            (Key.Space or Key.LeftCtrl or Key.LeftShift, _) when player => "player",
            (Key.E, _) when rider => "petAttack",
            (Key.Escape, _) => "back",
            _ => "taken",
        };
    }
}
