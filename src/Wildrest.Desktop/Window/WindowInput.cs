using Raylib_cs;
using Wildrest.Engine.Input;

namespace Wildrest.Desktop.Window;

/// <summary>Carries the window's keyboard and pointer into the game.</summary>
internal sealed class WindowInput(InputState input) : IDisposable
{
    private readonly Keyboard _keyboard = new(input);
    private readonly PointerMotion _motion = new(input);
    private readonly PointerButtons _buttons = new(input);
    private bool _focused = true;

    /// <summary>Showing a frame polls the window; this keeps what that found from being lost in the next poll.</summary>
    public void KeepPolled()
    {
        _keyboard.Collect();
        _buttons.NotePolled();
    }

    /// <summary>Posts everything up to this moment.</summary>
    public void Poll()
    {
        _buttons.NoteRaw();
        Raylib.PollInputEvents();
        KeepPolled();

        bool focused = Raylib.IsWindowFocused();
        _motion.Collect(mayCapture: focused);
        _buttons.Post(overWindow: Raylib.IsCursorOnScreen() || _motion.IsCaptured);
        if (_focused && !focused)
            input.PostReleaseAll();
        _focused = focused;
    }

    public void Dispose() => _buttons.Dispose();
}
