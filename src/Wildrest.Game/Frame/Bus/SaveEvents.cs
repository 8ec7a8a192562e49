namespace Wildrest.Game.Frame.Bus;

public sealed class EventUpdateBalance(Currency currency, int delta) : WorldEvents
{
    public readonly Currency currency = currency;

    /// <summary>The old amount less the new one, so a gain is negative.</summary>
    public readonly int delta = delta;
}

public abstract partial class WorldEvents
{
    public static void UpdateBalance(Currency currency, int delta) => Raise(new EventUpdateBalance(currency, delta));

    public static void SaveToDiskError() => BigSystemMsg(Localization.GetText("#EventSaveToDiskError"));
}
