using Raylib_cs;
using Wildrest.Desktop.Drawing;
using Wildrest.Desktop.Widgets;
using Wildrest.Engine.Scenes;

namespace Wildrest.Desktop.Window;

/// <summary>Draws one game into the open window: the world, then the widgets over it.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly WorldPainter _world;
    private readonly CanvasPainter _widgets;
    private bool _sceneLoaded;

    public FramePainter(Runtime runtime)
    {
        _world = new WorldPainter(runtime);
        runtime.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _widgets = new CanvasPainter(runtime);
        Stage.Loaded += _ => _sceneLoaded = true;
    }

    /// <summary>Draws the frame and shows it.</summary>
    public void Present()
    {
        // What the last picture let go of has been freed by now.
        NativeHeap.GiveBackIfWorth();
        Paint();
        Raylib.EndDrawing();
        // By the first picture of a new scene, the old one's objects, textures and meshes have been let go.
        if (_sceneLoaded)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
        _sceneLoaded = false;
    }

    /// <summary>Like <see cref="Present"/>, and hands back the pixels, which the caller unloads.</summary>
    public Image Capture()
    {
        // Icons and previews appear in the frame after the one that first asks for them.
        Present();
        Paint();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    public void Dispose()
    {
        _widgets.Dispose();
        _world.Dispose();
    }

    private void Paint()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        _world.Draw();
        _widgets.Draw();
    }
}
