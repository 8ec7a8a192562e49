using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Inventory;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class BagTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    public BagTests() => Player.DeleteItems();

    private static MyPlayer Player => MyPlayer.instance;

    private static PanelInventory Bag => SceneOption.instance.panelInventory;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_open_the_menu_switch_its_tabs_and_close_it()
    {
        _game.Press(Key.I);
        Assert.True(Bag.IsRunning && MApplication.pause);
        _game.Press(Key.C);
        Assert.True(SceneOption.instance.panelCraft.IsRunning && !Bag.IsRunning);
        _game.Press(Key.Escape);
        Assert.False(MApplication.pause || MApplication.fullMenu);
    }

    [Theory]
    [InlineData(25, 20, 0, new[] { 15, 10 })]
    [InlineData(29, 29, 0, new[] { 15, 14 })]
    [InlineData(30, 3, 0, new[] { 15, 15, 0 })]
    [InlineData(29, 29, 5, new[] { 14, 15, 0 })]
    [InlineData(25, 27, 0, new[] { 15, 12 })]
    public void The_pages_show_every_stack_once_and_end_with_the_add_button(
        int size,
        int stacks,
        int tokens,
        int[] cells
    )
    {
        (Player.bag.size, Balance.ancillary) = (size, tokens);
        Player.AddItemSilently("Primal_Axe", stacks);
        _game.Press(Key.I);

        var seen = new List<PlayerItemsTemplate>();
        foreach (var (page, count) in cells.Index())
        {
            if (page > 0)
                _game.Click("NextPage");
            Assert.Equal(count, Bag.childObject.Count(cell => cell.Entity.Active));
            Assert.Equal(page == cells.Length - 1, Bag.itemAddNew.Active);
            seen.AddRange(Bag.childObject.Select(cell => cell.GetItem()).OfType<PlayerItemsTemplate>());
        }
        Assert.Equal(Player.items.Items, seen);
    }

    [Fact]
    public void A_filtered_stack_is_equipped_and_only_when_taken_off_destroyed()
    {
        Player.AddItemSilently("Wood", 5);
        Player.AddItemSilently("Primal_Axe", 1);
        _game.Press(Key.I);
        _game.Click("FilterWeapon");
        _game.Click("Item_0_0");
        _game.Click("Equip");
        Assert.False(Bag.btnDrop.Interactable || Bag.btnTrash.Interactable);

        _game.Click("Unequip");
        _game.Click("Trash");
        _game.Click("ConfirmTrash");
        Assert.Equal("Wood", Assert.Single(Player.items.Items).itemInfo.itemName);
        Assert.Null(Bag.childObject[0].GetItem());
    }

    [Fact]
    public void Cells_are_bought_with_gold_or_a_watched_video()
    {
        Balance.golds = 149;
        _game.Press(Key.I);
        _game.Click("NextPage");
        _game.Click("AddCell");
        Assert.Contains("Your bag has 25 cells.", _game.Texts());
        _game.Click("BuyCell");
        Assert.Contains("Your bag has 26 cells.", _game.Texts());
        Assert.False(_game.FindButton("BuyCell").IsUsable);
        _game.Click("WatchForCell");
        _game.SkipVideo();
        _game.Click("WatchForCell");
        _game.WatchVideo();
        Assert.Equal((27, 99f), (Player.bag.size, Balance.golds));
    }

    [Fact]
    public void A_quick_slot_takes_a_stack_finds_it_after_a_restart_and_empties_with_it()
    {
        Player.AddItemSilently("Berries", 2);
        _game.Press(Key.I);
        foreach (var key in new[] { Key.D1, Key.D3 })
        {
            _game.Click("Item_0_0");
            _game.Press(key);
        }
        _game.Press(Key.Escape);
        _game.Press(Key.D1);
        _game.Press(Key.D3);
        Assert.Equal(1, Player.items.GetItemsCountWithName("Berries"));

        _game.QuitAndContinue();
        _game.Press(Key.D3);
        Assert.Equal(0, Player.items.GetItemsCountWithName("Berries"));
        Assert.False(_game.FindButton("QuickSlot3").IsUsable);
    }

    [Fact]
    public void A_new_game_does_not_inherit_the_quick_slots()
    {
        StartAnew();
        _game.Press(Key.I);
        _game.Click("Item_0_0");
        _game.Press(Key.D5);
        _game.Press(Key.Escape);
        Assert.True(_game.FindButton("QuickSlot5").IsUsable);

        StartAnew();
        _game.QuitAndContinue();
        Assert.False(_game.FindButton("QuickSlot5").IsUsable);

        void StartAnew()
        {
            _game.Restart();
            _game.BootToNewGame();
        }
    }

    [Fact]
    public void A_switched_canvas_hides_the_controls_and_shows_its_panel_three_frames_later()
    {
        var (canvas, shown) = (new Canvas(), 0);
        CanvasSwitcher.SwitchOnCanvas(canvas, () => shown++);
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                _game.Step();
                return shown;
            });
        Assert.Equal([0, 0, 1, 1], counts.ToList());
        Assert.False(SceneController.instance.panelController.IsRunning);

        CanvasSwitcher.SwitchOffCanvas(canvas);
        _game.Press(Key.I);
        Assert.True(Bag.IsRunning);
    }
}
