/*
 * Checks ray and sphere casts, overlap queries and sensor events against shapes whose distances
 * can be worked out by hand. A test lays out colliders with the Yard helpers and queries them
 * through the static Collisions class, mostly without stepping the host in between. Casts that
 * return several hits fill one shared list, which Found turns into names and rounded distances.
 * Sensor events do need steps, and the nested Ear records them in the order in which they arrive.
 */
using Wildrest.Engine.Physics;
using static Wildrest.Tests.Engine.Physics.Yard;

namespace Wildrest.Tests.Engine.Physics;

public sealed class CollisionsTests
{
    private const float Endless = float.PositiveInfinity;
    /// <summary>
    /// Refilled by each cast that returns several hits, so results must be checked before the next
    /// one.
    /// </summary>
    private readonly List<Hit> _hits = [];

    [Fact]
    public void Casts_come_nearest_first_and_skip_sensors_masked_layers_and_what_they_start_inside()
    {
        using var host = new SteppedHost();
        Put(new CapsuleCollider(), At(0, 0, 12), "capsule");
        Put(new SphereCollider { Kind = ColliderKind.Trigger }, At(0, 0, 8), "trigger");
        Put(new SphereCollider { Kind = ColliderKind.Sensor }, At(0, 0, 6), "sensor");
        // Turned by 90° about Y, the box is 4 deep along the ray, so its face is at 4 - 2 = 2.
        // Unturned it would be at 3.5.
        Box(At(0, 0, 4), new(4, 4, 1), "box", new(0, 90, 0)).Entity.Layer = 3;
        // The ray starts inside this box, which must therefore not appear among the hits.
        Box(Middle, Vector3.One, "around");
        var ray = new Ray(Middle, Vector3.UnitZ);

        Collisions.CastRayAll(ray, Endless, _hits);
        Assert.Equal([("box", 2), ("trigger", 7.5f), ("capsule", 11.5f)], Found());
        // A sphere of radius 1 touches 1 m sooner than a ray: the trigger at 7.5 - 1 = 6.5. The
        // capsule, at 10.5, is beyond the limit of 10, and the box is on the masked layer.
        Collisions.CastSphereAll(ray, 1, 10, _hits, LayerMask.All.Without(3));
        Assert.Equal([("trigger", 6.5f)], Found());
        // The filter for solids drops the trigger but brings back the box, since no layer is
        // masked here.
        Collisions.CastSphereAll(ray, 1, Endless, _hits, QueryFilter.Solids);
        Assert.Equal([("box", 1), ("capsule", 10.5f)], Found());
        Near(At(0, 0, 2), _hits[0].Point);
        Near(-Vector3.UnitZ, _hits[0].Normal);
    }

    /// <summary>
    /// No step is taken between a change and the query after it, so a query has to take in pending
    /// changes itself. The collider sits on a child, which means the parent's position and scale
    /// must reach it too.
    /// </summary>
    [Fact]
    public void A_query_sees_moves_scales_and_switches_made_in_the_same_frame()
    {
        using var host = new SteppedHost();
        var parent = Stage.Spawn(new Entity { Position = Middle });
        var box = new BoxCollider();
        parent.Add(new Entity { box });
        // Null stands for a miss. The ray starts 10 m before the place the parent moves to, so a
        // unit cube is met at 10 - 0.5 = 9.5 and, scaled by 4, at 10 - 2 = 8.
        float? Distance() =>
            Collisions.CastRay(new Ray(At(50, 0, -10), Vector3.UnitZ), 20, out var hit)
                ? MathF.Round(hit.Distance, 2)
                : null;

        Assert.Null(Distance());
        parent.Position = At(50, 0, 0);
        Assert.Equal(9.5f, Distance());
        parent.LocalScale = new Vector3(4);
        Assert.Equal(8, Distance());
        box.Enabled = false;
        Assert.Null(Distance());
        // The move is made while the collider is off and must still count once it is on again: 10
        // + 1 - 2 = 9.
        parent.Position = At(50, 0, 1);
        box.Enabled = true;
        Assert.Equal(9, Distance());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(10)]
    public void Casts_from_any_side_stop_where_they_first_touch_the_ground(float radius)
    {
        using var host = new SteppedHost();
        var ground = Ground((x, z) => 3 * MathF.Sin(x / 5) * MathF.Cos(z / 7));
        var terrain = Stage.FindAll<TerrainCollider>().Single();
        var dice = new Dice(1);
        for (var i = 0; i < 200; i++)
        {
            // Every other one runs straight down a seam between triangles.
            var ray =
                i % 2 == 0
                    ? new Ray(At(dice.Range(-9, 9), 1000, dice.Range(-9, 9)), -Vector3.UnitY)
                    : new Ray(At(0, 20, 0) + dice.InsideUnitSphere(), dice.InsideUnitSphere() with { Y = -0.4f });

            // Slanted rays start at most 21 above the middle and the ground lies no deeper than
            // -3. With 0.4 down for at most 1 sideways they land within about 60 m, well inside
            // the ground's edge, so a miss is an error.
            Assert.True(Collisions.CastSphere(ray, radius, Endless, out var hit));
            Assert.Equal(ground.HeightAt(hit.Point.X, hit.Point.Z), hit.Point.Y, 0.01f);
            // Just before the reported distance the sphere must still be clear of the terrain,
            // which shows that the hit was the first touch and not a later one.
            Assert.True(terrain.GapTo(ray.At(hit.Distance - 0.05f), 0, radius).Distance > radius);
        }
    }

