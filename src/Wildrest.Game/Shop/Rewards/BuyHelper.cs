/*
 * Grants money, items and animals to the player and tells listeners what was gained. The longer
 * Buy grants each kind, then passes its lines to Record, which builds an AtomicGet and hands it to
 * the Gained listeners. The shorter Buy only grants. Both filter items through Known, since the
 * code after it relies on a known template. Records and the delayed save happen only while a
 * region is loaded.
 */
using R3;
using Wildrest.Game.Player;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Incendent;

namespace Wildrest.Game.Shop.Rewards;

/// <summary>Turns reward lines into possessions. It never refuses: what the bag cannot hold falls to the ground.</summary>
public static class BuyHelper
{
    private const string Place = "Buy";
    private const float SaveDelay = 1;

    /// <summary>
    /// Held per game, so a subscription belongs to the game in which it was made.
    /// </summary>
    private static readonly PerGame<Action<AtomicGet>?> Listeners = new();

    /// <summary>One record for each line that is granted in a region.</summary>
    public static event Action<AtomicGet> Gained
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    private static bool InRegion => Singleton<SceneIsland>.Current is not null;

    /// <param name="currency">What the reward was paid with.</param>
    public static void Buy(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from
    )
    {
        Balance.Add(moneys);
        // The record carries the line's label as its name, not the currency that was gained.
        foreach (var line in moneys ?? [])
            Record(new ActionEntityWhatCurrency { Name = line.name, Amount = line.amount }, currency, from);

        if (items is not null)
            GrantItems(Known(items), currency, from);

        MyPlayer.instance.petCollection.Buy(pets);
        // An animal without a template gets no record, though its line has already gone to the pet
        // collection.
        foreach (var line in pets ?? [])
            if (ParseObjects.instance.npcs.GetTemplateByName(line.name) is { } animal)
                Record(new ActionEntityWhatDino { Name = animal.name }, currency, from);
    }

    /// <summary>A whole good, without records.</summary>
    public static void Buy(ShopTemplate template)
    {
        Balance.Add(template.money);
        MyPlayer.instance.AddItem(Known(template.items), Place);
        MyPlayer.instance.petCollection.Buy(template.pet);
    }

    private static void GrantItems(ShopTemplateActionsItems[] items, Currency currency, ActionEntityWhereFrom from)
    {
        MyPlayer.instance.AddItem(items, Place);
        // The save waits for a second of game time, and its conditions are checked again when it
        // runs, because the player may have left the region by then.
        if (InRegion)
            Streams.Timer(SaveDelay, realTime: false).Subscribe(static _ => Save());
        foreach (var line in items)
        {
            var what = new ActionEntityWhatItem
            {
                Name = line.name,
                Subtype = line.itemInfo!.type,
                Amount = line.amount,
            };
            Record(what, currency, from);
        }
    }

    /// <summary>
    /// Leaves out lines whose item has no template, with a warning for each, and keeps the order of
    /// the rest. The result is a new array, so the caller's is not changed.
    /// </summary>
    private static ShopTemplateActionsItems[] Known(ShopTemplateActionsItems[] items)
    {
        foreach (var line in items.Where(line => line.itemInfo is null))
            Log.Warning($"Skipped the unknown reward item '{line.name}'.");
        return Array.FindAll(items, line => line.itemInfo is not null);
    }

    private static void Save()
    {
        // Back on the title screen, the documents may already be those of another game.
        if (MyPlayer.instance.inMenu)
            return;
        Singleton<SceneIsland>.Current?.saveManager.SaveMainDataSoon();
    }

    /// <summary>
    /// Does nothing outside a region, where there is no player position to record.
    /// </summary>
    private static void Record(ActionEntityWhat what, Currency currency, ActionEntityWhereFrom from)
    {
        if (!InRegion)
            return;
        var position = SceneIsland.instance.player.Position;
        var record = new AtomicGet
        {
            Position = new(position.X, position.Z),
            Time = MyNetworkTime.Instance.GetTimeUTC(),
            What = what,
            From = from,
            With = new ActionEntityWhereWithCurrency { Subtype = currency, Name = currency.ToString() },
        };
        Log.GuardEach(Listeners.Value, record);
    }
}
