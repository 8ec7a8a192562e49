using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Look;

/// <summary>The pivot of the camera, which orbits the player and swings behind him as he walks.</summary>
public sealed class ThirdPersonCameraController : Component
{
    // The swing fades out between these angles: behind one who walks sideways or towards the camera, it would turn
    // them both in a circle, and what he walked beside would leave the view.
    private const float FullSwingAngle = 30;
    private const float NoSwingAngle = 80;

    private static readonly Vector3 DefaultOffset = new(0, 1.3f, -2.7f);

    // Through his own eyes, as in build mode, a wall a step ahead would fill a narrower view.
    private const float ThirdPersonFieldOfView = 60;
    private const float FirstPersonFieldOfView = 80;
    private const float FieldOfViewPerSecond = 120;

    /// <summary>Yaw and pitch, in degrees.</summary>
    public Vector2 rotationAngle;

    /// <summary>A child of the pivot: where the camera would be with nothing in its way.</summary>
    public required Entity m_cam { get; init; }
    public required CameraBoom Boom { get; init; }
    public required ThirdPersonCameraControllerStartSettings settings { get; init; }
    public float rotationSensitivity { get; init; } = 1;
    public float yMinLimit { get; init; }
    public float yMaxLimit { get; init; }

    /// <summary>What the pivot follows.</summary>
    public Entity curRotationSpace { get; private set; } = null!;

    /// <summary>A look drag is held.</summary>
    public bool nowRotate => Surface?.toucheInputDeltaMy.isTouch == true;

    private static PanelOnPointerEvent? Surface => Singleton<SceneController>.Current?.panelOnPointerEvent;
    private static ThirdPersonCharacter thirdPersonCharacter => SceneIsland.instance.thirdPersonCharacter;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);
        return Math.Clamp(angle, min, max);
    }

    public void ResetRotationSpace() => SetRotationSpace(thirdPersonCharacter.Entity);

    public void SetRotationSpace(Entity space) => curRotationSpace = space;

    public void SetCameraOffset(float x, float y, float z) => m_cam.LocalPosition = new Vector3(x, y, z);

    public void ResetCameraOffset() => m_cam.LocalPosition = DefaultOffset;

    protected override void OnCreate()
    {
        ResetRotationSpace();
        ResetCameraOffset();
        Entity.Position = curRotationSpace.Position;
    }

    protected override void OnLateUpdate()
    {
        var inMenu = MyPlayer.instance.inMenu;
        if (!inMenu && !MApplication.pause)
            UpdateInput();
        if (thirdPersonCharacter is { isMovig: true, isStrafing: false } && !nowRotate)
            SwingBehind();
        Entity.Position = curRotationSpace.Position;
        if (!inMenu)
        {
            Entity.Angles = new Vector3(rotationAngle.Y, rotationAngle.X, 0);
            if (UserControlPerson.instance is { isFirst: true, isMovig: false, IsMounted: false })
                thirdPersonCharacter.ApplyFirstRotation(rotationAngle.X);
        }
        Boom.Place(thirdPersonCharacter.CameraPaviotFirst.Position, m_cam.Position);
        Widen();
    }

    private static void Widen()
    {
        if (Camera.Main is not { } lens)
            return;
        var wanted = UserControlPerson.instance.isFirst ? FirstPersonFieldOfView : ThirdPersonFieldOfView;
        lens.FieldOfView = Scalar.MoveTowards(lens.FieldOfView, wanted, FieldOfViewPerSecond * Time.RealDelta);
    }

    private void UpdateInput()
    {
        if (Surface is not { onPointerDown: true } surface)
            return;
        var turn = surface.toucheInputDeltaMy.GetTouchDelta() * rotationSensitivity;
        rotationAngle.X += turn.X;
        rotationAngle.Y = ClampAngle(rotationAngle.Y - turn.Y, yMinLimit, yMaxLimit);
    }

    private void SwingBehind()
    {
        var angle = MyUtils.AngleAroundAxisZ(curRotationSpace.Forward, Entity.Forward);
        var share = Scalar.InverseLerp(NoSwingAngle, FullSwingAngle, MathF.Abs(angle));
        rotationAngle.X -= angle * share * Scalar.Clamp01(Time.Delta);
    }
}
