/*
 * Checks the loot window when the bag has room for just one of two things on the ground. The test
 * sets up that shortage, tries both selections, takes one thing and reopens the window to find the
 * other.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class LootWindowTests
{
    [Fact]
    public void A_nearly_full_bag_takes_only_the_selection_that_fits()
    {
        using var game = TestGame.NewGame();
        var (model, loot) = (MyPlayer.instance, SceneController.instance.panelLoot);
        // The torches fill the free cells, so the axe and the sword end up in one box on the
        // ground. Deleting a torch then opens a single cell.
        game.Give("Torch", model.bag.size - model.items.Items.Count);
        game.Give("Iron_Axe");
        game.Give("Iron_Sword");
        model.DeleteItem(game.StackOf("Torch"));
        game.Approach(Assert.Single(Stage.FindAll<DropboxController>()).Entity);

        game.Press(Key.E);
        Assert.True(MApplication.pause);
        Assert.False(loot.TakeAllButton.Interactable || loot.TakeAllSelect.Interactable);
        Assert.Equal([true, false], Toggle(0, 1));
        Assert.Contains("Free cells: 0", game.Texts());
        // The first click drops the axe, which frees the cell for the sword. In the round before,
        // the axe held that cell and the sword was refused.
        Assert.Equal([false, true], Toggle(0, 1));
        game.Click("TakeSelected");

        Assert.False(MApplication.pause);
        Assert.Equal((0, 1), (game.CountOf("Iron_Axe"), game.CountOf("Iron_Sword")));
        game.Press(Key.E);
        Assert.Single(loot.CurrentLootIcons);
        game.Press(Key.Escape);
        Assert.False(loot.isOpen);

        bool[] Toggle(params int[] positions)
        {
            foreach (var position in positions)
                game.Click((Widget)loot.CurrentLootIcons[position].Entity);
            return [.. loot.CurrentLootIcons.Select(cell => ((Toggle)cell.Entity).IsOn)];
        }
    }
}
