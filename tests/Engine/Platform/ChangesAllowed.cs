using System.Collections.Concurrent;

namespace Wildrest.Tests.Engine.Platform;

/// <summary>
/// Refuses the changes to the disk that a test chooses, as a dead process or a failing disk would, while other tests
/// that run beside it choose their own: a change is made only when every test that asks allows it.
/// </summary>
internal sealed class ChangesAllowed : IDisposable
{
    private static readonly ConcurrentDictionary<ChangesAllowed, Func<string, bool>> Asking = new();

    static ChangesAllowed() => PlainFiles.MayChange = path => Asking.Values.All(mayChange => mayChange(path));

    /// <param name="mayChange">Asked with the full path of each change; it must allow all that is not its test's.</param>
    public ChangesAllowed(Func<string, bool> mayChange) => Asking[this] = mayChange;

    public void Dispose() => Asking.TryRemove(this, out _);
}
