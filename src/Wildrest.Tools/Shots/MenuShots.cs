/*
 * Photographs the bag and the crafting menu. Both scripts start with Begin, which boots a new
 * game, sets the gold, fills the bag and opens the menu by its key; from there they act through
 * named buttons. The cell names used in the bag script depend on the order in which Haul was
 * added, so changing that list can change what is clicked.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Shop;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class MenuShots
{
    private static readonly (string Item, int Count)[] Haul =
    [
        ("Primal_Axe", 1),
        ("Primal_Pickaxe", 1),
        ("Berries", 14),
        ("Wood", 32),
        ("Stone", 7),
        ("Fiber", 11),
        ("Flint", 2),
        ("Raw_Meat", 3),
        ("Fiber_Coat", 1),
        ("WoodWall", 4),
    ];

    [Shot("bag", "bag-trash", "buy-cell", "quick-bar")]
    private static void Bag(ShotStage stage)
    {
        Begin(stage, Key.I);
        // Each cell is selected first, as the number key acts on the selected one: the second cell
        // of the first row goes with key 1, the third with key 2, the fourth with key 3.
        foreach (var (cell, key) in new[] { ("Item_0_1", Key.D1), ("Item_0_2", Key.D2), ("Item_0_3", Key.D3) })
        {
            stage.Click(cell);
            stage.Press(key);
        }
        stage.Click("Item_0_1");
        stage.Click("Use");
        stage.Take("bag");
        stage.Click("Item_1_0");
        stage.Click("Trash");
        stage.Take("bag-trash");
        stage.Click("Keep");
        stage.Click("NextPage");
        stage.Click("AddCell");
        stage.Take("buy-cell");
        // One press for the purchase panel and one for the bag beneath it, as the quick bar is
        // photographed in play.
        stage.Press(Key.Escape);
        stage.Press(Key.Escape);
        stage.Run(1);
        stage.Take("quick-bar");
    }

    [Shot("craft", "craft-buy", "craft-needs-place", "craft-place", "craft-refused")]
    private static void Craft(ShotStage stage)
    {
        Begin(stage, Key.C);
        stage.Click("RecipesWeapon");
        stage.Click("Primal_Sword");
        stage.Run(1);
        stage.Take("craft");
        stage.Click("BuyIngredient1");
        stage.Take("craft-buy");
        stage.Press(Key.Escape);
        stage.Click("Iron_Axe");
        stage.Take("craft-needs-place");
        stage.Press(Key.Escape);
        // Opens the menu as if at a fire by raising the event directly, so no fire has to be built
        // or walked to.
        WorldEvents.OpenCraftPlace("Firecamp");
        stage.Run(1);
        stage.Take("craft-place");
        // Set just before the click, so that this attempt to craft is the one refused.
        UserControlPerson.instance.m_Character.inWater = true;
        stage.Click("Make");
        stage.Take("craft-refused");
    }

    private static void Begin(ShotStage stage, Key menuKey)
    {
        stage.BootToNewGame();
        Balance.golds = 140;
        // Added straight to the model without announcing each item, so that no pick-up messages
        // cover the menu.
        foreach (var (item, count) in Haul)
            MyPlayer.instance.AddItemSilently(item, count);
        stage.Run(1);
        stage.Press(menuKey);
    }
}
