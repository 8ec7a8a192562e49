/*
 * Checks how a physics body and a directly moved walker behave on steps, slopes, stairs, roofs and
 * floors. A test creates a SteppedHost first, since the Yard helpers spawn into the running stage,
 * then lays ground and boxes and adds a person or walker. Callbacks registered with EachStep steer
 * it or watch it during the fixed steps that host.Run plays out. The final position is then
 * compared with a figure worked out from speed, time and geometry.
 */
using Wildrest.Engine.Physics;
using static Wildrest.Tests.Engine.Physics.Yard;

namespace Wildrest.Tests.Engine.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// The box is centred at half its height, so its top lies at height, and its near face is at z
    /// = 12 - 10 = 2. Two seconds at (2, 0, 3) lead to x = 4, z = 6 on top of a low step. A high
    /// one stops the capsule of radius 0.35 at z = 2 - 0.35 = 1.65, while x still reaches 4.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.38f, true)]
    [InlineData(0.6f, false)]
    public void It_climbs_a_low_step_and_slides_along_a_high_one(float height, bool climbs)
    {
        using var host = new SteppedHost();
        Ground();
        Box(At(0, height / 2, 12), new(60, height, 20));
        var body = Driven(Middle, new(2, 0, 3));

        host.Run(2);

        Near(climbs ? At(4, height, 6) : At(4, 0, 1.65f), body.Entity.Position, 0.15f);
    }

    /// <summary>
    /// Both kinds of slope begin near z = 2. Two seconds at 7 m/s cover 14 m, 12 of them on the
    /// slope, and 12 * tan 40° is about 10.1, hence the range of 9 to 11. At 60° the body may rise
    /// 0.2 at most.
    /// </summary>
    [Theory]
    [InlineData(40, true, true)]
    [InlineData(40, false, true)]
    [InlineData(60, true, false)]
    [InlineData(60, false, false)]
    public void It_walks_up_slopes_and_ramps_but_not_cliffs(float degrees, bool terrain, bool climbs)
    {
        using var host = new SteppedHost();
        Ground((_, z) => terrain ? MathF.Max(z - 2, 0) * MathF.Tan(float.DegreesToRadians(degrees)) : 0);
        if (!terrain)
            Box(At(0, 0, 2), new(40, 0.1f, 60), angles: new(-degrees, 0, 0));
        var body = Driven(Middle, new(1, 0, 7));

        host.Run(2);

        Assert.InRange(body.Entity.Position.Y - Middle.Y, climbs ? 9 : -0.01f, climbs ? 11 : 0.2f);
        // The sideways speed of 1 must survive in full, even where a cliff blocks the way forward.
        Assert.Equal(Middle.X + 2, body.Entity.Position.X, 0.1f);
    }

    [Fact]
    public void It_stands_still_on_a_slope_and_runs_down_without_leaving_the_ground()
    {
        using var host = new SteppedHost();
        Ground((_, z) => -z * 0.9f);
        var body = Person(At(0, 1, 0));
        // The body starts 1 m up, so it gets a second to fall and settle before its resting place
        // is noted. The comparison after three more seconds is exact: even a slow creep downhill
        // fails.
        host.Run(1);
        var rest = body.Entity.Position;
        host.Run(3);
        Assert.Equal(rest, body.Entity.Position);

        EachStep(() =>
        {
            // Grounding is checked before the speed is set again, so it tells of the step before.
            // Only Z is replaced, which leaves the vertical speed to the physics.
            Assert.True(body.IsGrounded);
            body.Velocity = body.Velocity with { Z = 7 };
        });
        host.Run(2);
        Assert.Equal(Middle.Z + 14, body.Entity.Position.Z, 0.2f);
    }

    /// <summary>
    /// The roof's underside lies at exactly roof, as the slab is 0.1 thick and centred 0.05 higher.
    /// A person 1.8 tall under 2.5 can therefore rise 0.7. A roof at 10 is out of reach, and there
    /// the pull alone ends the jump.
    /// </summary>
    [Theory]
    [InlineData(10, 1.35f)]
    [InlineData(2.5f, 0.7f)]
    public void A_jump_under_extra_force_rises_until_it_is_spent_or_meets_a_roof(float roof, float peak)
    {
        using var host = new SteppedHost();
        Ground();
        Box(At(0, roof + 0.05f, 0), new(9, 0.1f, 9));
        var body = Person(Middle);
        var highest = 0f;
        // The force is added anew in each step, so it acts throughout the jump and not just at
        // take-off.
        EachStep(() => body.AddForce(Body.Gravity * 4));
        EachStep(() => highest = MathF.Max(highest, body.Entity.Position.Y - Middle.Y));

        body.Velocity = new Vector3(0, 12, 0);
        host.Run(1);

        Assert.Equal(peak, highest, 0.05f);
        Near(Middle, body.Entity.Position);
    }

    [Fact]
    public void It_is_shown_moving_evenly_even_while_a_tween_sets_its_height_and_a_teleport_is_exact()
    {
        using var host = new SteppedHost();
        var body = Person(Middle);
        body.UsesGravity = false;
        var entity = body.Entity;
        // Moving 0.1 per fixed step must look like 5 m/s in each frame, although frames and fixed
        // steps need not coincide. The tween's 0.01 is added once per frame and must show up
        // unsmoothed in Y.
        EachStep(() => entity.Position += new Vector3(0, 0, 0.1f));
        Runtime.Current.On(Phase.Tweens, () => entity.Position += new Vector3(0, 0.01f, 0));
        host.Step(2);
        for (var frame = 0; frame < 10; frame++)
        {
            var before = entity.Position;
            host.Step();
            Near(new Vector3(0, 0.01f, 5 * SteppedHost.FrameSeconds), entity.Position - before, 0.002f);
        }

        // The tolerance of 0.2 leaves room for the callbacks, which go on moving the entity. A
        // teleport blended with the old place, 50 m away, would miss by far more.
        entity.Position = At(50, 5, 0);
        host.Step();
        Near(At(50, 5, 0), entity.Position, 0.2f);
    }

    [Fact]
    public void Put_into_the_ground_or_a_floor_it_comes_out_on_top_unless_it_is_kinematic()
    {
        using var host = new SteppedHost();
        Ground();
        Box(At(20, 1, 0), new(9, 0.2f, 9));
        // The first starts wholly under the ground without gravity, so only being pushed out can
        // raise it. The second has its feet at 0.2 and its head at 2, astride a floor whose top is
        // at 1.1. The third is kinematic and must stay where it was put.
        Body[] bodies = [Person(At(0, -3, 0)), Person(At(20, 0.2f, 0)), Person(At(40, -3, 0))];
        bodies[0].UsesGravity = false;
        bodies[2].IsKinematic = true;

        host.Run(1);

        Near(Middle, bodies[0].Entity.Position);
        Near(At(20, 1.1f, 0), bodies[1].Entity.Position);
        Near(At(40, -3, 0), bodies[2].Entity.Position);
    }

    [Fact]
    public void A_walker_takes_stairs_takes_off_and_cannot_rush_through_a_thin_wall()
    {
        using var host = new SteppedHost();
        Ground();
        // Stair i has its top at i * 0.25 and its near face at z = 1 + i * 0.3, so the last one is
        // 2 high and starts at z = 3.4.
        for (var i = 1; i <= 8; i++)
            Box(At(0, 0, 11 + i * 0.3f), new(4, i * 0.5f, 20));
        Box(At(0, 0, 9), new(9, 20, 0.02f));
        var walker = Put(new Walker { Centre = Vector3.UnitY }, Middle);
        // A move of zero is enough to find the ground, so IsGrounded can be read before any real
        // movement.
        walker.Move(Vector3.Zero);
        Assert.True(walker.IsGrounded);

        // Thirty moves of 0.2 cover 6 m, and the downward part holds the walker to the stairs.
        for (var i = 0; i < 30; i++)
            walker.Move(new Vector3(0, -2, 0.2f));
        Near(At(0, 2, 6), walker.Entity.Position, 0.05f);

        // One move of 20 m would jump past a wall 0.02 thick if only its end were tested. The
        // wall's near face is at 8.99, and the walker stops half a metre before it, while the
        // upward metre is still carried out.
        walker.Move(new Vector3(0, 1, 20));
        Near(At(0, 3, 8.49f), walker.Entity.Position);
        Assert.False(walker.IsGrounded);
    }

    /// <summary>
    /// Sets the horizontal velocity again in each step, so that what a collision takes away is
    /// given back, and keeps the body's own Y so that falling and climbing still work.
    /// </summary>
    private static Body Driven(Vector3 feet, Vector3 velocity)
    {
        var body = Person(feet);
        EachStep(() => body.Velocity = velocity with { Y = body.Velocity.Y });
        return body;
    }
}
