/*
 * Checks fixed steps, routines, delayed calls, streams and random draws against the host's
 * simulated time. The constructor spawns an Owner, on which routines and delayed calls are
 * started, and the callbacks raise the shared _count. Run plays seconds of time and Step plays
 * frames, so the expected counts are exact.
 */
using R3;

namespace Wildrest.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly SteppedHost _host = new();
    private readonly Owner _owner = new();
    private int _count;

    public TimingTests() => Stage.Spawn(new Entity { _owner });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 150)]
    [InlineData(0.5, 75)]
    [InlineData(0, 0)]
    public void Fixed_steps_follow_game_time(float scale, int steps)
    {
        Time.Scale = scale;
        // Counts a step only if Time.Delta equals the fixed step during it. Three seconds give 150
        // steps at full speed, which makes a step 0.02 seconds of game time.
        Streams.EveryFixedStep.Subscribe(_ => _count += Time.Delta == Time.FixedStep ? 1 : 0);

        _host.Run(3);

        Assert.Equal(steps, _count);
    }

    [Fact]
    public void Deactivation_stops_routines_for_good_but_not_delayed_calls()
    {
        var called = false;
        _owner.StartRoutine(CountSeconds());
        _owner.After(2.5f, () => called = true);
        _host.Run(2);

        // By now the routine has counted 2. The delayed call falls due at 2.5 seconds, while the
        // owner is inactive, and must still be made; the routine must not resume in the two
        // seconds after reactivation.
        _owner.Entity.Active = false;
        _host.Run(1);
        _owner.Entity.Active = true;
        _host.Run(2);

        Assert.Equal((2, true), (_count, called));
    }

    [Fact]
    public void Destruction_cancels_delayed_calls_and_subscriptions()
    {
        _owner.After(1, () => _count++);
        Streams.Interval(1).Subscribe(_ => _count++).AddTo(_owner);

        _owner.Entity.Destroy();
        _host.Run(2);

        Assert.Equal(0, _count);
    }

    [Fact]
    public void Real_time_intervals_go_on_in_a_pause_without_drift()
    {
        Time.Scale = 0;
        Streams.Interval(0.25f).Subscribe(_ => _count++);
        Streams.Timer(1, realTime: false).Subscribe(_ => Assert.Fail());

        _host.Run(100);

        // 100 seconds hold 400 intervals of 0.25. Losing even a fraction of a frame at each one
        // would lower the count.
        Assert.Equal(400, _count);
    }

    [Fact]
    public void A_subscribers_fault_reaches_the_log()
    {
        Streams.Timer(0).Subscribe(_ => throw new DivideByZeroException());

        Assert.Throws<AggregateException>(() => _host.Step());
    }

    [Fact]
    public void Whole_number_draws_exclude_the_top_and_a_seed_repeats_them()
    {
        var first = Draw();
        // The restart sets the random sequence back, so the second hundred draws must equal the
        // first.
        _host.Restart();

        Assert.Equal(first, Draw());
        Assert.Equal([1, 2, 3], first.Distinct().Order());

        static int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => Chance.Range(1, 4))];
    }

    private IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            _count++;
        }
    }

    /// <summary>
    /// An empty component that serves as the owner of routines, delayed calls and subscriptions.
    /// </summary>
    private sealed class Owner : Component;
}
