using Raylib_cs;
using Wildrest.Engine.Input;

namespace Wildrest.Desktop.Window;

/// <summary>Posts buttons and the wheel: from raw events where there are any, and otherwise by polling.</summary>
internal sealed class PointerButtons(InputState input) : IDisposable
{
    private const int WheelAway = 4;
    private const int WheelTowards = 5;

    // In the order of X's button numbers, which start at 1.
    private static readonly (PointerButton Button, MouseButton Native)[] Buttons =
    [
        (PointerButton.Left, MouseButton.Left),
        (PointerButton.Middle, MouseButton.Middle),
        (PointerButton.Right, MouseButton.Right),
    ];

    private readonly RawButtons? _raw = RawButtons.TryOpen();
    private readonly List<(int Button, bool Down)> _changes = [];

    /// <summary>Call it after every poll of the window; it leaves the posting to <see cref="Post"/>.</summary>
    public void NotePolled()
    {
        if (_raw is not null)
            return;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var native = Buttons[i].Native;
            if (Raylib.IsMouseButtonPressed(native) || Raylib.IsMouseButtonReleased(native))
                _changes.Add((i + 1, Raylib.IsMouseButtonDown(native)));
        }
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            input.PostWheel(notches);
    }

    /// <summary>Call it before a poll of the window, so that the motion that led up to a click is known with it.</summary>
    public void NoteRaw() => _raw?.Read(_changes);

    /// <param name="overWindow">When false, presses were meant for some other window.</param>
    public void Post(bool overWindow)
    {
        foreach (var (button, down) in _changes)
        {
            if (down && !overWindow && _raw is not null)
                continue;
            if (button >= 1 && button <= Buttons.Length)
                input.PostButton(Buttons[button - 1].Button, down);
            else if (down && button is WheelAway or WheelTowards)
                input.PostWheel(button == WheelAway ? 1 : -1);
        }
        _changes.Clear();
    }

    public void Dispose() => _raw?.Dispose();
}
