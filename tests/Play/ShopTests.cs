/*
 * Buys goods for gold, sapphires and videos and checks the balance, the bag and the state of the
 * card after each step. A purchase has two halves: payment happens at once, while the items wait
 * in a reward panel until they are claimed, so the tests look at the state between the two.
 * Cooldowns are tested by moving the calendar or the stored purchase time. The last test plays
 * random purchases against a small model of purse and debts.
 */
using CsCheck;
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Services;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.Ui.Store;
using Wildrest.Interface.Game;
using Wildrest.Save;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class ShopTests
{
    private static PanelShop Shop => SceneOption.instance.panelShop;
    private static PanelShopItemSelect Card => Shop.shopItem.panelSelectItem;
    /// <summary>
    /// Gold comes first, then sapphires; the expected pairs keep this order.
    /// </summary>
    private static (float, float) Money => (Balance.golds, Balance.crystalEgg);

    [Fact]
    public void Goods_are_paid_at_once_granted_when_claimed_and_refused_without_money_or_room()
    {
        using var game = TestGame.NewGame();
        (Balance.golds, Balance.crystalEgg) = (1000, 5);
        game.ShowGood("Tooth_Pack");
        game.Click("BuyGood");
        // Between payment and claim: 5 sapphires have become 1, but no Tooth is in the bag yet.
        Assert.Equal((0, (1000f, 1f)), (game.CountOf("Tooth"), Money));
        Assert.Contains("Your purchase!", game.Texts());
        Claim(game);
        Assert.Equal(4, game.CountOf("Tooth"));
        Assert.False(Card.btnBuy.Interactable);
        // Goes round the disabled button. The pack costs 4 and 1 is left, so the shop itself has
        // to refuse and leave the balance alone.
        Shop.BuyItem(Card.selectTemplate, "Craft");
        Assert.Equal((1000, 1), Money);

        game.ShowGood("Stone_Pack");
        var left = 1000 - Card.selectTemplate.cost;
        game.Click("BuyGood");
        Claim(game);
        Assert.Equal((20, left), (game.CountOf("Stone"), Balance.golds));

        // Fills the bag until not even one more club fits, so the next purchase must fail for lack
        // of room, without taking money.
        while (MyPlayer.instance.CheckAddItem("Wooden_Club", 1))
            game.Give("Wooden_Club");
        game.ShowGood("Wood_Pack");
        game.Click("BuyGood");
        Assert.Contains("The bag is full", game.Texts());
        Assert.Equal((0, left), (game.CountOf("Wood"), Balance.golds));
        game.Press(Key.Escape);
        Assert.True(Card.btnBuy.IsUsable);
    }

    [Fact]
    public void Each_watched_video_pays_the_good_it_was_asked_for_and_the_cooldown_outlasts_a_restart()
    {
        using var game = TestGame.NewGame();
        game.ShowGood("Primal_Axe");
        game.Click("BuyGood");
        game.SkipVideo();
        Assert.True(Card.btnBuy.IsUsable);

        game.Click("BuyGood");
        game.WatchVideo();
        Assert.True(MApplication.pause);
        // The selection moves to another good before the second video ends. Both rewards must
        // still be the Primal_Axe that was asked for, which is why two claims give two of it and
        // no Golden_Axe.
        Shop.SelectedShopTemplate = ParseObjects.instance.shop.GetTemplate("Golden_Axe");
        game.WatchVideo();
        Assert.Contains("Your reward!", game.Texts());
        Claim(game);
        Claim(game);
        Assert.Equal((2, 0), (game.CountOf("Primal_Axe"), game.CountOf("Golden_Axe")));
        Assert.False(Card.btnBuy.Interactable);

        game.CloseMenu();
        // After 29 minutes and a restart the card is still locked and shows its timer; it must
        // then unlock by itself while the game runs.
        game.Calendar.Now += TimeSpan.FromMinutes(29);
        game.QuitAndContinue();
        game.ShowGood("Primal_Axe");
        Assert.Equal((false, true), (Card.btnBuy.Interactable, Card.TimerBox.Active));
        game.RunUntil(() => Card.btnBuy.Interactable, within: 90);
    }

    [Fact]
    public void The_free_good_badge_lights_only_once_the_cooldown_has_passed()
    {
        using var game = TestGame.NewGame();
        var free = ParseObjects.instance.shop.GetTemplate("Picnic")!;
        Assert.True(Shop.shopGold.CheckIndicatorShopType(ShopItemType.SPECIAL));
        SavePurchases.AddPurchase(free);
        Assert.False(Shop.shopGold.CheckIndicatorShopType(ShopItemType.SPECIAL));

        var stamp = ParseObjects.instance.PurchasesSave.Items.Single(stamp => stamp.name == free.name);
        // Exactly at the end of the cooldown the badge stays dark, and one second later it lights:
        // the time has to be exceeded, not just reached. No game step runs in between to shift the
        // result.
        stamp.dateTime = MyNetworkTime.Instance.GetTimeUTC() - TimeSpan.FromMinutes(free.time);
        Assert.False(Shop.shopGold.CheckIndicatorShopType(ShopItemType.SPECIAL));
        stamp.dateTime -= TimeSpan.FromSeconds(1);
        Assert.True(Shop.shopGold.CheckIndicatorShopType(ShopItemType.SPECIAL));
    }

    [Fact]
    public void The_coin_video_pays_only_when_watched()
    {
        using var game = TestGame.NewGame();
        (Balance.golds, Balance.crystalEgg) = (0, 0);
        game.Click("OpenShop");
        game.Click("AddCoin");
        game.SkipVideo();
        game.Click("AddCoin");
        game.WatchVideo();
        game.TakeReward();
        // Starting from zero, the sum of one payment shows that the skipped video gave nothing.
        Assert.Equal((1000, 10), Money);
        Assert.True(Card.btnBuy.IsUsable);
    }

    [Fact]
    public void The_pages_sell_turn_and_skip_what_is_owned()
    {
        using var game = TestGame.NewGame();
        var pages = Shop.shopGold.PageScroller;
        Balance.crystalEgg = 60;
        // Lifts the ignore mark from the whole catalogue, because the slots checked below depend
        // on which goods are listed.
        ParseObjects.instance.shop.Templates.ForEach(good => good.isIgnore = false);
        WorldEvents.BuyItem("noads");
        Balance.eggMap = true;
        game.ShowShopPages(ShopItemType.SPECIAL);

        var gold = Balance.golds;
        game.Click("Item_2");
        game.WatchVideo();
        Claim(game);
        Assert.Equal((gold + 50, false), (Balance.golds, pages.slots[2].thisBtn.Interactable));

        // A drag of 15 to the left keeps the page, and one of 25 turns it. The position is counted
        // from where the drag began, not from the last move.
        pages.OnBeginDrag(new(PointerButton.Left, new(100, 0), default));
        pages.OnDrag(new(PointerButton.Left, new(85, 0), default));
        Assert.Equal(0, pages.currentPage);
        pages.OnDrag(new(PointerButton.Left, new(75, 0), default));
        game.Run(1);
        // The owned noads keeps its slot and is marked as purchased; the last slot of this page
        // stays empty.
        Assert.Equal(["noads", "Golden_Tools", null], pages.slots.Select(card => card.template?.name));
        Assert.Contains("Purchased", game.Texts());

        game.Click("PreviousPage");
        game.Run(1);
        game.Click("Item_0");
        Claim(game);
        // The good in the first slot takes all 60 sapphires and adds its pet to the collection.
        Assert.Equal((0f, true), (Balance.crystalEgg, MyPlayer.instance.petCollection.isTame("Pterodactyl")));
    }

    [Fact]
    public void The_pages_open_in_their_final_place_and_slide_only_on_a_turn()
    {
        using var game = TestGame.NewGame();
        var cards = Shop.shopGold.PageScroller.slots;
        game.OpenTab(OptionTabs.Shop);
        Shop.selectType = ShopItemType.GOLD;
        Shop.SetChild();
        // A single step is enough to catch an opening animation, which would leave a card faded or
        // shifted.
        game.Step();
        Assert.All(cards, card => Assert.Equal((1f, Vector2.Zero), (card.Face.Alpha, card.Body.Offset)));

        Shop.shopGold.PageScroller.NextPage();
        // Reads the cards a tenth of a second into the turn, while at least one is still out of
        // place.
        game.Run(0.1f);
        Assert.Contains(cards, card => card.Body.Offset != Vector2.Zero);
    }

    // A seed fixes only the first iteration, so each run is a case of its own.
    [Theory]
    [InlineData("0001jgYHJoh1")]
    [InlineData("0002aQ7cXm35")]
    [InlineData("0003Tz4kLp92")]
    public void What_is_paid_and_granted_always_matches_the_catalogue(string seed) =>
        Gen.Select(Gen.Int[0, 4000], Gen.Int[0, 60], Gen.Select(Gen.Int[0, 999], Gen.Bool).Array[40])
            .Sample(PlayPurchases, seed: seed, iter: 1, threads: 1);

    /// <summary>
    /// Plays one random list of purchases. The purse and the queue of owed items form a model that
    /// is kept beside the game and compared with it after each step. Goods paid by video are left
    /// out, since they have no price in the purse.
    /// </summary>
    private static void PlayPurchases(int gold, int sapphires, (int Pick, bool Claims)[] steps)
    {
        using var game = TestGame.NewGame();
        (Balance.golds, Balance.crystalEgg) = (gold, sapphires);
        // Every start makes a gift of this sword, and the bag must hold only what was bought.
        MyPlayer.instance.DeleteItem("Crystall_Sword", 1);
        var goods = ParseObjects
            .instance.shop.GetTemplatesType(ShopItemType.ITEM)
            .FindAll(good => good.currency != Currency.ADS);
        var purse = new Dictionary<Currency, int> { [Currency.GOLD] = gold, [Currency.SAPPHIRE] = sapphires };
        var owed = new Queue<ShopTemplateActionsItems[]>();
        foreach (var (pick, claims) in steps)
        {
            // The remainder maps a pick of 0 to 999 onto the list, whatever its length.
            var good = goods[pick % goods.Count];
            Shop.BuyItem(good, "Shop");
            // BuyItem is called even when the money is short. With 100 gold and a good of 125 the
            // model stays as it is and owes nothing, so the game must refuse too.
            if (purse[good.currency] >= (int)good.cost)
            {
                purse[good.currency] -= (int)good.cost;
                owed.Enqueue(good.items);
            }
            Assert.Equal((purse[Currency.GOLD], purse[Currency.SAPPHIRE]), Money);
            // Holds after each purchase because items arrive only when claimed, and the loop below
            // empties the bag again.
            Assert.Empty(game.BagLines());
            // A step that claims settles all open debts, oldest first; otherwise they pile up for
            // a later step.
            while (claims && owed.TryDequeue(out var lines))
            {
                RewardPanel.Instance.ClaimReward();
                // One item may fill several stacks, so names are made distinct and CountOf
                // supplies the total for each.
                var held = MyPlayer.instance.items.Items.Select(stack => stack.itemInfo.itemName).Distinct();
                Assert.Equal(
                    lines.Select(line => (line.name, line.amount)).Order(),
                    held.Select(name => (name, game.CountOf(name))).Order()
                );
                // Takes the items out again, so the next comparison sees one purchase alone and
                // the bag cannot fill up.
                foreach (var line in lines)
                    MyPlayer.instance.DeleteItem(line.name, line.amount);
            }
        }
    }

    private static void Claim(TestGame game)
    {
        // The reward button is clicked only after three seconds of play, which give the reward
        // panel time to appear.
        game.Run(3);
        game.Click("GetReward");
    }
}
