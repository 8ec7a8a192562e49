/*
 * Gathers what the player does into the list of the current slot and hands the log to ParseObjects
 * for keeping. On creation it takes the log from there, then listens for gains and starts a timer
 * that saves regularly. The number of records at the last save tells SaveNewRecords whether there
 * is anything new.
 */
using R3;

namespace Wildrest.Incendent;

/// <summary>Keeps the action log while a game is played.</summary>
public sealed class AtomicActionChecker : Component
{
    private const float SaveSeconds = 30 * 60;

    /// <summary>
    /// Counted over the lists of the slots together, not just the current one.
    /// </summary>
    private int _savedCount;

    public static AtomicActionChecker? Instance => Singleton<AtomicActionChecker>.Current;
    public static IncendentChecker? IncendentChecker => IncendentChecker.Instance;

    /// <summary>Those of the current slot.</summary>
    public static List<AtomicAction> Records =>
        SaveController.CurrentSlot is var slot and not SaveController.NoSlot
            ? ParseObjects.instance.ActionsLog.AtomicActionsSlot[slot]
            : [];

    public AtomicActionsLog Log { get; private set; } = new();

    private int RecordCount => Log.AtomicActionsSlot.Sum(records => records.Count);

    /// <summary>
    /// Outside a slot Records gives a fresh empty list, so the record is dropped.
    /// </summary>
    public static void AddAction(AtomicAction act) => Records.Add(act);

    public void Init() => Singleton<AtomicActionChecker>.Current = this;

    public void LoadActions() => Log = ParseObjects.instance.ActionsLog;

    public void SaveLog()
    {
        ParseObjects.instance.ActionsLog = Log;
        _savedCount = RecordCount;
    }

    /// <summary>A long log is slow to write, and most saves find it as it was.</summary>
    public void SaveNewRecords()
    {
        if (RecordCount != _savedCount)
            SaveLog();
    }

    /// <summary>
    /// Empties the list in place; nothing is saved until one of the save methods runs.
    /// </summary>
    public void ClearLog(int slot) => Log.AtomicActionsSlot[slot].Clear();

    protected override void OnCreate()
    {
        LoadActions();
        // Taken after loading, so that a log nobody has added to does not count as new.
        _savedCount = RecordCount;
        BuyHelper.Gained += AddAction;
        Streams.Interval(SaveSeconds, realTime: false).Subscribe(_ => SaveLog()).AddTo(this);
    }

    /// <summary>
    /// Without this, a component created later would log each gain twice.
    /// </summary>
    protected override void OnDestroy() => BuyHelper.Gained -= AddAction;

    protected override void OnQuit() => SaveNewRecords();
}
