/*
 * Works the offer window by hand: its tiles, buttons, timers and prize list, and the ways out of
 * it to the shop, to the pet page or back to the game. The tests share one field for the game and
 * reach the window and the checker through static properties. Many checks read MApplication.pause
 * along with a panel's state, because closing the window may either resume the game or leave it
 * paused.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Services.Ads;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game.Offer;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class OfferWindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each row of a theory, so each one starts with
    /// a new game, and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.NewGame();

    private static PanelOfferBuy Window => PanelOfferBuy.Instance;
    private static OfferChecker Checker => SceneOffer.Instance.Checker;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_offer_is_refused_without_the_money_and_bought_with_it()
    {
        // One gold short of the card's price of 600.
        Balance.golds = 599;
        _game.ShowOffer("sapphire_card");
        // The button only looks locked. It still takes the click, which leads to GoToShop instead
        // of a purchase, and neither the offer nor a first card interval may be recorded.
        Assert.Equal(Button.LockedAlpha, Window.BuyButton.Alpha);
        _game.Click("BuyOffer");
        Assert.True(GoToShop.Instance.Active);
        Assert.Empty(Checker.BuyedOffers);
        Assert.Empty(Checker.SelectedOffer.Value!.Card!.ClaimedIntervals);
        _game.Click("GoToShop");
        Assert.True(_game.FindButton("SectionResources").IsUsable);
        _game.CloseMenu();
        Assert.True(_game.FindButton("bag").IsUsable);

        _game.ShowOffer("sapphire_card");
        Assert.False(Window.ClaimButton.Active);
        // Going to the second tile and back to the first selects starter_kit, the offer bought
        // below. At the first tile there is nothing to step back to.
        _game.Click("[1]");
        _game.Click("[0]");
        Assert.False(Window.BtnPrev.Interactable);
        _game.Click(Window.OfferGoodBoxes[0]);
        Assert.True(SceneOffer.Instance.RewardItemInfo.IsRunning);
        _game.Press(Key.Escape);
        // 599 gold cover this offer, which costs 300, so the same button is now fully opaque and
        // 299 remain.
        Assert.Equal(1, Window.BuyButton.Alpha);
        _game.Click("BuyOffer");
        _game.TakeReward();
        Assert.Equal((299, 1), (Balance.golds, _game.CountOf("Primal_Sword")));
        Assert.Equal("starter_kit", Assert.Single(Checker.BuyedOffers).Name);

        _game.Press(Key.Escape);
        _game.Run(0.5f);
        // Escape closes the offer window alone: the game is still paused half a second later.
        Assert.Equal((false, true), (Window.IsRunning, MApplication.pause));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_a_watched_one_counts_its_pause_down()
    {
        _game.ShowOffer("video_gems");
        Assert.True(Window.TimerScreenImage.Active);
        Assert.Equal(["+2", "+1"], Window.CinemaPays.Subtree().OfType<Label>().Select(label => label.Text));
        _game.Click("WatchOffer");
        _game.SkipVideo();
        _game.Run(1.1f);
        // A skipped video is not recorded as a bought offer, and skipping it does not resume the
        // game either.
        Assert.Equal((0, true), (Checker.BuyedOffers.Count, MApplication.pause));

        var sapphires = Balance.crystalEgg;
        _game.Click("WatchOffer");
        _game.WatchVideo();
        _game.TakeReward();
        Assert.Equal(sapphires + 2, Balance.crystalEgg);
        // The pause lasts two minutes. The prefix accepts 1:50 to 1:59, which leaves room for the
        // seconds spent on the reward.
        Assert.StartsWith("00:01:5", Window.WatchButton.Text);
        // The end of the pause is pulled back instead of moving the clock; the short run lets the
        // window notice it.
        Checker.SelectedOffer.Value!.AdsProperty!.DelayStop -= TimeSpan.FromMinutes(2);
        _game.Run(1.1f);
        Assert.True(Window.WatchButton.IsUsable);
        // Days are folded into the hours: 1 day and 2 hours give 26.
        Assert.Equal("26:03:04", PanelOfferBuy.TimerFormat(new TimeSpan(1, 2, 3, 4)));
    }

    [Fact]
    public void The_mystery_offer_twinkles_in_the_pause_lists_its_finds_and_asks_for_tokens()
    {
        _game.ShowOffer("mystery_chest");
        // The game is paused behind the window, so the stars must be moved by something that does
        // not stop with it.
        _game.Run(3);
        Assert.Contains(_game.Widgets<Picture>(), star => star.Sprite == Icons.Star && star.Alpha > 0);
        _game.Click("MysteryPrizes");
        Assert.Equal(6, _game.Widgets<Wildrest.Game.Ui.Roulette.PrizeRow>().Count());
        _game.Press(Key.Escape);
        // No tokens were given in this game, so the click brings up the ancillary panel instead of
        // a chest.
        _game.Click("BuyOffer");
        Assert.True(Window.AncillaryPanel.Active);
    }

    [Fact]
    public void A_click_on_a_tile_moves_no_tile_under_the_pointer()
    {
        _game.ShowOffer(Checker.PresentedOffers[0].Name);
        _game.Run(1.1f);
        // The rectangle is taken once the window has settled. Selecting the third tile, index 2,
        // must not scroll the strip, or a second click at the same spot would hit another tile.
        var rect = _game.FindButton("[2]").ScreenRect;
        _game.Click("[2]");
        _game.Run(0.5f);
        Assert.Equal((2, rect), (Checker.OfferIndex.Value, _game.FindButton("[2]").ScreenRect));
    }

    [Fact]
    public void A_bought_pet_is_shown_in_place_of_the_window()
    {
        Balance.crystalEgg = 100;
        _game.ShowOffer("raptor");
        _game.Click("BuyOffer");
        _game.TakeReward();
        _game.Run(1.1f);
        Assert.Equal(
            (false, true, true),
            (Window.IsRunning, SceneOption.instance.panelPet.IsRunning, MApplication.pause)
        );

        // One closing must be enough, with no offer window left behind the pet page.
        _game.CloseMenu();
        Assert.Equal((false, true), (MApplication.pause, _game.FindButton("bag").IsUsable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shortcut_shows_only_while_the_shop_shows_its_good(bool shown)
    {
        var hud = SceneController.instance.panelInteraction;
        // The false case relies on the goods being hidden in a new game, as it changes nothing
        // before the updates.
        if (shown)
            ParseObjects.instance.shop.Templates.ForEach(good => good.isIgnore = false);

        hud.UpdateNoads();
        hud.UpdateMapNasatoceratopsOffer();

        Assert.Equal((shown, shown), (hud.NoAdsOffer.Active, hud.MapNasatoceratopsOffer.Active));
    }

    [Fact]
    public void With_no_offers_the_window_says_so_and_gives_the_game_back()
    {
        // Both the timed and the drawn offers are emptied, cached and current alike, so that none
        // is left to present.
        Checker.CachedTimedOffers.Clear();
        Checker.CurrentTimedOffers.Clear();
        Checker.CachedAutoOfferLists.Clear();
        Checker.ActiveAutoOffers.Clear();
        _game.Run(1.1f);
        NoAdsOffer.ShowOffer();
        _game.Run(1.1f);
        Assert.Equal((true, false, true), (Window.NoOffers.Active, Window.BtnNext.Interactable, MApplication.pause));
        // Opened from the shortcut, the window gives the game back after a single Escape.
        _game.Press(Key.Escape);
        _game.Run(0.5f);
        Assert.Equal((false, true), (MApplication.pause, _game.FindButton("bag").IsUsable));
    }

    [Fact]
    public void An_offer_bought_outside_the_window_is_recorded_in_place_of_the_selected_one()
    {
        // The purchase is announced as an event without opening the window, so the name must come
        // from the event and not from the current selection.
        WorldEvents.BuyItem("golden_tools");
        _game.TakeReward();
        Assert.Equal(("golden_tools", 1), (Assert.Single(Checker.BuyedOffers).Name, _game.CountOf("Golden_Axe")));
    }
}
