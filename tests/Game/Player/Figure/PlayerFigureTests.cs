/*
 * Drives the player's animator by its parameters and checks root motion, the clips chosen and the
 * clip events sent. The host advances the frames; Receiver sits on the figure, logs each event and
 * writes parameters back, which closes the loop that ends an action. Tests therefore compare the
 * order and number of logged events, then use AssertAtRest to see that no layer is still busy.
 */
using Wildrest.Engine.Animation;
using Wildrest.Game.Player.Figure;

namespace Wildrest.Tests.Game.Player.Figure;

public sealed class PlayerFigureTests : IDisposable
{
    private readonly SteppedHost _host = new();
    private readonly PlayerFigure _figure = new();
    private readonly Receiver _receiver = new();

    public PlayerFigureTests()
    {
        Stage.Spawn(_figure.Entity.With(_receiver));
        _host.Step();
    }

    private StateAnimator Animator => _figure.Animator;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.5f, 3.5f)]
    [InlineData(1f, 7f)]
    public void He_is_soon_at_speed_and_a_planted_foot_stays_put(float forward, float speed)
    {
        for (var i = 0; i < 6; i++)
        {
            Animator.SetDamped("Forward", forward, 0.1f, SteppedHost.FrameSeconds);
            _host.Step();
        }
        // After six damped frames at least 80% of the full speed is reached, without overshoot.
        Assert.InRange(Animator.RootDelta.Z / SteppedHost.FrameSeconds, speed * 0.8f, speed);

        // Setting the value directly removes what the damping still lacks, so the speed can be
        // compared exactly. The slower playback gives more samples of each step, and is divided
        // out of the root motion below.
        Animator.Set("Forward", forward);
        Animator.Speed = 0.25f;
        var (foot, rest) = (Animator.Skeleton!.IndexOf("footR"), Animator.Skeleton.Joint("footR"));
        // The previous position starts high, so that the first frame, which has no real
        // predecessor, is not taken for a planted one.
        var (before, planted) = (Vector3.One, 0);
        for (var i = 0; i < 100; i++)
        {
            _host.Step();
            var now = Vector3.Transform(rest, Animator.Bones[foot]);
            Assert.Equal(speed, Animator.RootDelta.Z / SteppedHost.FrameSeconds / Animator.Speed, 0.01f);
            // The foot counts as planted when it is within 0.002 of its rest height in this frame
            // and the one before.
            if (MathF.Max(now.Y, before.Y) < rest.Y + 0.002f)
            {
                // Bone positions are relative to the figure, so a foot that stands still moves
                // back by as much as the root moves forward, and the sum is about 0.
                Assert.Equal(0, now.Z - before.Z + Animator.RootDelta.Z, 0.015f);
                planted++;
            }
            before = now;
        }
        // Without this the test would pass even if no frame had been judged planted.
        Assert.True(planted > 8);
    }

    /// <summary>
    /// The weapon code counts only with a suitable hand value: an axe with 0 still gives "Fist",
    /// and so does a bow with 1. A sword with 1.5 gives the clip with the torch.
    /// </summary>
    [Theory]
    [InlineData(0f, WeaponCode.Axe, "Fist")]
    [InlineData(1f, WeaponCode.Bow, "Fist")]
    [InlineData(1f, WeaponCode.Axe, "Axe")]
    [InlineData(1f, WeaponCode.Pickaxe, "Pickaxe")]
    [InlineData(1.5f, WeaponCode.Sword, "SwordTorch")]
    [InlineData(1f, WeaponCode.Lance, "Lance")]
    public void A_tap_within_one_frame_gives_one_blow_of_what_is_in_hand(float hands, int weapon, string clip)
    {
        Animator.Set("MovementType", hands);
        Animator.Set("FloatWeaponType", weapon);

        // Both writes fall before the next frame, so the animator has to remember the press
        // although the flag is already down again.
        Animator.Set("Attack", true);
        Animator.Set("Attack", false);
        _host.Run(2);

        Assert.Equal(["OnAttackStart", "OnAttackEvent"], _receiver.Heard);
        Assert.Equal([("Attack", clip)], _receiver.Started);
        AssertAtRest();
    }

    /// <summary>
    /// At a scale of 6 one frame covers six times as much of a clip, so events must not be lost
    /// when a frame jumps past them.
    /// </summary>
    [Theory]
    [InlineData("Attack", "Attack", "OnAttackEvent", 1)]
    [InlineData("Attack", "Attack", "OnAttackEvent", 6)]
    [InlineData("Action", "Action", "OnActionEnd", 1)]
    [InlineData("HandAction", "Take", "OnActionEnd", 6)]
    public void A_held_button_repeats_and_each_start_sees_its_own_clip_coming(
        string flag,
        string state,
        string end,
        float frameScale
    )
    {
        (Animator.Speed, _receiver.Held) = (frameScale, true);
        Animator.Set(flag, true);
        _host.RunUntil(() => _receiver.Started.Count == 3);

        // Letting go takes two steps: the receiver clears the action flags at the next OnActionEnd
        // once Held is false, but nothing in it clears "Attack", so that is done here.
        _receiver.Held = false;
        Animator.Set("Attack", false);
        _host.Run(2);

        Assert.Equal([state, state, state], _receiver.Started.Select(start => start.State));
        // Three ends for three starts: the last one is played out and no fourth follows.
        Assert.Equal(3, _receiver.Heard.Count(name => name == end));
        AssertAtRest();
    }

    [Theory]
    [InlineData("Attack", "OnAttackStart OnAttackEvent")]
    [InlineData("Action", "OnActionStart OnActionEvent OnActionEnd")]
    [InlineData("HandAction", "OnActionStart OnActionEvent OnActionEnd")]
    [InlineData("AttackDistance", "ShootStart ShootEvent ShootEnd")]
    [InlineData("DiveRoll", "OnDiveRollEnd")]
    [InlineData("TakeHideAction", "HideWeaponEvent HideWeaponEnd")]
    public void Nothing_that_befalls_him_loses_or_repeats_an_event(string request, string events)
    {
        // Each mishap strikes after 1, 3, 5 and so on up to 25 frames, so it falls at many points
        // of the clip. It is a flip of one parameter, undone afterwards so that the next round
        // starts from rest.
        foreach (
            var mishap in new[] { "Death", "IsRiding", "OnGround", "OnWater", "InWater", "Forward", "MovementType" }
        )
            for (var frames = 1; frames < 26; frames += 2)
            {
                _receiver.Heard.Clear();
                Animator.Set(request, true);
                // This makes an attack request a single tap; the other requests are cleared by the
                // receiver's answers.
                Animator.Set("Attack", false);
                _host.Step(frames);
                Animator.Set(mishap, !Animator.GetBool(mishap));
                _host.Run(1.2f);
                // The mishap and the frame count are equal on both sides and serve only to name
                // the failing round.
                Assert.Equal((mishap, frames, events), (mishap, frames, string.Join(' ', _receiver.Heard)));

                Animator.Set(mishap, !Animator.GetBool(mishap));
                _host.Run(1);
                AssertAtRest();
            }
    }

    [Theory]
    [InlineData(TakeSlotCode.RightHand, "HideWeaponEnd")]
    [InlineData(TakeSlotCode.LeftHand, "HideTorchEnd")]
    [InlineData(TakeSlotCode.Lance, "HideWeaponEnd")]
    [InlineData(TakeSlotCode.Bow, "HideWeaponEnd")]
    public void A_hide_ends_once_and_a_take_asked_for_at_its_end_follows(int slot, string end)
    {
        // The take is asked for from inside the end event, before the receiver sets "TakeSlot" to
        // 0, so the request has to survive that write.
        _receiver.AfterHide = () => Switch(take: true);
        Animator.Set("TakeSlot", slot);

        Switch(take: false);
        _host.Run(2);

        Assert.Equal(["HideWeaponEvent", end, "SwitchAnimTake", "TakeWeaponEvent", "TakeWeaponEnd"], _receiver.Heard);
        AssertAtRest();
    }

    [Fact]
    public void A_take_that_is_asked_for_again_ends_only_after_showing_the_newer_item()
    {
        Switch(take: true);
        // Eleven frames put the second request in the middle of the first take. Events heard so
        // far are cleared, so the list shows one full take and no late end of the old one.
        _host.Step(11);
        _receiver.Heard.Clear();

        Switch(take: true);
        _host.Run(2);

        Assert.Equal(["SwitchAnimTake", "TakeWeaponEvent", "TakeWeaponEnd"], _receiver.Heard);
    }

    private void Switch(bool take)
    {
        // The direction is written before the request, so that both are in place when the next
        // frame reads them.
        Animator.Set("TakeOrHide", take);
        Animator.Set("TakeHideAction", true);
    }

    /// <summary>
    /// Layer 0 must be back in "Move" and the other three in "None".
    /// </summary>
    private void AssertAtRest() =>
        Assert.Equal(["Move", "None", "None", "None"], Enumerable.Range(0, 4).Select(i => Animator.Current(i).Name));

    /// <summary>Answers events with the parameter writes that the game makes.</summary>
    private sealed class Receiver : Component, IClipListener
    {
        public List<string> Heard { get; } = [];
        public List<(string? State, string? Clip)> Started { get; } = [];
        public bool Held { get; set; }
        public Action? AfterHide { get; set; }

        public void OnClipEvent(string name)
        {
            var animator = Entity.GetAbove<StateAnimator>()!;
            // This event is left out of the log, so that the expected lists need not contain it.
            if (name != "CorrectionAnimationSpeed")
                Heard.Add(name);
            switch (name)
            {
                case "OnAttackStart" or "OnActionStart":
                    // When a start event arrives the new state is still being blended in, so it is
                    // read from Next; null is logged if none is coming.
                    Started.Add((animator.Next()?.Name, animator.Next()?.Clip?.Name));
                    break;
                // While the button is held no case matches, the flags stay up and the action
                // repeats.
                case "OnActionEnd" when !Held:
                    animator.Set("Action", false);
                    animator.Set("HandAction", false);
                    break;
                case "ShootEvent":
                    animator.Set("AttackDistance", false);
                    break;
                case "OnDiveRollEnd":
                    animator.Set("DiveRoll", false);
                    break;
                case "HideWeaponEnd" or "HideTorchEnd":
                    AfterHide?.Invoke();
                    animator.Set("TakeSlot", 0);
                    break;
            }
        }
    }
}
