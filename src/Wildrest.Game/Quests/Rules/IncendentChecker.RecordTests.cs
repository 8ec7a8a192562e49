/*
 * Answers yes or no to questions about a single log record: its kind, time and place, and what it
 * concerns, came from or was done with. WhatOf, GoodsOf, FromOf and WithOf fetch the part in
 * question and give null where a record has none, so a test on the wrong kind of record is false
 * and does not throw. FillAtomicActionList combines several of these tests to pick the records
 * that count for an action.
 */
using System.Collections.Frozen;

namespace Wildrest.Incendent;

// Questions about one record.
public sealed partial class IncendentChecker
{
    /// <summary>The kind of record that each kind of action is matched against.</summary>
    public static FrozenDictionary<Type, Type> ActionToAtomics { get; } =
        new Dictionary<Type, Type>
        {
            [typeof(Get)] = typeof(AtomicGet),
            [typeof(Time)] = typeof(AtomicTime),
            [typeof(Use)] = typeof(AtomicUse),
            [typeof(Destruction)] = typeof(AtomicDestruction),
            [typeof(Accustom)] = typeof(AtomicAccustom),
            [typeof(Spend)] = typeof(AtomicSpend),
            [typeof(Implement)] = typeof(AtomicImplement),
            [typeof(Resurrect)] = typeof(AtomicResurrect),
            [typeof(CallPet)] = typeof(AtomicCallPet),
            [typeof(ButtonAction)] = typeof(AtomicButton),
        }.ToFrozenDictionary();

    /// <summary>
    /// Types must be identical, so a record of a derived type does not match. A type without an
    /// entry in the table throws.
    /// </summary>
    public static bool CheckActionType(AtomicAction action, Type t) => action.GetType() == ActionToAtomics[t];

    /// <summary>
    /// Both ends are included, so a record from the very moment of the start counts.
    /// </summary>
    public static bool CheckTime(DateTime startTime, DateTime endTime, DateTime actTime) =>
        startTime <= actTime && actTime <= endTime;

    /// <summary>
    /// Both ends are excluded, unlike in CheckTime.
    /// </summary>
    public static bool CheckWhen(AtomicAction action, DateTime min, DateTime max) =>
        min < action.Time && action.Time < max;

    /// <summary>
    /// The edges lie outside: with AX 0 and BX 10, an x of 10 fails. If AX is not below BX, or AY
    /// not below BY, no point fits.
    /// </summary>
    public static bool CheckCoordinates(RectCoords? coords, float x, float z) =>
        coords is null || (coords.AX < x && x < coords.BX && coords.AY < z && z < coords.BY);

    /// <summary>
    /// Names must be equal to the letter, case included. A record without a What fails, whatever
    /// the name.
    /// </summary>
    public static bool CheckWhatName(AtomicAction action, ActionEntityWhat item) =>
        WhatOf(action) is { } what && what.Name == item.Name;

    /// <summary>
    /// Asks GoodsOf and not WhatOf, so fewer kinds of record can match by Subtype than by name.
    /// </summary>
    public static bool CheckWhatItemCategory(AtomicAction action, ActionEntityWhatItem item) =>
        GoodsOf(action) is ActionEntityWhatItem what && what.Subtype == item.Subtype;

    public static bool CheckWhatCurrencyCategory(AtomicAction action, ActionEntityWhatCurrency currency) =>
        GoodsOf(action) is ActionEntityWhatCurrency what && what.Subtype == currency.Subtype;

    public static bool CheckWhereFromName(AtomicAction action, ActionEntityWhereFrom from) =>
        FromOf(action) is { } source && source.Name == from.Name;

    /// <summary>
    /// Compares exact types. A record without a source gives null, which equals no type.
    /// </summary>
    public static bool CheckWhereFromType(AtomicAction action, ActionEntityWhereFrom from) =>
        FromOf(action)?.GetType() == from.GetType();

    public static bool CheckWhereWithName(AtomicAction action, ActionEntityWhereWith with) =>
        WithOf(action) is { } means && means.Name == with.Name;

    public static bool CheckWhereWithInstrumentCategory(
        AtomicAction action,
        ActionEntityWhereWithInstrument instrument
    ) => WithOf(action) is ActionEntityWhereWithInstrument means && means.Subtype == instrument.Subtype;

    public static bool CheckWhereWithCurrencyCategory(AtomicAction action, ActionEntityWhereWithCurrency currency) =>
        WithOf(action) is ActionEntityWhereWithCurrency means && means.Subtype == currency.Subtype;

    /// <summary>
    /// Accepts types derived from T as well, unlike the exact comparison in CheckWhereFromType.
    /// </summary>
    public static bool CheckWhatActionEntityType<T>(AtomicAction action)
        where T : ActionEntityWhat => WhatOf(action) is T;

    public static bool CheckWhereFromActionEntityType<T>(AtomicAction action)
        where T : ActionEntityWhereFrom => FromOf(action) is T;

    public static bool CheckWhereWithActionEntityType<T>(AtomicAction action)
        where T : ActionEntityWhereWith => WithOf(action) is T;

    /// <summary>
    /// A button record yields null, so no test by name or subtype matches it.
    /// </summary>
    private static ActionEntityWhat? WhatOf(AtomicAction record) =>
        record is AtomicActionOn on and not AtomicButton ? on.What : null;

    /// <summary>
    /// Only these kinds of record are compared by Subtype; the others give null and fail such a
    /// test.
    /// </summary>
    private static ActionEntityWhat? GoodsOf(AtomicAction record) =>
        record is AtomicActionFrom or AtomicDestruction or AtomicDrop ? WhatOf(record) : null;

    private static ActionEntityWhereFrom? FromOf(AtomicAction record) => (record as AtomicActionFrom)?.From;

    /// <summary>
    /// With is declared on two kinds of record, so both are tried; WithsOf does the same for
    /// actions.
    /// </summary>
    private static ActionEntityWhereWith? WithOf(AtomicAction record) =>
        (record as AtomicGet)?.With ?? (record as AtomicActionWith)?.With;
}
