using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Look;

/// <summary>The touch area of the movement stick, whose base shows while it is pressed.</summary>
/// <param name="surface">Gets the right button, which looks around from here as from anywhere else.</param>
public sealed class PanelJoystick(PanelOnPointerEvent surface) : Component
{
    private const float HideDelay = 0.1f;

    /// <summary>A finger is on the stick; the movement keys do not count.</summary>
    public static bool IsMoveMan => Singleton<SceneController>.Current?.panelJoystick.joystick.IsTouched == true;

    public Stick joystick => (Stick)Entity;
    public bool isShow { get; private set; }

    private Widget basejoystick => joystick.Base;

    protected override void OnCreate()
    {
        joystick.CapturesWith = PointerButton.Right;
        joystick.PointerDown += OnPointerDown;
        joystick.Dragged += joystick.Touch;
        joystick.PointerUp += OnPointerUp;
        Hide();
    }

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            Hide();
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
        {
            surface.OnPointerDown(pointer);
            return;
        }
        CancelDelayedCalls();
        if (isShow)
            return;
        isShow = basejoystick.Active = true;
        joystick.Touch(pointer);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            After(HideDelay, Hide);
        else
            surface.OnPointerUp(pointer);
    }

    private void Hide()
    {
        isShow = basejoystick.Active = false;
        joystick.LetGo();
    }
}
