/*
 * Queues work from a second thread and checks that it runs on the thread that steps the host.
 */
using Wildrest.Game.Frame;

namespace Wildrest.Tests.Game.Frame;

public sealed class DoOnMainThreadTests
{
    [Fact]
    public void Work_from_another_thread_runs_once_in_a_pause_and_past_a_failure()
    {
        using var host = new SteppedHost();
        Stage.Spawn(new Entity { new DoOnMainThread() });
        // A second instance must give way to the first, or two would serve the same queue.
        var second = Stage.Spawn(new Entity { new DoOnMainThread() });
        var (queue, ranOn) = (DoOnMainThread.ExecuteOnMainThread, new List<Thread>());
        // With time stopped, the queue must still be worked off.
        Time.Scale = 0;

        var worker = new Thread(() =>
        {
            queue.AddAction(null);
            queue.AddAction(() => throw new InvalidOperationException());
            queue.AddAction(() => ranOn.Add(Thread.CurrentThread));
        });
        worker.Start();
        // Joining first makes sure that all three entries are queued before a frame runs.
        worker.Join();
        // The null is skipped, and the failure surfaces from the host without costing the action
        // behind it its turn.
        Assert.Throws<AggregateException>(() => host.Run(0.15f));
        host.Run(1);

        Assert.Equal([Thread.CurrentThread], ranOn);
        Assert.True(second.IsDestroyed);
    }
}
