/*
 * Reads the player's controls and passes them to ThirdPersonCharacter. OnUpdate takes key presses
 * every frame, while OnFixedUpdate reads the stick and calls Move once a physics step. Jumps and
 * rolls are only noted as flags on the character, which later steps act on. Init must run before
 * the camera is used, since m_CameraController is null until then.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Player.Character;

/// <summary>The player's input, and the usual way for others to reach him.</summary>
public sealed partial class UserControlPerson : Component
{
    private const float LongestFall = 100;

    public static UserControlPerson instance =>
        Singleton<UserControlPerson>.Find() ?? Singleton<UserControlPerson>.Required;

    public required ThirdPersonCharacter m_Character { get; init; }
    public required PlayerAutoTarget playerAutoTarget { get; init; }
    public ThirdPersonCameraController m_CameraController { get; private set; } = null!;

    /// <summary>The camera is first-person.</summary>
    public bool isFirst { get; private set; }
    public bool isRunning { get; private set; }

    /// <summary>Below this he has fallen through the world.</summary>
    public float minGroundY { get; private set; } = -LongestFall;

    public bool isMovig => m_Character.isMovig;
    public bool isRotate => m_CameraController.nowRotate;

    public Vector3 position
    {
        get => Entity.Position;
        set
        {
            // A dive or a turn that is under way would drag him back.
            Entity.KillTweens();
            Entity.Position = value;
        }
    }

    public Quaternion rotation
    {
        get => Entity.Rotation;
        set => Entity.Rotation = value;
    }

    // Whatever covers or locks the stick holds back these keys too.
    private static bool TakesKeys => Singleton<SceneController>.Current?.panelJoystick.joystick.IsUsable == true;

    public void Init(SceneIsland root)
    {
        // A ground plane at height 20 gives a limit of -80.
        minGroundY = root.groundPlane.Position.Y - LongestFall;
        m_CameraController = root.cameraController;
        root.player = Entity;
        root.thirdPersonCharacter = m_Character;
        root.playerAutoTarget = playerAutoTarget;
    }

    /// <summary>
    /// Goes through the position setter, so tweens under way are stopped before he is placed.
    /// </summary>
    public void SetPosition(Vector3 position, Quaternion rotation) =>
        (this.position, this.rotation) = (position, rotation);

    /// <summary>
    /// Jump only sets a flag if he can leap at that moment. The next Move uses it and clears it,
    /// and a refused press is not kept for later.
    /// </summary>
    public void JumpClick() => m_Character.Jump();

    public void DiveRollClick() => m_Character.DiveRoll();

    public void RunClick()
    {
        // Without food the button does nothing at all, so it does not switch a run off either.
        if (MyPlayer.instance.stats.GetStatValue(StatEnum.FOOD) <= 0)
            return;
        isRunning = !isRunning;
        PlayerMoveSound.instance.SetIsWalk(!isRunning);
        WorldEvents.UpdateSpeedBtn();
    }

    public void SetCamera(bool first)
    {
        if (isFirst == first)
            return;
        // Set after the early return, so the camera is moved only on a real change. A rider's body
        // is not turned here, as it is parented to the pet's seat.
        isFirst = first;
        // The view keeps looking where it looked, and he faces that way, so that the next step goes where it looks.
        if (!IsMounted)
            m_Character.ApplyFirstRotation(m_CameraController.rotationAngle.X);
        m_CameraController.SetRotationSpace(first ? m_Character.CameraPaviotFirst : m_Character.CameraPaviotThird);
        if (first)
            m_CameraController.SetCameraOffset(0, 0, 0);
        else if (_mount is not null)
            FrameMount(_mount);
        else
            m_CameraController.ResetCameraOffset();
    }

    protected override void OnUpdate()
    {
        if (Pressed("jump"))
            JumpClick();
        if (Pressed("roll"))
            DiveRollClick();
        if (Pressed("run"))
            RunClick();
    }

    protected override void OnFixedUpdate()
    {
        // Checked before the return for riders, so one who falls through the world on a mount is
        // brought back too.
        if (position.Y < minGroundY)
            SceneIsland.instance.saveManager.BtnMoveToBedClick();
        if (IsMounted)
            return;
        var input = new Vector2(Controls.Axis(Controls.Horizontal), Controls.Axis(Controls.Vertical));
        // Shortens only input longer than 1: (1, 1) becomes about (0.71, 0.71), while (0.3, 0) is
        // passed on as it is. Swim does not get this vector, but reads the axes itself.
        m_Character.Move(input.LengthSquared() > 1 ? input.Normalized() : input, isRunning);
        if (input != Vector2.Zero)
            MyAnalytics.PlayerMove(position);
    }

    /// <summary>
    /// TryTake comes last, so a press is not taken while he rides or the stick is locked.
    /// </summary>
    private bool Pressed(string action) => !IsMounted && TakesKeys && Controls.TryTake(action);
}
