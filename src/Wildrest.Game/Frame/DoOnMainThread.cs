using Wildrest.Game.Services.Links;

namespace Wildrest.Game.Frame;

/// <summary>Runs the work that other threads hand over, ten times a second, in a pause too.</summary>
public sealed class DoOnMainThread : Component
{
    private const float DrainInterval = 0.1f;

    private static readonly PerGame<MainThreadQueue> Queue = new(() =>
        new MainThreadQueue(Runtime.Current.Log, BuildSettings.isDebug)
    );

    public static MainThreadQueue ExecuteOnMainThread => Queue.Value;

    /// <summary>For the main thread; a background thread calls the queue that it was handed.</summary>
    public static void AddAction(Action? action) => ExecuteOnMainThread.AddAction(action);

    public static void Clear() => ExecuteOnMainThread.Clear();

    protected override void OnCreate()
    {
        if (Singleton<DoOnMainThread>.Current is not null)
        {
            Entity.Destroy();
            return;
        }
        Singleton<DoOnMainThread>.Current = this;
        Stage.Persistent.Add(Entity);
        StartRoutine(Drain());
    }

    protected override void OnSuspend(bool suspended) => MyOpenURL.OnFocus(!suspended);

    private static IEnumerable<Wait> Drain()
    {
        while (true)
        {
            ExecuteOnMainThread.Drain();
            yield return Wait.RealSeconds(DrainInterval);
        }
    }
}
