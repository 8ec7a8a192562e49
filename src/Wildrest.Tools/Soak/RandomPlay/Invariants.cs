/*
 * Checks the game between moves and stops the round by throwing on the first rule that is broken.
 * RandomRound calls CheckPlayer after each move and CheckLog after each spell and at the end, and
 * wraps the exception with the last moves played.
 */
using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>What must hold whatever was pressed. Faults need no check: the host throws them.</summary>
internal static class Invariants
{
    /// <summary>Further under the lowest ground than this, he has fallen through it.</summary>
    private const float DeepestDip = 5;

    public static void CheckLog(MemoryLog log)
    {
        foreach (var entry in log.Entries)
            Require(entry.Level != LogLevel.Error, "logged error", entry.Message);
    }

    public static void CheckPlayer()
    {
        // On the title screen or while loading there is no player in a region to check.
        if (Singleton<SceneIsland>.Current is not { } region)
            return;
        var model = MyPlayer.instance;
        foreach (var balance in new[] { Balance.golds, Balance.crystalEgg, Balance.ancillary })
            Require(balance >= 0, "balance", balance);
        foreach (var stack in model.items.Items)
            Require(stack.itemCount > 0, "stack", stack);
        // Ids must be unique in the bag: three stacks with ids 1, 2, 2 leave two distinct ones,
        // and 2 differs from 3.
        Require(
            model.items.Items.DistinctBy(stack => stack.itemObjectId).Count() == model.items.Items.Count,
            "bag",
            "two stacks share an id"
        );
        foreach (var box in model.playerChest.boxs.Values.Concat(model.dropBox.boxs.Values))
            Require(box.items.TrueForAll(stack => stack.itemCount > 0), "box", box);
        foreach (var vital in PlayerStats.Vitals)
            Require(model.stats.GetStatValue(vital) >= 0, "vital", vital);
        foreach (var (name, pet) in model.petCollection.pets)
            Require(pet.HP >= 0, "health of a pet", name);
        var place = region.player.Position;
        // With the ground plane at 0, a height of -4.9 passes and -5 fails. The length is finite
        // only if no coordinate is infinite or NaN.
        Require(place.Y > region.groundPlane.Position.Y - DeepestDip && float.IsFinite(place.Length()), "place", place);
    }

    private static void Require(bool holds, string what, object value)
    {
        if (!holds)
            throw new InvalidOperationException($"Unsound {what}: {value}");
    }
}
