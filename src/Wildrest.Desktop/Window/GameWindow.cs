using Raylib_cs;

namespace Wildrest.Desktop.Window;

/// <summary>The native window and its OpenGL context. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Wildrest";

    public GameWindow(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose() => Raylib.CloseWindow();
}
