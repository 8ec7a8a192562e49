/*
 * Checks the order in which scenes, entities and components receive their callbacks, and when
 * loading and destruction take effect. Probe makes a component that writes each callback it gets
 * into the shared _calls list as "name callback", and the tests compare that list with an expected
 * order. Stage calls queue work or act at once, while SteppedHost.Step plays the frames in which
 * queued work is done. Some tests clear the list after the set-up so that only the later callbacks
 * are compared.
 */
namespace Wildrest.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_then_announced_then_started_and_never_inside_the_request()
    {
        using var host = new SteppedHost();
        Stage.Define("One", () => [new Entity { Probe("a") }]);
        Stage.Define("Two", () => []);
        Stage.Loaded += scene => _calls.Add($"loaded {scene.Name}");

        // Both requests wait for a frame and are served one per frame: the first step loads "One"
        // and runs the probe's first update, and the second loads "Two" before the next update.
        Stage.Load("One");
        Stage.LoadAdditive("Two");
        Assert.Empty(_calls);
        host.Step(2);

        Assert.Equal(["a create", "a enable", "loaded One", "a start", "a update", "loaded Two", "a update"], _calls);
    }

    [Fact]
    public void An_inactive_entity_is_created_on_first_activation_and_switches_cascade_inside_the_call()
    {
        using var host = new SteppedHost();
        var parent = Stage.Spawn(new Entity { Active = false }.With(new Entity { Probe("child") }));
        host.Step();
        Assert.Empty(_calls);

        // No frame passes between these switches, so the callbacks must come from the setter
        // itself. Creation happens once, and there is no start or update, as those need a step.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;

        Assert.Equal(["child create", "child enable", "child disable", "child enable"], _calls);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_clears_the_singleton()
    {
        using var host = new SteppedHost();
        var probe = Singleton<CallProbe>.FindOrCreate(() => Probe("a"));
        host.Step();
        _calls.Clear();

        // The probe still exists after this call and gets one more update in the coming frame,
        // before it is disabled and destroyed.
        probe.Entity.Destroy();
        Assert.True(probe.Exists());
        host.Step();

        Assert.Equal(["a update", "a disable", "a destroy"], _calls);
        Assert.Null(probe.OrNull());
        Assert.Null(Singleton<CallProbe>.Current);
    }

    [Fact]
    public void Loading_alone_spares_the_persistent_scene_and_quit_comes_before_any_destruction()
    {
        // Not a using declaration, because disposing of the host is the act under test further
        // down.
        var host = new SteppedHost();
        Stage.Persistent.Add(new Entity { Probe("kept") });
        Stage.Define("One", () => [new Entity { Probe("own") }]);
        Stage.Load("One");
        // The second load replaces the scene made by the first, which explains the single "own
        // destroy"; the persistent entity gets none.
        Stage.Load("One");
        host.Step(2);
        Assert.Equal(["own destroy"], _calls.Where(call => call.EndsWith("destroy")));
        _calls.Clear();

        host.Dispose();

        // The callbacks come in three full rounds: quit for both, then disable, then destroy. A
        // component can thus still reach the others while it handles quit.
        Assert.Equal(["kept quit", "own quit", "own disable", "kept disable", "own destroy", "kept destroy"], _calls);
    }

    [Fact]
    public void A_fault_in_one_callback_lets_the_frame_go_on_and_fails_the_test()
    {
        using var host = new SteppedHost();
        // The faulty component comes before the probe, so the probe's update shows that the frame
        // carried on after the exception. Step throws only once the frame is done.
        Stage.Spawn(new Entity { new Faulty(), Probe("a") });

        var thrown = Assert.Throws<AggregateException>(() => host.Step());

        Assert.IsType<DivideByZeroException>(thrown.InnerException);
        Assert.Contains("a update", _calls);
    }

    [Fact]
    public void Class_wide_state_starts_afresh_in_each_game()
    {
        var counter = new PerGame<int>(() => 5);
        using var host = new SteppedHost();
        counter.Value++;
        Assert.Equal(6, counter.Value);

        host.Restart();

        Assert.Equal(5, counter.Value);
    }

    [Fact]
    public void Each_game_on_a_thread_destroys_into_its_own_frame()
    {
        var first = new SteppedHost();
        var doomed = Stage.Spawn(new Entity { new SelfDestroying(), Probe("first") });
        var kept = Stage.Spawn(new Entity { Probe("kept") });
        // The second host is made last on this thread, so it would receive the destructions if
        // they went to the newest game instead of the one that owns the entity.
        using var second = new SteppedHost();

        first.Step(3);
        Assert.Null(doomed.OrNull());
        // The entity destroys itself in its first update, so its probe hears one update although
        // three frames are played.
        Assert.Equal(1, _calls.Count(call => call == "first update"));

        // Called between frames, unlike the destruction above, which happened inside an update of
        // the first game.
        kept.Destroy();
        first.Step();
        Assert.Null(kept.OrNull());
        Assert.Equal("kept destroy", _calls[^1]);

        first.Dispose();
        Assert.Throws<ObjectDisposedException>(() => first.Runtime.Step(SteppedHost.FrameSeconds));
    }

    private CallProbe Probe(string name) => new(call => _calls.Add($"{name} {call}"));

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new DivideByZeroException();
    }

    private sealed class SelfDestroying : Component
    {
        protected override void OnUpdate() => Entity.Destroy();
    }

    private sealed class CallProbe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnUpdate() => note("update");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");

        protected override void OnQuit() => note("quit");
    }
}
