/*
 * Keeps the list of standing pieces in step with spawn and despawn events, and answers lookups by
 * id or place by scanning that list. A spawn event builds a piece under this entity and lists it;
 * a despawn event finds it by id, gives its entity back to the pool and unlists it. A routine
 * begun on creation also has the player's buildings checked for despawning every WAIT_TIME
 * seconds.
 */
using Wildrest.Game.Player;

namespace Wildrest.Building;

/// <summary>The pieces that stand in a region's scene, which are its entity's children.</summary>
public sealed class SpawnBuildingController : Component
{
    public const float WAIT_TIME = 5;

    private const float SameSpot = 0.001f;

    private readonly List<BuildBlock> buildings = [];

    public IReadOnlyList<BuildBlock> Pieces => buildings;

    public BuildBlock? GetBuildBlock(int id)
    {
        foreach (var piece in buildings)
            if (piece.uniqueId == id)
                return piece;
        return null;
    }

    public List<BuildBlock> GetBuildBlock(Vector3 pos, float radius) =>
        buildings.FindAll(piece => Vector3.DistanceSquared(piece.GetPosition(), pos) <= radius * radius);

    /// <summary>Whether a piece of that code stands within a metre.</summary>
    public bool CheckPosition(int buildType, Vector3 pos) => FindAt(buildType, pos) is not null;

    /// <summary>A piece of that code that stands within a metre, if any.</summary>
    public BuildBlock? FindAt(int buildType, Vector3 pos) =>
        buildings.Find(piece =>
            (buildType == BuildCode.Any || piece.buildType == buildType)
            && Vector3.DistanceSquared(piece.Entity.Position, pos) < 1
        );

    protected override void OnCreate()
    {
        Events.instance.AddListener<EventBuildingSpawn>(OnSpawn, this);
        Events.instance.AddListener<EventBuildingDespawn>(OnDespawn, this);
        StartRoutine(CheckForever());
    }

    private static IEnumerable<Wait> CheckForever()
    {
        while (true)
        {
            MyPlayer.instance.buildings.CheckDespawn(MyPlayer.instance.statistic.time);
            yield return Wait.Seconds(WAIT_TIME);
        }
    }

    private void OnSpawn(EventBuildingSpawn raised)
    {
        // When BuildingSpawn yields null, nothing is listed, so lookups never meet a null piece.
        if (BuildScript.BuildingSpawn(raised.building, Entity) is { } piece)
            buildings.Add(piece);
    }

    private void OnDespawn(EventBuildingDespawn raised)
    {
        if (GetBuildBlock(raised.id) is not { } piece)
            return;
        // Read before the entity goes back to the pool, because the bed check and MendJoints both
        // need the spot where it stood.
        var place = piece.Entity.Position;
        if (Vector3.Distance(place, MyPlayer.instance.bedRegisterPosition) < SameSpot)
            MyPlayer.instance.DeleteBedPosition();
        PullObjects.Return(piece.Entity);
        // The piece must be off the list before MendJoints walks it, or the removed wall would be
        // told to update its beams too.
        buildings.Remove(piece);
        if (piece is BuildBlockType1)
            MendJoints(place);
    }

    // A wall takes with it the posts that it shared with its neighbours.
    private void MendJoints(Vector3 gap)
    {
        // The reach is one cell plus a small tolerance, 4.001, so a wall exactly 4 away counts
        // despite rounding, while one diagonally across at about 5.66 does not.
        foreach (var piece in buildings)
            if (piece is BuildBlockType1 wall && Vector3.Distance(wall.Entity.Position, gap) <= Seating.Cell + SameSpot)
                wall.UpdateBeams();
    }
}
