/*
 * Tells of changes to the player's item stacks: deletion, equipping, count and durability. Each
 * event refers to the PlayerItemsTemplate concerned, and only the count event adds a number. The
 * handlers run inside the raiser's call, so a stack must be changed before the raise if they are
 * to see its new state.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Frame.Bus;

public sealed class EventItemDelete(PlayerItemsTemplate item) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
}

/// <summary>The stack was put on or taken off.</summary>
public sealed class EventItemEqip(PlayerItemsTemplate item) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
}

/// <summary>
/// A class of its own, so a handler of EventItemEqip does not hear it; whoever must react to both
/// ways of equipping has to register for each.
/// </summary>
public sealed class EventItemEqipNoAniamtion(PlayerItemsTemplate item) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
}

public sealed class EventQuickItemEqip(PlayerItemsTemplate item) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
}

/// <summary>The delta is the new count less the old one.</summary>
public sealed class EventItemUpdateCount(PlayerItemsTemplate item, int delta) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
    /// <summary>
    /// A stack that goes from 5 to 3 gives -2. EventUpdateBalance counts the other way round, so
    /// the two deltas must not be treated alike.
    /// </summary>
    public readonly int delta = delta;
}

public sealed class EventItemUpdateDurability(PlayerItemsTemplate item) : WorldEvents
{
    public readonly PlayerItemsTemplate item = item;
}

public abstract partial class WorldEvents
{
    public static void ItemDelete(PlayerItemsTemplate item) => Raise(new EventItemDelete(item));

    public static void ItemEqip(PlayerItemsTemplate item) => Raise(new EventItemEqip(item));

    public static void ItemEqipNoAnimation(PlayerItemsTemplate item) => Raise(new EventItemEqipNoAniamtion(item));

    public static void QuickItemEqip(PlayerItemsTemplate item) => Raise(new EventQuickItemEqip(item));

    public static void ItemUpdateCount(PlayerItemsTemplate item, int delta) =>
        Raise(new EventItemUpdateCount(item, delta));

    public static void ItemUpdateDurability(PlayerItemsTemplate item) => Raise(new EventItemUpdateDurability(item));
}
