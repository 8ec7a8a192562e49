/*
 * Stages the camera's opening shot in two steps. SetStartPos puts pivot and camera in the start
 * pose at once, and StartRotation tweens both from wherever they then stand, so the pose has to be
 * set first.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Player.Look;

/// <summary>The camera's opening move, which ends behind the player.</summary>
public sealed class ThirdPersonCameraControllerStartSettings(Entity cameraPivot, Entity cameraMain)
{
    public float time { get; init; } = 3;
    public Vector3 cameraStartRotation { get; init; } = new(10, 160, 0);
    public Vector3 cameraStartPos { get; init; } = new(0, 2, -6);
    public Vector3 cameraEndPos { get; init; } = new(0, 1.3f, -2.7f);

    private static Entity Player => SceneIsland.instance.player;

    public void SetStartPos()
    {
        // A level player at yaw 90 gives pitch 10 and yaw 250.
        cameraPivot.LocalAngles = Player.Angles + cameraStartRotation;
        (cameraMain.LocalPosition, cameraMain.LocalRotation) = (cameraStartPos, Quaternion.Identity);
    }

    public void StartRotation(Action done)
    {
        cameraMain.TweenLocalPosition(cameraEndPos, time);
        cameraPivot.TweenRotation(Player.Rotation, time).OnComplete(done);
    }
}
