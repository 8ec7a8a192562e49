/*
 * Drops a handle of its own onto a quick slot and the Drop button, with the bag's drag flag set by
 * hand, so that the flag alone decides whether the drop acts as a click.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class DropTargetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_clicks_a_quick_slot_or_an_action_only_while_the_bag_reports_a_drag(bool dragging)
    {
        using var game = TestGame.NewGame();
        MyPlayer.instance.AddItem(PlayerItemsColection.ItemFoSave("Wood", 5), "Test");
        game.Press(Key.I);
        game.Run(1);
        var bag = SceneOption.instance.panelInventory;
        var wood = MyPlayer.instance.items.GetItemWithName("Wood")!;
        var handle = new PointerArea { Anchor = Anchor.TopLeft, Size = new(20) };
        Stage.Spawn(new Canvas(order: 200) { handle });
        bag.IsDraggingItem = dragging;

        DropOn("StripSlot5");
        var strip = Stage.FindAll<Wildrest.Interface.Game.Inventory.PanelInventoryFastPanel>().Single();
        // The slot named 5 has index 4.
        Assert.Equal(dragging, strip.fastSlots[4].Holds(wood));
        DropOn("Drop");
        // Drop throws away the whole stack of five.
        Assert.Equal(dragging ? 0 : 5, game.CountOf("Wood"));

        void DropOn(string button)
        {
            // Selected afresh each time, so the second drop does not depend on what the first left
            // selected.
            bag.SelectItem(wood);
            game.Drag(handle, game.FindButton(button).ScreenPosition - handle.ScreenPosition);
        }
    }
}
