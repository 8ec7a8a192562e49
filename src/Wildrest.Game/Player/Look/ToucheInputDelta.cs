using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Look;

/// <summary>Follows the one finger that looks around. Each pointer button is a finger; up is positive.</summary>
public sealed class ToucheInputDelta
{
    private const int NoTouch = -1;

    private static readonly PointerButton[] Fingers = Enum.GetValues<PointerButton>();

    private int touchId = NoTouch;
    private float mouseSensity;
    private float divs = 1;
    private Vector2 lastPosition;

    public bool isTouch { get; private set; }

    private static InputState Input => Runtime.Current.Input;

    public void Init(int sensitivity)
    {
        var screen = Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);
        divs = screen.Y / screen.X;
        mouseSensity = sensitivity / (screen.X / Canvas.Scale);
    }

    public void TouchStart()
    {
        if (isTouch)
            return;
        isTouch = true;
        touchId = Array.FindIndex(Fingers, Input.WasPressed);
        lastPosition = Vector2.Zero;
    }

    public void TouchEnd() => (isTouch, touchId) = (false, NoTouch);

    // A captured pointer has no position, so the finger's is the sum of its motion.
    public Vector2 GetTouchDelta() =>
        touchId != NoTouch && Input.IsHeld(Fingers[touchId]) && !Input.WasPressed(Fingers[touchId])
            ? GetDelta(lastPosition + Input.PointerDelta * new Vector2(1, -1))
            : Vector2.Zero;

    public Vector2 GetDelta(Vector2 position)
    {
        var delta = (position - lastPosition) * mouseSensity * new Vector2(1, divs);
        lastPosition = position;
        return delta;
    }
}