    /// <summary>
    /// From 1.2 below, a sphere of radius 1 reaches up to -0.2 and can still hit the surface. From
    /// 0.9 below it already pokes through, so it counts as starting inside and finds nothing. A ray
    /// has no such width and hits from both depths, with the normal facing down towards it.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, true)]
    [InlineData(-0.9f, false)]
    public void Water_is_hit_from_below_unless_the_sphere_already_reaches_it(float depth, bool found)
    {
        using var host = new SteppedHost();
        Put(new WaterSheet(4000), new Vector3(0, Middle.Y, 0));
        var up = new Ray(At(0, depth, 0), Vector3.UnitY);

        Assert.Equal(found, Collisions.CastSphere(up, 1, 100, out _));
        Assert.True(Collisions.CastRay(up, 100, out var hit));
        Near(-Vector3.UnitY, hit.Normal);
        Assert.False(Collisions.CastRay(up, 100, out _, QueryFilter.Solids));
    }

    [Fact]
    public void Overlaps_follow_the_shapes_and_not_their_bounds()
    {
        using var host = new SteppedHost();
        Ground();
        Box(At(2, 2, 2), Vector3.One, "along");
        Box(At(2, 2, -2), Vector3.One, "beside");
        List<Collider> found = [];

        // The size counts as half lengths. Turned by 45°, the box reaches 4 m along the diagonal
        // and meets the cube's near edge, 2.12 m out, which a full length of 4 would not. Its
        // upright bounds would take in the cube beside it as well.
        Collisions.OverlapBox(At(0, 2, 0), new(0.2f, 1, 4), Rotations.Euler(0, 45, 0), found);
        Assert.Equal(["along"], found.Select(collider => collider.Entity.Name));
        // The sphere spans heights from -0.1 to 1.9, so it touches both the ground and the cube's
        // underside at 1.5.
        Collisions.OverlapSphere(At(2, 0.9f, -2), 1, found);
        Assert.Equal(["ground", "beside"], found.Select(collider => collider.Entity.Name));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("is destroyed")]
    [InlineData("is switched off")]
    [InlineData("sensor is switched off")]
    [InlineData("layers part")]
    public void An_entity_enters_a_sensor_once_and_exits_once(string how)
    {
        using var host = new SteppedHost();
        Ground();
        var ear = Put(new Ear(), Middle);
        ear.Entity.Add(new SphereCollider { Radius = 5, Kind = ColliderKind.Sensor });
        // The guest carries two colliders, yet the sensor must report the entity once and not once
        // per collider.
        var guest = Box(At(4, 0, 0), Vector3.One, "guest").Entity.With(new SphereCollider());
        host.Step(3);

        // Moved to (4.5, 4.5), the guest's nearest corner is 5.66 from the centre, outside the
        // radius of 5 though still within the sensor's bounds. The last case parts layer 0 from
        // itself.
        Action part = how switch
        {
            "leaves" => () => guest.Position = At(4.5f, 0, 4.5f),
            "is destroyed" => guest.Destroy,
            "is switched off" => () => guest.Active = false,
            "sensor is switched off" => () => ear.Entity.Active = false,
            _ => () => Collisions.SetLayersMeet(0, 0, meet: false),
        };
        part();
        host.Step(3);

        Assert.Equal(["enter guest", "exit guest"], ear.Heard.Where(call => call != "stay"));
        // The last call is the exit, so the one before it must be a stay: they go on up to the
        // exit and none follows it.
        Assert.Equal("stay", ear.Heard[^2]);
    }

    /// <summary>
    /// Evaluated lazily from _hits, so it must be read before another cast refills the list.
    /// </summary>
    private IEnumerable<(string, float)> Found() =>
        _hits.Select(hit => (hit.Entity.Name, MathF.Round(hit.Distance, 2)));

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Entity other) => Heard.Add($"enter {other.Name}");

        public void OnTriggerStay(Entity other) => Heard.Add("stay");

        public void OnTriggerExit(Entity other) => Heard.Add($"exit {other.Name}");
    }
}
