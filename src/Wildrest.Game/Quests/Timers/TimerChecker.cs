/*
 * Measures play time by adding one to each timer of the current slot on a one-second interval,
 * skipped while the app is suspended. AddTimer hands out a Guid, and lookups go through GetTimer
 * by that key, so callers need not hold the timer itself. The slot's game start timer sits in the
 * same list, with its key also kept in GamestartTimers. With no slot chosen the list is a fresh
 * empty one, so lookups find nothing.
 */
using R3;

namespace Wildrest.Timer;

/// <summary>Counts seconds of play, paused or not, for the timers of the current slot.</summary>
public sealed class TimerChecker : Component
{
    private bool _suspended;

    public TimerCollection Timers => ParseObjects.instance.TimerCollection;

    public Guid GameStartTimer => Slot == SaveController.NoSlot ? Guid.Empty : Timers.GamestartTimers[Slot];

    /// <summary>When the slot's present game began.</summary>
    public DateTime GameStartTime => GetTimer(GameStartTimer)?.StartTime ?? DateTime.MinValue;

    private static int Slot => SaveController.CurrentSlot;
    private List<TimerDataModel> OfSlot => Slot == SaveController.NoSlot ? [] : Timers.Timers[Slot];

    public Guid AddTimer()
    {
        var timer = new TimerDataModel { Guid = Chance.NewGuid(), StartTime = MyNetworkTime.Instance.GetTimeUTC() };
        OfSlot.Add(timer);
        return timer.Guid;
    }

    public void AddGameStartTimer()
    {
        // The old timer goes first, while its key is still stored; once the key is overwritten, it
        // would stay in the list and tick on unreachable. A slot must be chosen, since the key is
        // written at its index.
        RemoveTimer(GameStartTimer);
        Timers.GamestartTimers[Slot] = AddTimer();
    }

    public bool CheckInitStartTimer() => GetTimer(GameStartTimer) is not null;

    public void RemoveTimer(Guid guid)
    {
        if (GetTimer(guid) is { } timer)
            OfSlot.Remove(timer);
    }

    /// <summary>
    /// The key and StartTime stay, so whoever holds the Guid sees the count begin again. An unknown
    /// key changes nothing.
    /// </summary>
    public void ZeroTimer(Guid guid) => GetTimer(guid)?.Ticks = 0;

    /// <summary>Whether it has counted more than so many seconds; null when there is no such timer.</summary>
    public bool? CheckTimer(Guid guid, float seconds) => GetTimer(guid) is { } timer ? seconds < timer.Ticks : null;

    /// <summary>A timer that is missing has counted nothing.</summary>
    public float LeftTime(Guid guid, float seconds) => seconds - ProceedTimer(guid);

    public float ProceedTimer(Guid guid) => GetTimer(guid)?.Ticks ?? 0;

    public void Save() => ParseObjects.instance.TimerCollection = Timers;

    protected override void OnStart() => Streams.Interval(1).Subscribe(_ => Tick()).AddTo(this);

    protected override void OnSuspend(bool suspended)
    {
        _suspended = suspended;
        Save();
    }

    protected override void OnQuit() => Save();

    private void Tick()
    {
        if (_suspended)
            return;
        foreach (var timer in OfSlot)
            timer.Ticks++;
    }

    private TimerDataModel? GetTimer(Guid guid)
    {
        foreach (var timer in OfSlot)
            if (timer.Guid == guid)
                return timer;
        return null;
    }
}
