using Wildrest.Engine.Physics;

namespace Wildrest.Game.World;

/// <summary>Something in the world that can go and come back, and that saves name by number.</summary>
public class UniqueObject : Component
{
    private const float BuildingReach = 10;
    private const float ProbeHeight = 1000;

    private static readonly PerGame<List<Hit>> Hits = new(() => []);

    public enum ResourceState
    {
        ACTIVE = 0,
        RESPAWN = 1,
    }

    public ResourceState thisState { get; set; }

    /// <summary>Its entry in the resource or animal catalogue.</summary>
    public int typeId { get; set; }

    // Saves name objects by id, so ids never change once baked.
    public int uniqueId { get; set; }

    /// <summary>Itself, if it is a resource node.</summary>
    public ResourceObject? ResourceObject => this as ResourceObject;

    public virtual void SpawnObject() => Entity.Active = true;

    public virtual void DespawnObject() { }

    public virtual void DespawnObjectAfter(float time) { }

    public virtual void Hide()
    {
        Log.Info("jingguoHide11111111111");
        if (IsDestroyed)
        {
            Log.Info("retrun22222222222222");
            return;
        }
        Log.Info("tiaozhengstate333333333333");
        thisState = ResourceState.RESPAWN;
        Log.Info("guanbisuoyoudexiecheng44444444444444");
        StopRoutines();
        Log.Info("setactive__false55555555555555");
        Entity.Active = false;
    }

    public virtual void Show()
    {
        StopRoutines();
        Entity.Active = true;
        SetCollider(true);
    }

    public void SetCollider(bool value)
    {
        foreach (var collider in Entity.GetBelow<Collider>(includeInactive: true))
            collider.Enabled = value;
    }

    /// <summary>Whether a building stands on or close to its spot.</summary>
    public bool CheckOnBuilding()
    {
        var down = new Ray(Entity.Position + Vector3.UnitY * ProbeHeight, -Vector3.UnitY);
        Collisions.CastSphereAll(down, BuildingReach, float.PositiveInfinity, Hits.Value);
        return Hits.Value.Exists(static hit => hit.Entity.Tag == Tags.House);
    }
}
