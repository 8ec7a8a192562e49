using Wildrest.Engine.Models;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Scenes;

/// <summary>The pivot that follows the player, with the camera on it.</summary>
internal static class CameraRig
{
    private const float DownwardTilt = 9;

    // A drag across the whole window turns the view by this many degrees for each step of the sensitivity setting,
    // times the canvas's scale: at the usual setting of 50, in a window of the canvas's own size, half a turn, so that
    // a short drag of the mouse aims and a long one looks behind.
    private const float DegreesPerSensitivity = 3.6f;

    // Stretches the camera's offset to 2.8 m up and 4.9 m back, from where his head stands just under the aim circle.
    private static readonly Vector3 Reach = new(1.8f, 2.15f, 1.8f);

    /// <summary>From a mount's feet: far enough back to show them and its tail, and a little over the rider's head.</summary>
    public static Vector3 OffsetFor(Species mount)
    {
        var saddleHeight = Model.Named(mount.Name).Point("saddle").Position.Y;
        var back = 2.5f + 0.9f * mount.Length + 1.2f * saddleHeight;
        return new Vector3(0, saddleHeight + 0.7f + 0.14f * back, -back) / Reach;
    }

    public static ThirdPersonCameraController Create(Entity lens)
    {
        lens.LocalAngles = new Vector3(DownwardTilt, 0, 0);
        lens.Add(new SightFade());
        var offset = new Entity("CameraOffset") { lens };
        var pivot = new Entity("CameraPivot") { LocalScale = Reach }.With(offset);
        var controller = new ThirdPersonCameraController
        {
            m_cam = offset,
            Boom = new CameraBoom(lens),
            settings = new ThirdPersonCameraControllerStartSettings(pivot, offset),
            rotationSensitivity = DegreesPerSensitivity,
            yMinLimit = -50,
            yMaxLimit = 55,
        };
        pivot.Add(controller);
        return controller;
    }
}
