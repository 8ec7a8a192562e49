namespace Wildrest.Engine.Input;

/// <summary>
/// The keyboard and pointer as the current frame sees them. The host posts events; each frame takes them in order
/// and stops before a second change of the same key or button, so even the shortest tap is down for a whole frame.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int SwitchCount = KeyCount + Enum.GetValues<PointerButton>().Length;

    private readonly Queue<Posted> _posted = new();
    private readonly bool[] _held = new bool[SwitchCount];
    private readonly bool[] _changed = new bool[SwitchCount];

    private enum Kind
    {
        Switch,
        Pointer,
        Motion,
        Wheel,
        Text,
    }

    /// <summary>Pixels from the top left of the screen.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame, in pixels; it goes on counting while captured.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set by the game: the host hides the pointer, holds it in place and posts only its motion.</summary>
    public bool CapturePointer { get; set; }

    /// <summary>Nothing is held, and nothing was let go, moved or turned in this frame.</summary>
    public bool IsStill =>
        PointerDelta == Vector2.Zero && Wheel == 0 && !_held.Contains(true) && !_changed.Contains(true);

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _changed[(int)key] && IsHeld(key);

    public bool WasReleased(Key key) => _changed[(int)key] && !IsHeld(key);

    public bool IsHeld(PointerButton button) => _held[Index(button)];

    public bool WasPressed(PointerButton button) => _changed[Index(button)] && IsHeld(button);

    public bool WasReleased(PointerButton button) => _changed[Index(button)] && !IsHeld(button);

    public void PostKey(Key key, bool down) => _posted.Enqueue(new(Kind.Switch, (int)key, down));

    public void PostButton(PointerButton button, bool down) => _posted.Enqueue(new(Kind.Switch, Index(button), down));

    public void PostPointer(Vector2 position) => _posted.Enqueue(new(Kind.Pointer, Amount: position));

    /// <summary>Motion of a captured pointer.</summary>
    public void PostMotion(Vector2 delta) => _posted.Enqueue(new(Kind.Motion, Amount: delta));

    public void PostWheel(float notches) => _posted.Enqueue(new(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void PostText(int codePoint) => _posted.Enqueue(new(Kind.Text, codePoint));

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void PostReleaseAll()
    {
        for (var i = 0; i < SwitchCount; i++)
            _posted.Enqueue(new(Kind.Switch, i, Down: false));
    }

    internal void BeginFrame()
    {
        Array.Clear(_changed);
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        Typed = "";
        while (_posted.TryPeek(out var next) && TryApply(next))
            _posted.Dequeue();
    }

    private static int Index(PointerButton button) => KeyCount + (int)button;

    private bool TryApply(Posted posted)
    {
        switch (posted.Kind)
        {
            case Kind.Switch when _held[posted.Code] != posted.Down:
                if (_changed[posted.Code])
                    return false;
                _held[posted.Code] = posted.Down;
                _changed[posted.Code] = true;
                break;
            case Kind.Pointer:
                // A click must land where it was made, not where the pointer went next.
                if (_changed.AsSpan(KeyCount).Contains(true))
                    return false;
                PointerDelta += posted.Amount - Pointer;
                Pointer = posted.Amount;
                break;
            case Kind.Motion:
                PointerDelta += posted.Amount;
                break;
            case Kind.Wheel:
                Wheel += posted.Amount.Y;
                break;
            case Kind.Text:
                Typed += char.ConvertFromUtf32(posted.Code);
                break;
        }
        return true;
    }

    private readonly record struct Posted(Kind Kind, int Code = 0, bool Down = false, Vector2 Amount = default);
}
