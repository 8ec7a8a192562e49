/*
 * Follows rewards from the panel that offers them to the bag, the balances, the pets and the save
 * files. Show only queues a reward; the grant comes with the button, with Escape or with quitting,
 * and the tests check the state on both sides of that moment. The last theory leaves the panel out
 * and asks the bonus manager what a promotion adds.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Services;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Save;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class RewardTests
{
    private static readonly ActionEntityWhereFrom Shop = new ActionEntityWhereFromShop();

    [Fact]
    public void Rewards_queue_and_are_granted_whole_but_for_an_unknown_item()
    {
        using var game = TestGame.NewGame();
        List<string> records = [];
        // Writes each gain as amount, name and the currency it was paid with, such as "7 Wood
        // ADS", so the order and content of the grants can be compared as text.
        BuyHelper.Gained += record => records.Add($"{record.What!.Amount} {record.What.Name} {record.With!.Name}");
        var sapphires = Balance.crystalEgg;

        // Paused beforehand, to show that taking the first reward does not set the game running
        // while a second waits.
        MApplication.pause = true;
        RewardPanel.Instance.Show(
            [new("Nonesuch", 1), new("Wood", 7)],
            [new("sample", Currency.SAPPHIRE, 3)],
            null,
            Currency.ADS,
            Shop
        );
        RewardPanel.Instance.Show(null, null, [new("Raptor", NPCColorEnum.NORMAL)], Currency.GOLD, Shop);
        game.Run(2);
        // Two seconds on display must grant nothing by themselves.
        Assert.Equal(0, game.CountOf("Wood"));

        game.Click("GetReward");
        Assert.Equal((7, sapphires + 3), (game.CountOf("Wood"), Balance.crystalEgg));
        Assert.True(MApplication.pause);

        // Escape on the second panel has to grant the pet just as the button would, not throw it
        // away.
        game.Press(Key.Escape);
        Assert.True(MyPlayer.instance.petCollection.isTame("Raptor"));
        Assert.Equal("Raptor", SceneOption.instance.panelPet.panelPetTame.npc.name);
        // Money is recorded before items, and the first panel before the second. The unknown item
        // leaves no record and does not hold up what is beside it.
        Assert.Equal(["3 SAPPHIRE ADS", "7 Wood ADS", "1 Raptor GOLD"], records);

        game.CloseMenu();
        game.Run(1.1f);
        Assert.Contains(ParseObjects.instance.ItemsSave.Items, stack => stack.itemInfo.itemName == "Wood");
    }

    /// <summary>
    /// The last case is taller than wide, and the other two differ in proportion.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 1280)]
    public void The_get_button_sits_just_under_its_table_on_a_screen_of_any_shape(int width, int height)
    {
        using var game = TestGame.NewGame();
        game.Runtime.ScreenSize = new(width, height);
        RewardPanel.Instance.Show([new("Wood", 7)], null, null, Currency.GOLD, Shop);
        game.Run(2);

        var (table, get) = (RewardPanel.Instance.RewardTable.ScreenRect, RewardPanel.Instance.GetButton.ScreenRect);
        // Dividing by the canvas scale makes the limits independent of resolution: a gap of 40
        // pixels at scale 2 counts as 20.
        Assert.InRange((get.Min.Y - table.Max.Y) / Canvas.Scale, 10, 60);
        Assert.InRange(get.Centre.X, table.Centre.X - 1, table.Centre.X + 1);
        Assert.InRange(table.Min.Y, 0, height);
        game.Click("GetReward");
    }

    [Fact]
    public void A_claim_of_money_items_and_a_pet_lands_on_disk_as_one_save()
    {
        using var game = TestGame.NewGame();
        var gold = Balance.golds;
        MApplication.pause = true;
        RewardPanel.Instance.Show(
            [new("Wood", 7)],
            [new("", Currency.GOLD, 5)],
            [new("Raptor", NPCColorEnum.NORMAL)],
            Currency.GOLD,
            Shop
        );
        game.Run(2);

        game.Click("GetReward");
        // The files are read back next, so pending writes must have finished, or an older state
        // would be read.
        SaveWriter.Current.WaitForAll();

        // Read as the next start would, before the grant's later save.
        Assert.Equal(
            gold + 5,
            LoadSaveHelper.Load<BalanceDataCollection>(SaveFolder.FullPath("data/balance.xml"))!.Golds
        );
        var bag = LoadSaveHelper.Load<SaveItems>(SaveFolder.FullPath("data/items.xml"))!;
        // Money, items and pet live in three files, and each must already hold its part. One
        // lagging behind would mean that the claim was saved piecemeal.
        Assert.Contains(bag.Items, stack => stack is { itemCount: 7, itemInfo.itemName: "Wood" });
        var pets = LoadSaveHelper.Load<PetsData>(SaveFolder.FullPath("data/pets_data.xml"))!;
        Assert.Contains("Raptor", pets.PetCollection.pets.Keys);
    }

    [Fact]
    public void Rewards_that_are_unclaimed_at_quit_are_kept()
    {
        using var game = TestGame.NewGame();
        var gold = Balance.golds;
        RewardPanel.Instance.Show([new("Wood", 7)], [new("", Currency.GOLD, 5)], null, Currency.GOLD, Shop);
        RewardPanel.Instance.Show(null, null, [new("Raptor", NPCColorEnum.NORMAL)], Currency.GOLD, Shop);
        // Neither panel is clicked: quitting itself must grant the one on show and the one queued
        // behind it, and the continued game must find both.
        game.QuitAndContinue();
        Assert.Equal((7, gold + 5), (game.CountOf("Wood"), Balance.golds));
        Assert.True(MyPlayer.instance.petCollection.isTame("Raptor"));
    }

    [Fact]
    public void On_the_title_screen_only_money_is_granted()
    {
        // No game is running here that could take items, so the wood is dropped while the gold
        // still arrives.
        using var game = TestGame.AtTitle();
        var gold = Balance.golds;
        RewardPanel.Instance.Show([new("Wood", 7)], [new("", Currency.GOLD, 5)], null, Currency.GOLD, Shop);
        game.TakeReward();
        Assert.Equal((0, gold + 5), (game.CountOf("Wood"), Balance.golds));
    }

    /// <summary>
    /// With 25 wood and 10 required, two whole multiples fit and pay 1 gold each; 9 wood pays
    /// nothing. The source "none" admits a shop purchase, "dino" does not. A requirement of 0 or -1
    /// must give 0 instead of failing in the division, and -1 day left means the promotion is over.
    /// </summary>
    [Theory]
    [InlineData(25, "shop", 10, 1, 2)]
    [InlineData(25, "none", 10, 1, 2)]
    [InlineData(9, "shop", 10, 1, 0)]
    [InlineData(25, "dino", 10, 1, 0)]
    [InlineData(25, "shop", 0, 1, 0)]
    [InlineData(25, "shop", -1, 1, 0)]
    [InlineData(25, "shop", 10, -1, 0)]
    public void A_running_promotion_pays_for_whole_multiples(
        int wood,
        string source,
        int required,
        int daysLeft,
        int gold
    )
    {
        using var game = TestGame.AtTitle();
        // Counted from the game's own time, so the promotion runs or is over whatever the date of
        // the test.
        var end = MyNetworkTime.Instance.GetTimeUTC().AddDays(daysLeft);
        ParseObjects.instance.Essences.Essences.AddRange(
            TextAsset
                .ParseXml<EssencesCollection>(
                    $"""
                    <essences_collection><essences name="Wood" date_end="{end:s}"><source name="{source}">
                    <awards name="GOLD" count_issued="1" count_required="{required}" />
                    </source></essences></essences_collection>
                    """
                )!
                .Essences
        );

        var reward = EssencesBonusManager.Instance.CheckForBonus(
            [new("Wood", wood)],
            null,
            null,
            EssenceSourceEnum.shop
        );

        // The bought amount must come back unchanged; the bonus is found only in the money lines
        // marked as such.
        Assert.Equal(wood, reward.items[0].amount);
        Assert.Equal(gold, reward.money.Where(line => line.Bonus).Sum(line => line.amount));
    }
}
