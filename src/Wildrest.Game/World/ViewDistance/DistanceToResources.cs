/*
 * Sets each piece of the island's large scenery active or inactive by its distance from this
 * entity, in passes at least 15 frames apart. The limit is kept squared and follows the
 * view-distance event.
 */
namespace Wildrest.Game.World.ViewDistance;

/// <summary>Switches off the large scenery that lies beyond the view distance from its entity.</summary>
public sealed class DistanceToResources : Component
{
    private const int FramesBetweenPasses = 15;

    private float _sqrMaxDistanseStatic;
    private int _nextPass;

    protected override void OnCreate()
    {
        SetDistance(MyGameManager.cameraDistance);
        Events.instance.AddListener<EventChangeCameraDistance>(raised => SetDistance(raised.Distance), this);
    }

    protected override void OnFixedUpdate()
    {
        if (Time.Frame < _nextPass)
            return;
        _nextPass = Time.Frame + FramesBetweenPasses;
        UpdateState();
    }

    /// <summary>
    /// Squared to match DistanceSquared: 200 is kept as 40000. The product is an int, so the
    /// distance must not exceed 46340.
    /// </summary>
    private void SetDistance(int distance) => _sqrMaxDistanseStatic = distance * distance;

    private void UpdateState()
    {
        if (Singleton<SceneIsland>.Current?.StaticObjects is not { } scenery)
            return;
        // A piece exactly at the limit stays active.
        foreach (var piece in scenery.objects)
            piece.Active = Vector3.DistanceSquared(Entity.Position, piece.Position) <= _sqrMaxDistanseStatic;
    }
}
