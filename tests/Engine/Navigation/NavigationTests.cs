/*
 * Checks how agents find and follow paths over one test ground with land and three water areas.
 * The constructor lays the surface, tests put agents and obstacles on it, and stepping the host
 * moves the agents; RemainingDistance at 0 or HasPath turning false tells a test when to look.
 * Obstacles can come and go during a walk, so the order of placing walls and taking steps matters.
 */
using Wildrest.Engine.Navigation;
using static Wildrest.Tests.Engine.Physics.Yard;

namespace Wildrest.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const float Sea = 35;

    /// <summary>
    /// The level land is at height 40, so these limits become places along x: Land ends at 50,
    /// where the ground is down to 35. Deep starts at 58, where it is down to 31, Surface at 52 and
    /// Floor at 50.
    /// </summary>
    private static readonly NavArea Land = new(0, "Ground") { LowestGround = Sea, SteepestGround = 45 };
    private static readonly NavArea Deep = new(1, "Water") { Level = Sea - 3, HighestGround = Sea - 4 };
    private static readonly NavArea Surface = new(2, "OnWater") { Level = Sea, HighestGround = Sea - 1 };
    private static readonly NavArea Floor = new(3, "Dno") { HighestGround = Sea };

    private readonly SteppedHost _host = new();

    // Level land, which from x = 40 sinks to meet the sea at x = 50 and its floor at x = 70.
    public NavigationTests() =>
        Put(new NavSurface(Ground((x, _) => -Math.Clamp(x - 40, 0, 30) / 2), Land, Deep, Surface, Floor), default);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Water", 32)]
    [InlineData("OnWater", 35)]
    [InlineData("Dno", 25)]
    public void The_water_areas_lie_over_each_other_and_an_agent_keeps_to_its_own(string name, float height)
    {
        var point = At(80, -9, 0);
        Assert.True(Nav.TryNearest(point, 10, Nav.Area(name), out var nearest));
        Near(point with { Y = height }, nearest);
        Assert.False(Nav.TryNearest(point, 10, Land.Mask, out _));

        var agent = Put(new NavAgent { Areas = Nav.Area(name), Speed = 8 }, nearest);
        agent.SetDestination(Middle);
        _host.RunUntil(() => !agent.HasPath);

        // Middle is on land, outside the agent's areas, so the agent stops at its own area's edge,
        // which lies between 50 and 58 for the three.
        Assert.InRange(agent.Entity.Position.X - Middle.X, 49.9f, 59);
        Assert.True(Nav.TryNearest(agent.Entity.Position, 0.01f, Nav.Area(name), out _));
    }

    [Theory]
    [InlineData(0.5f, 12)]
    [InlineData(3, 2)]
    public void It_goes_round_a_wall_and_rests_inside_its_stopping_distance_facing_the_goal(float stop, float speed)
    {
        Wall(At(0, 0, 5), 12);
        var agent = Put(new NavAgent { StoppingDistance = stop, Speed = speed }, Middle);
        var (goal, path) = (At(0, 0, 15), new NavPath());

        Assert.True(agent.TryFindPath(goal, path) && agent.SetPath(path));
        Assert.InRange(path.Corners.Count, 2, 4);
        // The wall reaches 6 to each side, so the way round its end is √(36 + 25) + √(36 + 100) =
        // 19.5, against 15 straight; keeping clear of the end adds a little.
        Assert.InRange(agent.RemainingDistance, 19, 22.5f);
        _host.RunUntil(() => agent.RemainingDistance == 0);
        _host.Run(1);

        Assert.InRange(Vector3.Distance(goal, agent.Entity.Position), stop / 2, stop * 0.9f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(Vectors.Angle(agent.Entity.Forward, goal - agent.Entity.Position), 0, 10);
    }

    [Fact]
    public void It_replans_for_a_new_wall_gives_up_when_shut_in_and_leaves_when_that_opens()
    {
        var agent = Put(new NavAgent(), Middle);
        agent.SetDestination(At(0, 0, 20));
        _host.Run(0.5f);
        var gate = Wall(At(0, 0, 5), 10);
        _host.Step();
        // It began 20 from the goal and has moved closer, so more than 21 means the path now leads
        // round the gate.
        Assert.True(agent.RemainingDistance > 21);

        Wall(At(0, 0, -5), 10);
        Wall(At(5, 0, 0), 10, yaw: 90);
        Wall(At(-5, 0, 0), 10, yaw: 90);
        _host.RunUntil(() => !agent.HasPath, within: 5);
        // It still goes as near to the goal as the shut gate at z = 5 lets it before dropping the
        // path.
        Assert.InRange(agent.Entity.Position.Z - Middle.Z, 3.5f, 4.9f);

        gate.Enabled = false;
        agent.SetDestination(At(0, 0, 20));
        _host.RunUntil(() => agent.RemainingDistance == 0);
        Near(At(0, 0, 20), agent.Entity.Position, 0.1f);
    }

    [Fact]
    public void It_waits_when_stopped_warps_steps_out_of_a_new_obstacle_and_lets_go_when_disabled()
    {
        var agent = Put(new NavAgent { IsStopped = true }, Middle);
        agent.SetDestination(At(9, 0, 0));
        _host.Run(1);
        Assert.Equal(9, agent.RemainingDistance, 0.01f);

        // After a failed warp SetDestination is refused as well; the next warp puts the agent back
        // on the surface.
        Assert.False(agent.Warp(At(0, 50, 0)) || agent.SetDestination(Middle));
        Assert.True(agent.Warp(At(0, 2, 0)));
        Near(Middle, agent.Entity.Position);
        // IsStopped is still set: the push out of a new obstacle, to at least its radius of 2,
        // happens regardless.
        Put(NavObstacle.Round(2, 4), Middle);
        _host.Run(1);
        Assert.InRange(Vector3.Distance(Middle, agent.Entity.Position), 2, 3);

        agent.Enabled = false;
        agent.Entity.Position = At(0, 1, 0);
        _host.Run(1);
        Assert.Equal(At(0, 1, 0), agent.Entity.Position);
    }

    [Fact]
    public void Two_that_meet_head_on_pass_each_other_and_allocate_nothing()
    {
        // Each pair meets on level ground of its own, 60 m from the next.
        var (pairs, closest) = (0, float.MaxValue);
        NavAgent a = null!,
            b = null!;
        // The outer function sets up a new pair and takes its first steps; the returned one alone
        // is measured, and has 300 frames to let both arrive.
        var least = Allocations.Least(() =>
        {
            var start = At(-60 * pairs++, 0, 0);
            (a, b) = HeadOn(start, start + new Vector3(0, 0, 20));
            _host.Step(3);
            return () =>
            {
                for (var frame = 0; frame < 300; frame++)
                {
                    _host.Step();
                    closest = MathF.Min(closest, Vector3.Distance(a.Entity.Position, b.Entity.Position));
                }
            };
        });

        Assert.Equal(0, least);
        // The upper limit shows that the two really met, the lower one that they did not run
        // through each other.
        Assert.InRange(closest, 0.5f, 2);
        Assert.Equal(0, a.RemainingDistance + b.RemainingDistance);
    }

    private (NavAgent, NavAgent) HeadOn(Vector3 from, Vector3 to)
    {
        var (a, b) = (Put(new NavAgent { Radius = 1 }, from), Put(new NavAgent { Radius = 1 }, to));
        a.SetDestination(to);
        b.SetDestination(from);
        return (a, b);
    }

    [Fact]
    public void A_crowd_among_obstacles_keeps_arriving_and_never_enters_one()
    {
        static Vector3 Anywhere() => At(Chance.Range(-30f, 30), 0, Chance.Range(-30f, 30));
        var obstacles = Enumerable
            .Range(0, 80)
            .Select(i =>
                i % 2 == 0 ? Wall(Anywhere(), 6, Chance.Range(0, 180)) : Put(NavObstacle.Round(1, 3), Anywhere())
            )
            .ToList();
        var agents = Enumerable
            .Range(0, 40)
            .Select(_ => Put(new NavAgent { Speed = 6, StoppingDistance = 1 }, Anywhere()))
            .ToList();
        // Agents may be dropped inside an obstacle, so they get a second to step out before that
        // is checked.
        _host.Run(1);
        var trips = new int[agents.Count];

        for (var frame = 0; frame < 1800; frame++)
        {
            _host.Step();
            foreach (var (i, agent) in agents.Index())
            {
                // When a spot is refused, RemainingDistance stays 0 and another is drawn next
                // frame. A trip counts on setting out, so five trips mean at least four arrivals.
                if (agent.RemainingDistance == 0 && agent.SetDestination(Anywhere()))
                    trips[i]++;
                Assert.False(obstacles.Exists(obstacle => obstacle.PlanDistanceTo(agent.Entity.Position) < 0));
            }
        }

        Assert.True(trips.Min() >= 5, $"One made only {trips.Min()} trips.");
    }

    /// <summary>
    /// The length runs along x until yaw turns it; 90 puts it along z.
    /// </summary>
    private static NavObstacle Wall(Vector3 centre, float length, float yaw = 0) =>
        Put(NavObstacle.Box(new(length, 4, 0.2f)), centre, angles: new(0, yaw, 0));
}
