using R3;

namespace Wildrest.Game.Frame.Bus;

/// <summary>
/// The game's broadcast channel, for the main thread only: news that any component may raise and any may hear. An
/// event goes at once to the handlers of exactly its class, oldest first; a handler's exception ends the raise and
/// reaches the raiser. A few models also speak to their own listeners directly: the quest checker, the quest list and
/// the rewards through C# events, and the offer, sale and quest-admin models and the reward box of a quest through
/// reactive properties.
/// </summary>
public sealed class Events
{
    private static readonly PerGame<Events> instanceInternal = new(() => new Events());

    // Delegates never change, so a raise walks the handlers as they stood when it began.
    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T raised)
        where T : GameEvent;

    private delegate void EventDelegate(GameEvent raised);

    public static Events instance => instanceInternal.Value;

    /// <summary>Adding a handler a second time does nothing.</summary>
    public void AddListener<T>(EventDelegate<T> handler)
        where T : GameEvent
    {
        EventDelegate wrapper = raised => handler((T)raised);
        if (delegateLookup.TryAdd(handler, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public void AddListener<T>(EventDelegate<T> handler, Component owner)
        where T : GameEvent
    {
        AddListener(handler);
        Disposable.Create(() => RemoveListener(handler)).AddTo(owner);
    }

    public void RemoveListener<T>(EventDelegate<T> handler)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(handler, out var wrapper))
            return;
        if (delegates[typeof(T)] - wrapper is { } rest)
            delegates[typeof(T)] = rest;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>
    /// Adds the handler or removes it. A component that hears several events names them once, in one method that it
    /// calls with true as it is enabled and with false as it is disabled, so the two lists cannot drift apart.
    /// </summary>
    public void Listen<T>(EventDelegate<T> handler, bool heard)
        where T : GameEvent
    {
        if (heard)
            AddListener(handler);
        else
            RemoveListener(handler);
    }

    public bool IsHeard<T>()
        where T : GameEvent => delegates.ContainsKey(typeof(T));

    public void Raise(GameEvent raised) => delegates.GetValueOrDefault(raised.GetType())?.Invoke(raised);
}
