/*
 * Keeps the quest catalogue and three saved documents in memory through resets. The documents
 * cover all slots, so loading another slot does not put them out of date. Each loads on first
 * read, and assigning a document replaces the held object and saves it.
 */
using Wildrest.Incendent;
using Wildrest.Timer;

namespace Wildrest.Game.Persistence;

// The quest catalogue, and the three documents that hold the quests of all slots.
public sealed partial class ParseObjects
{
    private readonly Entry<IncendentConfigCollection> _incendent = new(
        Keep.Always,
        () => IncendentConfigCollection.LoadFromTextAsset("data/incendent")
    );
    /// <summary>
    /// Keep.Always ignores the reset count: once an object is held, even an empty one made because
    /// loading gave null, it is not loaded again.
    /// </summary>
    private readonly Entry<CurrentIncendentsCollection> _currentUserIncendents = new(
        Keep.Always,
        CurrentIncendentsCollection.LoadFromPersistentData,
        CurrentIncendentsCollection.SaveCurrentIncendents
    );
    private readonly Entry<TimerCollection> _timerCollection = new(
        Keep.Always,
        TimerCollection.LoadFromPersistentData,
        TimerCollection.SaveTimers
    );
    private readonly Entry<AtomicActionsLog> _actionsLog = new(
        Keep.Always,
        AtomicActionsLog.LoadFromPersistentData,
        AtomicActionsLog.SaveCurrentIncendents
    );

    public IncendentConfigCollection incendent => _incendent.Value;

    public CurrentIncendentsCollection CurrentUserIncendents
    {
        get => _currentUserIncendents.Value;
        set => _currentUserIncendents.Value = value;
    }

    public TimerCollection TimerCollection
    {
        get => _timerCollection.Value;
        set => _timerCollection.Value = value;
    }

    public AtomicActionsLog ActionsLog
    {
        get => _actionsLog.Value;
        set => _actionsLog.Value = value;
    }

    /// <summary>
    /// A reset does not reach this entry, so dropping it is what makes the catalogue load again;
    /// the three documents stay loaded.
    /// </summary>
    public void ClearIncendent() => _incendent.Drop();
}
