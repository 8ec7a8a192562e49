using Raylib_cs;
using Wildrest.Engine.Input;

namespace Wildrest.Desktop.Window;

/// <summary>
/// Posts where the pointer is. A captured pointer is hidden, fetched back from the edges and returned to where it
/// was taken. raylib's own capture reads only relative devices, and starts with a jump.
/// </summary>
internal sealed class PointerMotion(InputState input)
{
    // The share of the window, on each side, from which a captured pointer is fetched back.
    private const float Margin = 0.1f;

    private Vector2 _last;
    private Vector2? _capturedAt;

    public bool IsCaptured => _capturedAt is not null;

    public void Collect(bool mayCapture)
    {
        var position = Raylib.GetMousePosition();
        var moved = position - _last;
        _last = position;
        if (moved != Vector2.Zero && IsCaptured)
            input.PostMotion(moved);
        else if (moved != Vector2.Zero)
            input.PostPointer(position);

        if (input.CapturePointer && mayCapture)
            Hold(moved);
        else
            LetGo();
    }

    private void Hold(Vector2 moved)
    {
        if (!IsCaptured)
        {
            _capturedAt = _last;
            Raylib.HideCursor();
        }
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (moved != Vector2.Zero && Vector2.Clamp(_last, size * Margin, size * (1 - Margin)) != _last)
            MoveTo(Vector2.Round(size / 2));
    }

    private void LetGo()
    {
        if (_capturedAt is not { } home)
            return;
        _capturedAt = null;
        MoveTo(home);
        Raylib.ShowCursor();
    }

    private void MoveTo(Vector2 position)
    {
        _last = position;
        Raylib.SetMousePosition((int)position.X, (int)position.Y);
    }
}
