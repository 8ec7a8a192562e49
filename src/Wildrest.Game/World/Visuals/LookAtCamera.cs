using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.Visuals;

/// <summary>Keeps its entity facing the way the camera looks.</summary>
public sealed class LookAtCamera : Component
{
    private Camera? camera;

    /// <summary>It tilts with the camera too.</summary>
    public bool FollowY { get; init; }

    protected override void OnCreate() => camera = Camera.Main;

    protected override void OnFixedUpdate()
    {
        if (camera.OrNull()?.Entity.Forward is { } forward)
            Entity.Rotation = Rotations.Look(FollowY ? forward : forward with { Y = Entity.Forward.Y });
    }
}
