/*
 * Drives a small motion graph on a two-bone body and checks its states, fades, clip events, root
 * motion and masking. The constructor spawns one entity holding the animator and a listener;
 * stepping the host advances the animator, which calls back into the listener. A test may set Then
 * to change parameters from inside such a callback, so events steer the very step that raises
 * them.
 */
using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Transition;

namespace Wildrest.Tests.Engine.Animation;

public sealed class StateAnimatorTests : IDisposable
{
    private static readonly Skeleton Body = new([new Bone("hips", -1, default), new Bone("arm", 0, Vector3.UnitY)]);

    /// <summary>
    /// The first layer starts in Move. Attack's return to itself is listed ahead of its exit to
    /// Move: both are ready at 0.8, and a held Attack has to win for a second swing to follow.
    /// </summary>
    private static readonly MotionGraph Graph = new(
        ["Forward", "Attack", "Variant", "Death", "Aim", ("Speed", 1)],
        new MotionLayer(
            new MotionState(
                "Move",
                new Blend("Forward", (0, Gait(3, 0)), (0.5f, Gait(0.8f, 3.5f)), (1, Gait(0.6f, 7))),
                To("Attack", 0.1f).If("Attack")
            ),
            new MotionState(
                "Attack",
                new Blend("Variant", (0, Swing(hit: 0.3f)), (1, Swing(hit: 0.6f))),
                To("Attack", 0.05f).At(0.8f).If("Attack"),
                To("Move", 0.05f).At(0.8f)
            )
            {
                SpeedParameter = "Speed",
            },
            new MotionState(
                "Loop",
                new Clip("Loop", 0.5f) { Loops = true, Events = [new("a", 0), new("z", 0.5f)] },
                To("Move").At(1).Unless("Aim")
            ),
            new MotionState("Die", new Clip("Die", 1, (pose, _) => pose.Move("hips", y: -1)))
        )
        {
            FromAnyState = [To("Die", 0.2f).Above("Death", 0.5f)],
        },
        new MotionLayer(
            new MotionState("None", null, To("Aim").If("Aim")),
            new MotionState("Aim", new Clip("Aim", 1, RaiseBoth))
        )
        {
            Mask = ["arm"],
        }
    );

    private readonly SteppedHost _host = new();
    private readonly StateAnimator _animator = new(Graph, Body);
    private readonly Listener _listener = new();

