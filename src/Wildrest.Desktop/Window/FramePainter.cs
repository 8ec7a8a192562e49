using Raylib_cs;

namespace Wildrest.Desktop.Window;

/// <summary>Draws one game into the open window: the world, then the widgets over it.</summary>
public sealed class FramePainter : IDisposable
{
    public FramePainter(Runtime runtime)
    {
        runtime.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Draws the frame and shows it.</summary>
    public void Present()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Like <see cref="Present"/>, and hands back the pixels, which the caller unloads.</summary>
    public Image Capture()
    {
        Paint();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    public void Dispose() { }

    private void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
    }
}
