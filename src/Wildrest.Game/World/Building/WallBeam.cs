using Wildrest.Engine.Physics;

namespace Wildrest.Building;

/// <summary>The post at one end of a wall. It faces away from its wall; walls that meet share one.</summary>
public sealed class WallBeam(Entity goBeam, Entity? goAngle = null) : Component
{
    private const float dist = 1;

    // What a ray met.
    private const int Nothing = 0;
    private const int Wall = 1;
    private const int OtherBeam = 2;

    // What the joint shows.
    private const int Hidden = 0;
    private const int Post = 1;
    private const int Corner = 2;

    private static readonly PerGame<List<Hit>> Hits = new(() => []);

    /// <summary>The neighbour that took over the joint.</summary>
    private WallBeam? collBeam;

    private BoxCollider BC => Entity.Require<BoxCollider>();

    public void DisableBeam()
    {
        // The wall comes from the pool, and its last neighbour is no longer its own.
        collBeam = null;
        SetActiveBeam(Hidden);
        BC.Enabled = false;
    }

    public void UpdateBeam()
    {
        var (at, forward) = (Entity.Position, Entity.Forward);
        var Res1 = ChechRay(at, Entity.Right, dist);
        var Res2 = ChechRay(at, -Entity.Right, dist);
        var Res3 = ChechRay(at + forward * (dist / 3), -forward, 1.5f * dist);
        SetActiveBeam(Hidden);
        BC.Enabled = false;
        if (Res1 == OtherBeam || Res2 == OtherBeam || Res3 == OtherBeam)
        {
            collBeam!.UpdateBeam();
            return;
        }
        if ((Res1, Res2, Res3) is (Nothing, Nothing, Nothing) || collBeam is { IsRunning: true })
            return;

        var isCorner = Res3 == Nothing && Res1 != Res2;
        if (isCorner)
            goAngle?.LocalAngles = new Vector3(0, Res1 == Wall ? 0 : -90, 0);
        SetActiveBeam(isCorner ? Corner : Post);
        BC.Enabled = true;
    }

    public void SetActiveBeam(int i)
    {
        if (i is < Hidden or > Corner)
            return;
        goBeam.Active = i == Post || (i == Corner && goAngle is null);
        goAngle?.Active = i == Corner;
    }

    public int ChechRay(Vector3 Orig, Vector3 Direct, float dis)
    {
        Collisions.CastRayAll(new Ray(Orig, Direct), dis, Hits.Value);
        var result = Nothing;
        foreach (var hit in Hits.Value)
        {
            var other = hit.Entity;
            if (other.Tag == Tags.House && other.Name.Contains("Wall", StringComparison.Ordinal))
                result = Wall;
            else if (other.Tag == Tags.HouseWallBean && other != Entity)
            {
                collBeam = other.Require<WallBeam>();
                return OtherBeam;
            }
        }
        return result;
    }
}
