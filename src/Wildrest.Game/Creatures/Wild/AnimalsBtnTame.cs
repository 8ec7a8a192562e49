using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Creatures.Wild;

/// <summary>A button in the world, over an animal, that keeps its face to the camera.</summary>
public sealed class AnimalsBtnTame : Component
{
    private const float TurnInterval = 0.1f;

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    protected override void OnEnable() => StartRoutine(FaceCamera());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> FaceCamera()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnInterval);
            if (Camera.Main is { } camera)
                Entity.LookAt(camera.Entity.Position);
        }
    }
}
