using Raylib_cs;

namespace Wildrest.Desktop.Window;

/// <summary>
/// The native window and its OpenGL context. A process has one at a time, and ends with a sentence if it cannot.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Wildrest";
    public const int SmallestWidth = 480;
    public const int SmallestHeight = 270;

    /// <param name="waitForDisplay">Frames are shown in step with the monitor.</param>
    public GameWindow(int width, int height, bool waitForDisplay = false)
    {
        RaylibLog.ExitIfWindowFails();
        // Without AlwaysRunWindow, raylib blocks while minimised and a signal to quit would go unheard.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(waitForDisplay ? flags | ConfigFlags.VSyncHint : flags);
        using (new MutedErrorOutput())
            Raylib.InitWindow(width, height, Title);
        RaylibLog.PrintWarnings();
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply();
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
