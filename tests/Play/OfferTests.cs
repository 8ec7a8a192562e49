/*
 * Buys, watches and claims offers in a running game and checks the balances, the bag and the list
 * of presented offers, then turns to the row of offer shortcuts on the playing screen. Take goes
 * through one purchase or claim in the offer window. ComeBack lets time pass: it restarts, moves
 * the calendar, may age the stored offer state, and continues the saved game. What a test expects
 * after ComeBack must therefore have survived on disk.
 */
using Newtonsoft.Json.Linq;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game.Offer;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class OfferTests
{
    /// <summary>
    /// Looked up at each use, so after a restart the tests read the current checker and not one
    /// kept from the game before.
    /// </summary>
    private static OfferChecker Checker => OfferChecker.Instance!;
    private static string[] Presented => [.. Checker.PresentedOffers.Select(offer => offer.Name)];

    [Fact]
    public void A_bought_offer_leaves_and_opens_the_next_of_its_chain_while_a_drawn_one_expires()
    {
        using var game = TestGame.NewGame();
        // The drawn offer is not known beforehand, so its name is taken from the running game and
        // kept as text for the comparisons after the restarts.
        var drawn = Checker.ActiveAutoOffers[0].Name;
        Balance.golds = 1000;
        Take(game, "starter_kit", "BuyOffer");
        Assert.Equal((700, 1), (Balance.golds, game.CountOf("Primal_Sword")));
        Assert.DoesNotContain("starter_kit", Presented);

        // Nine minutes are too few for settler_kit to open or the drawn offer to end. With the 22
        // that follow, 31 in all, both have happened, while iron_kit must still be closed.
        ComeBack(game, TimeSpan.FromMinutes(9), updated: true);
        Assert.DoesNotContain("settler_kit", Presented);
        Assert.Contains(drawn, Presented);

        ComeBack(game, TimeSpan.FromMinutes(22));
        Assert.Contains("settler_kit", Presented);
        Assert.Empty(Presented.Intersect(["starter_kit", "iron_kit", drawn]));
    }

    [Fact]
    public void A_video_offer_keeps_to_its_pause_and_its_limit()
    {
        using var game = TestGame.NewGame();
        var sapphires = Balance.crystalEgg;
        // Each view pays 2 sapphires, so the sum grows by 2, 4 and 6. Three minutes are enough to
        // end the pause before the second and third views. The second return also brings a newer
        // catalogue, which must not lose the count of views.
        for (var view = 1; view <= 3; view++)
        {
            game.ShowOffer("video_gems");
            game.Click("WatchOffer");
            game.WatchVideo();
            game.TakeReward();
            Assert.Equal(sapphires + 2 * view, Balance.crystalEgg);
            Assert.False(CanClick(game, "WatchOffer"));
            ComeBack(game, TimeSpan.FromMinutes(3), updated: view == 2);
        }
        // Three minutes have passed again, as before the earlier views, so now it is the limit
        // that keeps the button locked. Six hours lift it.
        game.ShowOffer("video_gems");
        Assert.False(CanClick(game, "WatchOffer"));

        ComeBack(game, TimeSpan.FromHours(6));
        game.ShowOffer("video_gems");
        Assert.True(CanClick(game, "WatchOffer"));
    }

    [Fact]
    public void A_card_pays_each_interval_once_and_then_leaves()
    {
        using var game = TestGame.NewGame();
        (Balance.golds, Balance.crystalEgg) = (600, 0);
        // The card takes all 600 gold and pays 6 sapphires at once; the first claim then adds 50
        // gold and 1 sapphire.
        Take(game, "sapphire_card", "BuyOffer");
        Assert.Equal((0, 6), (Balance.golds, Balance.crystalEgg));
        game.Click("ClaimOffer");
        game.TakeReward();
        Assert.Equal((50, 7), (Balance.golds, Balance.crystalEgg));

        // After 23 hours the next interval is not yet due, and a card already bought cannot be
        // bought again, even under a newer catalogue.
        ComeBack(game, TimeSpan.FromHours(23), updated: true);
        game.ShowOffer("sapphire_card");
        Assert.False(CanClick(game, "ClaimOffer") || CanClick(game, "BuyOffer"));

        ComeBack(game, TimeSpan.FromDays(6));
        Take(game, "sapphire_card", "ClaimOffer");
        // One click raises (50, 7) to (250, 11): 200 gold and 4 sapphires, four times the first
        // claim, so intervals missed while away are paid together.
        Assert.Equal((250, 11), (Balance.golds, Balance.crystalEgg));
        Assert.False(CanClick(game, "ClaimOffer"));

        ComeBack(game, TimeSpan.FromDays(2));
        Assert.DoesNotContain("sapphire_card", Presented);
    }

    [Fact]
    public void Pixel_mode_has_offers_of_its_own()
    {
        using var game = TestGame.NewGame();
        // Recorded straight through the checker, without window or payment, since only the record
        // matters here.
        Checker.CheckBuyOffer(Checker.GetOffer("starter_kit")!);
        game.Restart();
        game.BootToNewGame(pixel: true);
        Assert.Contains("starter_kit", Presented);

        // The purchase must be found again on continuing from the title: the pixel game in between
        // has neither shown it nor wiped it out.
        game.Restart();
        game.BootToTitle();
        game.Continue();
        Assert.DoesNotContain("starter_kit", Presented);
    }

    [Theory]
    [InlineData("DinoOffer", "PterodactylEgg_Pack")]
    [InlineData("GoldenItemsOffer", "Golden_Axe")]
    public void A_shortcut_leads_to_its_good(string shortcut, string good)
    {
        using var game = TestGame.NewGame();
        game.Click(shortcut);
        game.Run(1);
        Assert.Equal(good, SceneOption.instance.panelShop.shopItem.panelSelectItem.selectTemplate.name);
    }

    [Fact]
    public void What_a_full_bag_cannot_take_of_a_purchase_lies_in_a_box_beside_him_and_the_screen_says_so()
    {
        using var game = TestGame.NewGame();
        // Clubs go in until not even one more fits, so the sword of the kit finds no place.
        while (MyPlayer.instance.CheckAddItem("Wooden_Club", 1))
            game.Give("Wooden_Club");
        Balance.golds = 1000;
        Take(game, "starter_kit", "BuyOffer");
        Assert.Contains("The bag is full: the rest is in a box beside you", game.Texts());
        // Stacks in a box carry template ids and not names, so the name is turned into an id
        // first.
        var sword = ParseObjects.instance.items.GetTemplate("Primal_Sword")!.itemId;
        Assert.Contains(
            sword,
            MyPlayer.instance.dropBox.boxs.Values.SelectMany(box => box.items).Select(stack => stack.itemTemplateId)
        );
    }

    [Theory]
    [InlineData("GoldenItemsOffer")]
    [InlineData("FreeCoins")]
    [InlineData("NoAdsOffer")]
    public void A_taken_shortcut_rests_in_its_place_and_the_row_stays_under_the_pointer(string shortcut)
    {
        using var game = TestGame.NewGame();
        // Some shortcuts show only while the shop shows their good. The flag is lifted on the
        // goods first, and the two updates then make the screen take notice.
        ParseObjects.instance.shop.Templates.ForEach(good => good.isIgnore = false);
        var hud = SceneController.instance.panelInteraction;
        hud.UpdateNoads();
        hud.UpdateMapNasatoceratopsOffer();
        game.Run(1);
        var before = Shortcuts(game);
        Assert.Contains(shortcut, before.Keys);

        game.Click(shortcut);
        // FreeCoins leads to a video, while the other two open a menu that has to be closed.
        if (shortcut == "FreeCoins")
            game.WatchVideo();
        else
            game.CloseMenu();
        game.Run(1);

        // Names and rectangles are compared together, so a button that vanished, appeared or
        // shifted would fail here.
        Assert.Equal(before, Shortcuts(game));
        Assert.False(game.Widgets<Button>().Single(button => button.Name == shortcut).IsUsable);
    }

    [Fact]
    public void A_shortcut_that_goes_leaves_its_place_only_once_the_pointer_is_away_from_the_row()
    {
        using var game = TestGame.NewGame();
        var before = Shortcuts(game);
        // The pointer rests on another button of the row, which is what must hold the row still
        // while the golden shortcut loses its reason to show.
        game.Hover(game.FindButton("DinoOffer"));
        game.Give("Golden_Axe");
        game.Give("Golden_Pickaxe");
        game.Give("Golden_Sword");
        SceneController.instance.panelInteraction.UpdateGoldenWeapon();
        game.Run(2);
        Assert.Equal(before, Shortcuts(game));

        game.Runtime.Input.PostPointer(Vector2.Zero);
        game.Run(1);
        var after = Shortcuts(game);
        Assert.DoesNotContain("GoldenItemsOffer", after.Keys);
        // DinoOffer has moved, so the row closes up over the freed place instead of keeping a gap.
        Assert.NotEqual(before["DinoOffer"], after["DinoOffer"]);
    }

    // Every shortcut of the row, the gift and the videos too, where it stands on the screen.
    private static Dictionary<string, Rect> Shortcuts(TestGame game)
    {
        // Some buttons sit in the row itself and some beside it under the same parent. Names must
        // be unique among them, since ToDictionary throws on a repeated key.
        var row = SceneController.instance.panelInteraction.OfferPanel;
        return game.Widgets<Button>()
            .Where(button => button.Parent == row || button.Parent == row.Parent)
            .ToDictionary(button => button.Name, button => button.ScreenRect);
    }

    /// <summary>
    /// False for a button that is missing as well as for one that is locked, so a negative check
    /// does not prove that the button is there.
    /// </summary>
    private static bool CanClick(TestGame game, string name) =>
        game.Widgets<Button>().Any(button => button.Name == name && button.IsUsable);

    private static void Take(TestGame game, string offer, string button)
    {
        game.ShowOffer(offer);
        game.Click(button);
        game.TakeReward();
    }

    /// <param name="updated">The shipped catalogue is newer than the one with which the game was left.</param>
    private static void ComeBack(TestGame game, TimeSpan after, bool updated = false)
    {
        // The order counts: the state file and the preference are changed after the restart and
        // before the boot, so that the next session starts from them.
        game.Restart();
        game.Calendar.Now += after;
        if (updated)
        {
            var file = SaveFolder.FullPath("data/currentOffers.json");
            var state = JObject.Parse(File.ReadAllText(file));
            // Zero makes the stored state look older than the shipped catalogue.
            state["version"] = 0;
            File.WriteAllText(file, state.ToString());
        }
        // The daily reward would come up over the menu, and pay into the sums under test.
        LongPreferences.Set("NextPushTime", long.MaxValue);
        game.BootToTitle();
        game.Continue();
    }
}
