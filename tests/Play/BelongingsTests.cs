/*
 * Plays the running game through scripted keys and clicks and checks what becomes of the player's
 * things in the bag, the chest, the save files and on his figure. xUnit makes a new instance of
 * the class for each test, so the field starts a fresh game and Dispose ends it. Some checks read
 * the screen through the game driver, others read the static player and scenes, which is why the
 * game has to exist first.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Models;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Player;
using Wildrest.Save;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class BelongingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static MyPlayer Model => MyPlayer.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Iron_taken_from_a_chest_is_on_disk_in_one_place_once_an_offer_is_bought()
    {
        _game.SetUp("BigInteriorChest");
        _game.Run(1.5f);
        _game.Give("Iron", 12);
        _game.OpenChest();
        _game.Store("Iron");
        _game.Press(Key.Escape);
        // Saved while the chest holds the iron. If the purchase then wrote the bag alone, the iron
        // would be on disk twice, as (12, 12) instead of (12, 0).
        SceneIsland.instance.saveManager.SaveSceneData();
        _game.OpenChest();
        _game.Retrieve("Iron");
        _game.Press(Key.Escape);

        WorldEvents.EventOfferBuy();
        _game.Step();
        // The files are read straight from disk below, so the pending writes must finish first.
        SaveWriter.Current.WaitForAll();

        var bag = LoadSaveHelper.Load<SaveItems>(SaveFolder.FullPath("data/items.xml"))!.Items;
        var chests = LoadSaveHelper.Load<SaveChest>(SaveFolder.FullPath("data/chests.xml"))!.boxes.Values;
        var inBag = bag.Where(stack => stack.itemInfo.itemName == "Iron").Sum(stack => stack.itemCount);
        Assert.Equal((12, 0), (inBag, chests.Sum(box => box.items.Sum(stack => stack.itemCount))));
    }

    [Fact]
    public void A_full_chest_only_tops_up_cannot_be_taken_down_and_keeps_its_things_over_a_restart()
    {
        var chest = _game.SetUp("BigInteriorChest");
        var (id, middle) = (chest.uniqueId, chest.Entity.Position + Vector3.UnitY * 0.5f);
        // An odd durability marks this very axe, so the check after the restart shows that its
        // wear was kept and not only its name.
        SettingUp.Equip("Iron_Axe").itemDurability = 77;
        _game.Run(1.5f);
        string[] things =
        [
            "Iron_Axe",
            "Wood",
            "Stone",
            "Fiber",
            "Flint",
            "Clay",
            "Sand",
            "Coal",
            "Iron",
            "Hide",
            "Bone",
        ];
        // The axe, first in the list, is already in the bag from being equipped.
        foreach (var thing in things[1..])
            _game.Give(thing, 2);
        _game.OpenChest();
        foreach (var thing in things)
            _game.Store(thing);
        _game.Press(Key.Escape);
        _game.Give("Wood", 3);
        _game.OpenChest();
        _game.Store("Wood");
        _game.Press(Key.Escape);
        // Eleven kinds were offered and ten fitted. The three later Wood went in as well, since
        // the full chest already held a stack of it: 2 + 3 = 5.
        Assert.Equal(["Bone"], things.Where(thing => _game.CountOf(thing) > 0));

        _game.TakeDown(middle);
        _game.Step(2);
        Assert.Contains("Empty the chest before you take it down.", _game.Texts());
        _game.SetBuildMode(false);
        _game.QuitAndContinue();
        _game.Run(0.5f);
        _game.OpenChest();
        foreach (var thing in things[..^1])
            _game.Retrieve(thing);
        _game.Press(Key.Escape);
        Assert.Equal((5, 77), (_game.CountOf("Wood"), _game.StackOf("Iron_Axe").itemDurability));
        // Uses the id noted before the restart, so it also shows that the chest kept its id.
        Assert.Equal(0, Model.playerChest.GetItemsCount(id));

        _game.TakeDown(middle);
        Assert.Equal(1, _game.CountOf("BigInteriorChest"));
    }

    [Fact]
    public void The_lid_stands_up_at_the_back_while_the_chest_is_open()
    {
        var model = _game.SetUp("BigInteriorChest").Entity.Require<ModelRenderer>();
        var shut = new Vector3(0, 0.5f, 0.35f);
        // Moves a point of the shut lid by the lid's bone. With the lid shut the bone leaves the
        // point where it was, hence the distance near 0 at the end.
        Vector3 Clasp() => Vector3.Transform(shut, model.Bones![model.Model.Skeleton!.IndexOf("lid")]);

        _game.OpenChest();
        Assert.True(Clasp() is { Y: > 1.1f, Z: < -0.35f }, $"{Clasp()}");
        _game.Press(Key.Escape);
        _game.Run(0.6f);
        Assert.InRange(Vector3.Distance(shut, Clasp()), 0, 0.01f);
    }

    [Fact]
    public void The_character_tab_dresses_him_and_his_figure()
    {
        var panel = SceneOption.instance.panelPlayer;
        var coat = panel.preview.Figure.Wearables["Iron_Coat"];
        _game.Give("Iron_Coat");
        _game.Give("Wooden_Bow");
        _game.OpenTab(OptionTabs.Player);

        Wear("SlotLeftArm", "Wooden_Bow");
        // The bow fills two slots with one and the same stack.
        Assert.Equal(2, panel.EquipSlot.Count(slot => slot.myItem == _game.StackOf("Wooden_Bow")));
        Wear("SlotBody", "Iron_Coat");
        Assert.True(_game.StackOf("Iron_Coat").isEquipped && coat.Active);
        _game.Click("WearNothing");
        Assert.False(_game.StackOf("Iron_Coat").isEquipped || coat.Active);

        _game.CloseMenu();
        _game.OpenTab(OptionTabs.Player);
        Assert.Contains("Days on the island", _game.Texts());
    }

    /// <summary>
    /// The slot must be clicked before the search. The cell is found by the stack it shows, not by
    /// its place in the list.
    /// </summary>
    private void Wear(string slot, string item)
    {
        _game.Click(slot);
        _game.Click(
            _game.Widgets<Toggle>().First(cell => cell.Get<PanelPlayerSlotTemplate>()?.GetItem() == _game.StackOf(item))
        );
    }
}