    public StateAnimatorTests() => Stage.Spawn(new Entity { _animator, _listener });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.033f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void Each_swing_raises_each_event_once_and_starts_while_it_is_the_next_state(float frame)
    {
        _listener.Then = name =>
        {
            if (name == "start")
                Assert.Equal(("Attack", 1f), (_animator.Next()?.Name, _animator.Next()?.Clip?.Length));
            _animator.Set("Speed", 4);
            // Heard already includes the current name, so the second hit clears Attack and no
            // third swing follows.
            _animator.Set("Attack", _listener.Heard.Count(heard => heard == "hit") < 2);
        };
        _animator.Set("Attack", true);

        // One host step now moves the animator by frame seconds; at 2 s both swings must pass
        // within a single step.
        _animator.Speed = frame / SteppedHost.FrameSeconds;
        _host.Step((int)MathF.Ceiling(0.6f / frame));

        // Each swing leaves at 0.8, yet its end event at 1 is still due.
        Assert.Equal(["end", "end", "hit", "hit", "start", "start"], _listener.Heard.Order());
        Assert.Equal(("Move", null), (_animator.Current().Name, _animator.Next()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void An_event_is_neither_lost_nor_repeated_when_the_blend_changes_in_mid_pass(int first, int second)
    {
        _animator.Set("Variant", first);
        _animator.Play("Attack");
        // At 0.45 a swing with its hit at 0.3 has raised it and one with its hit at 0.6 has not.
        // Swapping them must neither repeat the hit nor skip it as already past.
        _host.Run(0.45f);
        _animator.Set("Variant", second);
        _host.Run(1);

        Assert.Equal(["start", "hit", "end"], _listener.Heard);
    }

    [Fact]
    public void A_loop_raises_every_pass_of_a_long_frame_and_starts_no_new_pass_as_it_leaves()
    {
        // The fifth event is the a of the third pass. Clearing Aim there opens the way out at that
        // pass's end, though the 2 s step has room for a fourth.
        _listener.Then = _ => _animator.Set("Aim", _listener.Heard.Count < 5);
        _animator.Play("Loop");
        _animator.Speed = 60;
        _host.Step();

        Assert.Equal("azazaz", string.Concat(_listener.Heard));
        Assert.Equal("Move", _animator.Current().Name);
    }

    [Fact]
    public void Any_state_interrupts_a_fade_without_a_jump_and_deactivation_starts_afresh()
    {
        _animator.Set("Attack", true);
        _host.Step();
        _animator.Set("Death", 1);
        _host.Step();
        Assert.Equal("Die", _animator.Next()?.Name);
        // One step of 1/30 s into a 0.2 s fade is a sixth of the way, so the hips have sunk by
        // about 0.17 of Die's full 1.
        Assert.InRange(_animator.Bones[0].M42, -0.2f, -0.01f);
        _host.Run(2);
        // Death is still set, so Die must not re-enter itself; its time runs on past 1.
        Assert.Equal(2, _animator.Current().NormalisedTime, 0.1f);

        _animator.Entity.Active = false;
        _animator.Entity.Active = true;
        _host.Step();

        // Death was left at 1, so Move with no next state shows that parameters are reset too.
        Assert.Equal(("Move", null, 0f), (_animator.Current().Name, _animator.Next(), _animator.Bones[0].M42));
    }

    [Fact]
    public void A_normalised_fade_lasts_its_share_of_the_state_that_is_left()
    {
        _host.Step();
        // Move stands in its 3 s gait, so a third of it is a 1 s fade: half done after 0.5 s, over
        // after 1.1 s.
        _animator.FadeToNormalised("Die", 1 / 3f);
        _host.Run(0.5f);
        Assert.Equal(("Move", "Die"), (_animator.Current().Name, _animator.Next()?.Name));
        Assert.Equal(-0.5f, _animator.Bones[0].M42, 0.1f);

        _host.Run(0.6f);
        Assert.Equal(("Die", null), (_animator.Current().Name, _animator.Next()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 3.5f)]
    [InlineData(1, 7)]
    public void Root_motion_follows_a_damped_blend_and_the_heading(float forward, float speed)
    {
        _animator.Entity.Yaw = 90;
        // Thirty frames of damping make 1 s, ten times the 0.1 s setting, so Forward has settled
        // before the measured second.
        for (var i = 0; i < 30; i++)
            _animator.SetDamped("Forward", forward, 0.1f, SteppedHost.FrameSeconds);
        _host.Run(1);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * speed, _listener.Moved), 0.001f);
    }

    [Fact]
    public void A_masked_layer_moves_only_its_bones_and_a_socket_follows_with_no_allocation()
    {
        var hand = _animator.Entity.Add(new Entity { new Socket(new(new(0, 1, 1), Quaternion.Identity, Bone: 1)) });
        _animator.Set("Aim", true);
        _host.Run(0.5f);
        // The arm's joint is at (0, 1, 0), and pitch -90 turns the socket's one unit forward into
        // one up. Unmasked hips would add 5 more.
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), hand.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, hand.Forward), 0.001f);

        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (var i = 0; i < 50; i++)
                    _host.Runtime.Step(0.02f);
            })
        );
    }

    private static void RaiseBoth(Pose pose, float phase)
    {
        pose.Move("hips", y: 5);
        pose.Turn("arm", pitch: -90);
    }

    private static Clip Gait(float length, float speed) =>
        new("Gait", length) { Loops = true, Velocity = Vector3.UnitZ * speed };

    private static Clip Swing(float hit) =>
        new("Swing", 1) { Events = [new("start", 0), new("hit", hit), new("end", 1)] };

    private sealed class Listener : Component, IClipListener, IRootMotionListener
    {
        public List<string> Heard { get; } = [];
        public Action<string>? Then { get; set; }
        public Vector3 Moved { get; private set; }

        public void OnClipEvent(string name)
        {
            Heard.Add(name);
            Then?.Invoke(name);
        }

        public void OnRootMotion(Vector3 delta) => Moved += delta;
    }
}
