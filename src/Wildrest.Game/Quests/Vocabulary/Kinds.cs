/*
 * Names the kinds of quest action and wraps the "as" operator in helpers for each family of types.
 * A Cast returns true and yields the same object when it is a T or derives from T; null or another
 * type gives false and a null result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wildrest.Incendent;

/// <summary>The kinds of action that a quest can ask for.</summary>
public enum ActionType
{
    /// <summary>
    /// This is the zero value, so an ActionType that was not set reads as Time, not as Null.
    /// </summary>
    Time,
    Get,
    Use,
    Destruction,
    Accustom,
    Spend,
    Implement,
    Resurrect,
    CallPet,
    Null,
}

public static class ActionCastHelper
{
    public static bool Cast<T>(Action? curAction, [NotNullWhen(true)] out T? action)
        where T : Action => (action = curAction as T) is not null;
}

public static class ActionEntityWhatCastHelper
{
    /// <summary>
    /// The overloads differ in the family of their first parameter, so the argument's declared type
    /// picks one.
    /// </summary>
    public static bool Cast<T>(ActionEntityWhat? curAction, [NotNullWhen(true)] out T? action)
        where T : ActionEntityWhat => (action = curAction as T) is not null;

    public static bool Cast<T>(ActionEntityWhereFrom? curAction, [NotNullWhen(true)] out T? action)
        where T : ActionEntityWhereFrom => (action = curAction as T) is not null;

    public static bool Cast<T>(ActionEntityWhereWith? curAction, [NotNullWhen(true)] out T? action)
        where T : ActionEntityWhereWith => (action = curAction as T) is not null;
}

public static class AtomicActionCastHelper
{
    public static bool Cast<T>(AtomicAction? curAction, [NotNullWhen(true)] out T? action)
        where T : AtomicAction => (action = curAction as T) is not null;
}
