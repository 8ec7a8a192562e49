/*
 * Checks tweens on an entity and on a widget: easing, delay, pause, killing, loops, sequences and
 * paths. The host must exist before the shared _thing is spawned. A test starts its tweens, plays
 * a stretch of time with Run, and compares the values reached with those worked out from duration
 * and ease.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Engine.Widgets;

namespace Wildrest.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly SteppedHost _host = new();
    /// <summary>
    /// Spawned from a field initialiser, and those run in textual order, so this must stay below
    /// _host.
    /// </summary>
    private readonly Entity _thing = Stage.Spawn(new Entity());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        // Reads the public fields of Ease by reflection, so an easing added there is checked
        // without a change here. A public field of another type would fail the cast.
        var eases = typeof(Ease).GetFields().Select(field => (Easing)field.GetValue(null)!);
        foreach (var ease in eases.Append(Ease.OutElastic(4, 1)))
        {
            Assert.Equal(0, ease(0), 0.01f);
            Assert.Equal(1, ease(1), 0.01f);
            // A step of 0.001 may change the value by up to 0.05, which leaves room for steep
            // eases but not for a break.
            for (var t = 0f; t < 0.999f; t += 0.001f)
                Assert.Equal(ease(t), ease(t + 0.001f), 0.05f);
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_target_then_is_and_completes_once()
    {
        var completed = 0;
        _thing.TweenHeight(10, 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => completed++);
        _host.Run(0.5f);
        // Moved during the delay, so the tween must start from 4, not 0. At 1.5 seconds it is half
        // way from 4 to 10, which is 7, and X keeps its 3.
        _thing.Position = new Vector3(3, 4, 0);

        _host.Run(1);
        Assert.Equal(7, _thing.Position.Y, 0.01f);

        _host.Run(2);
        Assert.Equal((new Vector3(3, 10, 0), 1), (_thing.Position, completed));
    }

    [Fact]
    public void Only_a_real_time_tween_moves_in_a_pause_even_on_an_inactive_target()
    {
        Time.Scale = 0;
        _thing.Active = false;
        _thing.TweenHeight(10, 1);
        _thing.TweenScale(2, 1).InRealTime();

        _host.Run(1);

        Assert.Equal((0, 2), (_thing.Position.Y, _thing.LocalScale.X));
    }

    [Fact]
    public void Killing_or_destroying_the_target_ends_its_tweens_without_completing_them()
    {
        var other = Stage.Spawn(new Entity());
        // ToList creates the tweens at once; a lazy query would create them only when the
        // assertion reads it, after the kill.
        var tweens = new[] { _thing, other }.Select(e => e.TweenHeight(1, 1).OnComplete(() => Assert.Fail())).ToList();
        _host.Step();

        _thing.KillTweens();
        other.Destroy();
        _host.Run(2);

        Assert.All(tweens, tween => Assert.False(tween.IsAlive));
    }

    [Fact]
    public void Going_back_and_forth_and_punching_both_come_home()
    {
        _thing.TweenScale(3, 0.5f).Looped(2, LoopMode.BackAndForth);
        _thing.PunchRotation(new Vector3(0, 0, 10), 1);
        _host.Step(2);
        // Shows that both tweens have moved away from rest, since otherwise the final comparison
        // would pass without any motion.
        Assert.True(_thing.LocalAngles != default && _thing.LocalScale.X > 1);

        _host.Run(1);

        Assert.Equal((default, Vector3.One), (_thing.LocalAngles, _thing.LocalScale));
    }

    [Fact]
    public void A_sequence_plays_its_entries_in_turn_and_makes_its_calls_in_every_loop()
    {
        var heights = new List<float>();
        new Sequence(_thing)
            .Append(_thing.TweenHeight(4, 0.5f))
            .Append(new Sequence(null).OnComplete(() => heights.Add(_thing.Position.Y)))
            .Append(_thing.TweenHeight(1, 0.5f))
            .Append(new Sequence(null).OnComplete(() => heights.Add(_thing.Position.Y)))
            .Looped(2);

        _host.Run(3);

        Assert.Equal([4, 1, 4, 1], heights);
    }

    [Fact]
    public void A_widget_is_laid_out_again_as_it_slides_and_grows()
    {
        var box = new Box(Colour.White) { Anchor = Anchor.TopLeft, Size = new(100, 50) };
        Stage.Spawn(new Canvas("Test") { box });
        box.TweenOffset(new(200, 40), 1).Eased(Ease.Linear);
        box.TweenSize(new(300, 150), 1).Eased(Ease.Linear);

        _host.Run(0.5f);

        // Half way, the size is (200, 100) and the offset (100, 20). ScreenPosition is the middle
        // of the box, so half the size is added to the offset: (200, 70).
        Assert.Equal(0, Vector2.Distance(new(200, 100), box.Area.Size), 0.1f);
        Assert.Equal(0, Vector2.Distance(new(200, 70), box.ScreenPosition), 0.1f);
    }

    [Fact]
    public void A_path_passes_through_its_points_facing_forward()
    {
        _thing.TweenPath([new(10, 0, 0), new(0, 0, 10), new(-10, 0, 0), new(0, 0, -10), new(10, 0, 0)], 4).Forever();

        // Four stretches take 4 seconds, so after 5 the thing has done one round and one stretch
        // and stands on the second point. It is moving towards -X there, which is a yaw of 270.
        _host.Run(5);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 10), _thing.Position), 0.01f);
        Assert.Equal(270, _thing.Yaw, 1f);
    }
}
