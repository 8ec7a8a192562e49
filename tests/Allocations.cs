namespace Wildrest.Tests;

/// <summary>What a piece of code allocates on this thread, measured so that the runtime's own first uses do not count.</summary>
internal static class Allocations
{
    private const int Tries = 3;

    /// <summary>The least that the action allocates in a few tries, after one that is not counted.</summary>
    public static long Least(Action action) => Least(() => action);

    /// <summary>
    /// As <see cref="Least(Action)"/>, for an action that needs fresh things each time: <paramref name="prepare"/>
    /// makes them, uncounted, and returns what is measured.
    /// </summary>
    public static long Least(Func<Action> prepare)
    {
        // The runtime may set something up on first use (a type's statics, a recompiled method) in the middle of any
        // one try, and a single measurement of that once failed a test; what the code itself allocates shows in every
        // try.
        prepare()();
        var least = long.MaxValue;
        for (var i = 0; i < Tries; i++)
        {
            var measured = prepare();
            var before = GC.GetAllocatedBytesForCurrentThread();
            measured();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
