/*
 * Lets a crowd of physics bodies or walkers roam a random landscape and checks that none ends
 * inside an obstacle, that a seed repeats exactly and that the work allocates nothing. Build makes
 * the ground, the solids and the crowd, drawing places and sizes from Chance, so a host must exist
 * before it is called. Wanderer registers a fixed-step callback for each member, and those
 * callbacks move the crowd whenever the host runs. The first test checks shapes directly with
 * Jitter2's narrow phase instead of the engine's own queries.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Wildrest.Engine.Physics;
using static Wildrest.Tests.Engine.Physics.Yard;

namespace Wildrest.Tests.Engine.Physics;

public sealed class CrowdTests
{
    private const int CrowdLayer = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_minute_among_rocks_and_walls_none_of_200_is_inside_one_or_under_the_ground(bool bodies)
    {
        using var host = new SteppedHost();
        var (ground, solids, crowd) = Build(200, bodies);

        host.Run(45);
        var stuck = crowd.ConvertAll(one => (one.Entity, Place: one.Entity.Position));
        // Whoever gets more than 0.3 away at any step is struck off for good, so one that wanders
        // off and comes back does not count as stuck.
        EachStep(() => stuck.RemoveAll(one => Vector3.Distance(one.Entity.Position, one.Place) > 0.3f));
        host.Run(15);
        // Back from the place that is shown to the true one.
        PhysicsWorld.Current.Smoothed.ForEach(position => position.Restore());

        foreach (var one in crowd)
        {
            var feet = one.Entity.Position;
            // Feet may be 1 cm under the surface at most, but well above it, since members can
            // stand on rocks or be in the middle of a jump.
            Assert.InRange(feet.Y - ground.HeightAt(feet.X, feet.Z), -0.01f, 10);
            // The capsule is made 2 cm thinner, so that merely leaning on a solid is not taken for
            // being inside it.
            var core = one.Place() with { Radius = one.Radius - 0.02f };
            // The solid's centre is given relative to the capsule's, which keeps the large world
            // coordinates out of the overlap test.
            Assert.DoesNotContain(
                solids,
                solid =>
                    NarrowPhase.Overlap(
                        core,
                        solid.Shape,
                        core.Rotation,
                        solid.Shape.Rotation,
                        JVector.Zero,
                        solid.Shape.Centre - core.Centre
                    )
            );
        }
        // Scattered rocks and walls leave the odd well, which a walker can drop into and not climb out of.
        Assert.InRange(stuck.Count, 0, 2);
    }

    [Fact]
    public void The_same_seed_gives_the_same_state()
    {
        // Each call builds its own host with the same seed and draws the landscape and the crowd
        // afresh. Positions are compared exactly, so a difference in the last bit is enough to
        // fail.
        static List<Vector3> Play()
        {
            using var host = new SteppedHost(seed: 5);
            var crowd = Build(20, bodies: true).Crowd;
            host.Run(5);
            return crowd.ConvertAll(one => one.Entity.Position);
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void Moving_sensing_and_casting_allocate_nothing()
    {
        using var host = new SteppedHost();
        var crowd = Build(5, bodies: true).Crowd;
        // Gives one member a sensor with a listener, so that the measured steps include sensor
        // events as well as movement and a cast.
        crowd[0].Entity.With(new SphereCollider { Radius = 9, Kind = ColliderKind.Sensor }, new Deaf());
        EachStep(() =>
            Collisions.CastSphere(new Ray(crowd[0].Entity.Position + Vector3.UnitY * 20, -Vector3.UnitY), 3, 50, out _)
        );
        // Runs ten seconds before measuring, so that buffers that grow at first and code that is
        // compiled on first use do not count.
        host.Run(10);

        Assert.Equal(0, Allocations.Least(() => host.Run(2)));
    }

    /// <summary>
    /// The bowl begins 70 m from the middle and rises 4 m per metre, about 76°. Solids and crowd
    /// are placed within 65 m, so they start inside it. Solids are centred on the surface and thus
    /// partly buried. The order of the random draws is part of what a seed repeats.
    /// </summary>
    private static (HeightField Ground, List<ConvexCollider> Solids, List<CapsuleCollider> Crowd) Build(
        int count,
        bool bodies
    )
    {
        // Hills with some cliffs, in a bowl too steep to leave.
        var ground = Ground(
            (x, z) => 5 * MathF.Sin(x / 4) * MathF.Cos(z / 9) + 4 * MathF.Max(new Vector2(x, z).Length() - 70, 0)
        );
        Vector3 Anywhere()
        {
            var spot = Chance.Dice.InsideUnitCircle() * 65;
            // HeightAt takes world coordinates and returns a world height, which replaces the Y
            // that At gave.
            return At(spot.X, 0, spot.Y) with { Y = ground.HeightAt(Middle.X + spot.X, Middle.Z + spot.Y) };
        }

        List<ConvexCollider> solids = [];
        for (var i = 0; i < 150; i++)
        {
            solids.Add(Put(new SphereCollider { Radius = Chance.Range(0.3f, 2) }, Anywhere()));
            solids.Add(Put(new CapsuleCollider { Radius = 0.3f, Height = 8 }, Anywhere()));
            solids.Add(Box(Anywhere(), new(6, 5, 0.2f), angles: new(0, Chance.Range(0, 360), 0)));
            solids.Add(Box(Anywhere(), new(2, 1, 3), angles: Chance.Dice.InsideUnitSphere() * 90));
        }
        // Members pass through one another, so that only the landscape can hold or push them.
        Collisions.SetLayersMeet(CrowdLayer, CrowdLayer, meet: false);
        return (ground, solids, [.. Enumerable.Range(0, count).Select(_ => Wanderer(Anywhere(), bodies))]);
    }

    /// <summary>
    /// Makes a body or a walker, never both, and returns its capsule. Each one has its own velocity
    /// and step count, held by its callback.
    /// </summary>
    private static CapsuleCollider Wanderer(Vector3 feet, bool isBody)
    {
        var body = isBody ? Person(feet) : null;
        var walker = isBody ? null : Put(new Walker { Centre = Vector3.UnitY }, feet);
        var (velocity, steps) = (Vector3.Zero, 0);
        EachStep(() =>
        {
            // Picks a new direction and speed at the first step and then every 50 steps.
            if (steps++ % 50 == 0)
                velocity = Chance.Dice.InsideUnitSphere().Flat().Normalized() * Chance.Range(3f, 9);
            // A walker is moved by a distance, so the speed is multiplied by the step, with a
            // strong downward part to keep it on the ground. A body is given a velocity instead.
            walker?.Move((velocity - Vector3.UnitY * 60) * Time.FixedStep);
            // With no body the right side is not evaluated, so reading body.IsGrounded there
            // cannot fail. The count has already gone up, so the first jump comes at step 170, and
            // only from the ground.
            body?.Velocity = velocity with { Y = steps % 170 == 0 && body.IsGrounded ? 5 : body.Velocity.Y };
        });
        var capsule = walker ?? body!.Entity.Require<CapsuleCollider>();
        capsule.Entity.Layer = CrowdLayer;
        return capsule;
    }

    /// <summary>
    /// Listens without handling any call, so that a listener's own work adds nothing to the
    /// measured allocations.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener;
}
