/*
 * Works out how much of an action's amount the log accounts for. CountLogged serves both the
 * checks and the percentages: it passes the unread records through FillAtomicActionList, adds up
 * their amounts with CheckWhatAmount and keeps the running total in _tallies. This relies on a log
 * that grows at its end; when HoldsFor finds that it did not, the count starts over.
 */
namespace Wildrest.Incendent;

// How much the log holds for an action.
public sealed partial class IncendentChecker
{
    /// <summary>
    /// The latest total for each action. Nothing has to be cleared when a quest's StartTime moves,
    /// because HoldsFor then rejects the old entry.
    /// </summary>
    private readonly Dictionary<Action, Tally> _tallies = [];

    public static bool CheckWhatAmount(List<AtomicAction> list, float i) => CheckWhatAmount(list, i, out _, out _);

    /// <summary>
    /// The difference falls below zero once more than enough is logged: 5 wanted and 7 found gives
    /// -2. A record without a What adds nothing.
    /// </summary>
    public static bool CheckWhatAmount(List<AtomicAction> list, float i, out float difference, out float sum)
    {
        sum = list.OfType<AtomicActionOn>().Sum(record => record.What?.Amount ?? 0);
        difference = i - sum;
        return Reaches(sum, i);
    }

    /// <summary>
    /// Both sides lose their fraction first: 4.9 does not reach 5, but 5.2 reaches 5.9.
    /// </summary>
    private static bool Reaches(float sum, float amount) => (int)sum >= (int)amount;

    /// <summary>A record stands in the result once for each descriptor that it fits.</summary>
    private static List<AtomicAction> FillAtomicActionList(
        IEnumerable<AtomicAction> records,
        ActionOn act,
        DateTime since
    )
    {
        // The kind goes first, and an action type that ActionToAtomics lacks throws there. A
        // record logged exactly at since counts.
        records = records.Where(record =>
            CheckActionType(record, act.GetType())
            && CheckTime(since, DateTime.MaxValue, record.Time)
            && CheckCoordinates(act.Coords, record.Position.X, record.Position.Z)
        );
        // Each step filters what the step before let through, repeats included: a record of 3 that
        // fits two whats adds 6.
        records = FillListBy(records, act.Whats, FitsWhat);
        records = FillListBy(records, WithsOf(act), FitsWith);
        return [.. FillListBy(records, (act as ActionFrom)?.Froms, FitsFrom)];
    }

    /// <summary>
    /// Null descriptors let all records pass, but an empty array lets none pass.
    /// </summary>
    private static IEnumerable<AtomicAction> FillListBy<T>(
        IEnumerable<AtomicAction> records,
        T[]? descriptors,
        Func<AtomicAction, T, bool> fits
    ) => descriptors?.SelectMany(descriptor => records.Where(record => fits(record, descriptor))) ?? records;

    /// <summary>
    /// A name decides alone. Without one, items and currencies go by Subtype, and a dino descriptor
    /// fits any record.
    /// </summary>
    private static bool FitsWhat(AtomicAction record, ActionEntityWhat what) =>
        what switch
        {
            { Name: not (null or "") } => CheckWhatName(record, what),
            ActionEntityWhatItem item => CheckWhatItemCategory(record, item),
            ActionEntityWhatCurrency currency => CheckWhatCurrencyCategory(record, currency),
            _ => what is ActionEntityWhatDino,
        };

    private static bool FitsWith(AtomicAction record, ActionEntityWhereWith with) =>
        with switch
        {
            { Name: not (null or "") } => CheckWhereWithName(record, with),
            ActionEntityWhereWithInstrument instrument => CheckWhereWithInstrumentCategory(record, instrument),
            ActionEntityWhereWithCurrency currency => CheckWhereWithCurrencyCategory(record, currency),
            _ => true,
        };

    /// <summary>
    /// The kind of source must match even when a name is given, whereas in FitsWhat the name is
    /// enough.
    /// </summary>
    private static bool FitsFrom(AtomicAction record, ActionEntityWhereFrom from) =>
        CheckWhereFromType(record, from) && (from.Name is null or "" || CheckWhereFromName(record, from));

    private static ActionEntityWhereWith[]? WithsOf(Action action) =>
        (action as Get)?.Withs ?? (action as ActionWith)?.Withs;

    // Every quest that waits to start asks every second, so each action reads only the records that are new to it.
    private float CountLogged(List<AtomicAction> list, ActionOn action, Incendent incendent)
    {
        var since = CountsSince(incendent);
        // The default tally has Read 0, so the whole log is read again.
        if (!_tallies.TryGetValue(action, out var tally) || !tally.HoldsFor(list, since))
            tally = default;
        // Also catches an empty log, so list[^1] below has a record and a stored Read is at least
        // 1.
        if (tally.Read == list.Count)
            return tally.Sum;
        CheckWhatAmount(FillAtomicActionList(list.Skip(tally.Read), action, since), action.Amount, out _, out var more);
        _tallies[action] = new(since, list.Count, list[^1], tally.Sum + more);
        return tally.Sum + more;
    }

    private readonly record struct Tally(DateTime Since, int Read, AtomicAction Last, float Sum)
    {
        /// <summary>
        /// The order matters: the length is tested before the index is used. A different record at
        /// the last place read means that the log was replaced or cut.
        /// </summary>
        public bool HoldsFor(List<AtomicAction> list, DateTime since) =>
            since == Since && Read <= list.Count && list[Read - 1] == Last;
    }
}
