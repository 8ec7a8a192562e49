/*
 * Fills the bag, drops some of it, and photographs the box on the ground, its loot panel and then
 * the felling of trees. The box has to be found and opened before its contents can be taken, so
 * the steps can't be reordered.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.World;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class LootShot
{
    [Shot("drop-box", "loot", "felling")]
    private static void Loot(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.GiveUpStartKit();
        foreach (var item in (string[])["Primal_Axe", "Torch", "Iron_Pickaxe", "Fiber_Coat"])
            stage.Give(item);
        // The index sets the count, so the stacks differ: 5 wood, 12 stone, 19 fiber, and so on up
        // to 40 flint.
        foreach (var (index, item) in ((string[])["Wood", "Stone", "Fiber", "Berries", "Coconut", "Flint"]).Index())
            stage.Give(item, 7 * index + 5);
        foreach (var item in (string[])["Stone", "Iron_Pickaxe", "Coconut", "Flint", "Fiber_Coat"])
            stage.Drop(item);

        stage.Run(5);
        // Single throws unless there is exactly one box, so all five drops must have ended up
        // together.
        stage.Approach(Stage.FindAll<DropboxController>().Single().Entity);
        stage.Take("drop-box");
        stage.Press(Key.E);
        stage.Click((Widget)SceneController.instance.panelLoot.CurrentLootIcons[1].Entity);
        stage.Take("loot");

        stage.Click("TakeAll");
        stage.Gather("Palm", "Pine");
        stage.Take("felling");
    }
}
