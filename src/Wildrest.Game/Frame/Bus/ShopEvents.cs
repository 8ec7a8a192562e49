/*
 * Follows purchases and rewards. Buying an item and granting a reward each have one event with the
 * details and a second, without data, for the end; a handler that needs the details there must
 * keep them from the first.
 */
namespace Wildrest.Game.Frame.Bus;

public sealed class EventBuyItem(string name) : WorldEvents
{
    public readonly string name = name;
}

public sealed class EventBuyItemEnd : WorldEvents;

public sealed class EventBuyProduct : WorldEvents;

public sealed class EventOfferBuy : GameEvent;

public sealed class EventRewardGoldEnd : WorldEvents;

public sealed class EventVideoNotLoad : WorldEvents;

/// <summary>
/// Carries the currency too, so despite its name it is not bound to gold.
/// </summary>
public sealed class EventRewardGold(Currency currency, int count) : WorldEvents
{
    public readonly Currency currency = currency;
    public readonly int count = count;
}

public abstract partial class WorldEvents
{
    public static void BuyItem(string name) => Raise(new EventBuyItem(name));

    public static void BuyItemEnd() => Raise(new EventBuyItemEnd());

    public static void EventOfferBuy() => Raise(new EventOfferBuy());

    public static void RewardGoldEnd() => Raise(new EventRewardGoldEnd());

    public static void RewardGold(Currency currency, int count) => Raise(new EventRewardGold(currency, count));
}
