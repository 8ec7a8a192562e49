/*
 * Paints the main camera's view each frame, straight into the window in open play, or through
 * _surface when the pixel look is on or a menu covers the world. The public Draw first warms
 * shaders and fills the studio's orders, and ends by publishing the frame's statistics. TakePng
 * uses a surface of its own but the same ViewPainter, so each picture prepares and draws before
 * the next begins.
 */
using Raylib_cs;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>Draws what the main camera sees into the window, and makes the game's icons, previews and screenshots.</summary>
public sealed class WorldPainter : IPhotographer, IDisposable
{
    /// <summary>A far clip this short is the game saying that a menu covers the world, which then stands as a still.</summary>
    private const float CoveredFar = 20;

    private const float PixelLookRows = 240;

    private readonly Runtime _runtime;
    private readonly Gpu _gpu;
    private readonly ViewPainter _view;
    private readonly PictureStudio _studio;
    private readonly ShaderWarmer _warmer;
    private readonly Surface _surface = new();
    private float _openFar = Camera.UsualFar;
    /// <summary>
    /// What the picture in _surface was drawn from: camera, view, screen size and pixel size. Null
    /// when there is no still to show again.
    /// </summary>
    private (Camera, Viewpoint, Vector2, int)? _still;

    public WorldPainter(Runtime runtime)
    {
        _runtime = runtime;
        _gpu = new Gpu(runtime.Setup.Content);
        _view = new ViewPainter(_gpu);
        _studio = new PictureStudio(_gpu);
        _warmer = new ShaderWarmer(_gpu);
        runtime.Provide(_studio);
        runtime.Provide<IPhotographer>(this);
    }

    public void Draw()
    {
        _warmer.Warm(shadowed: RenderWorld.Current.Quality == RenderWorld.TopQuality);
        _studio.DrawOrders();
        if (Camera.Main is { } camera)
            Draw(camera);
        RenderWorld.Current.Statistics = _gpu.EndFrame();
    }

    public unsafe byte[] TakePng(Camera camera, int width, int height)
    {
        using var surface = new Surface();
        DrawInto(surface, camera, OpenView(camera) with { Aspect = width / (float)height }, width, height);
        var image = Raylib.LoadImageFromTexture(surface.Texture);
        // OpenGL keeps a rendered texture with its bottom row first, while a PNG starts at the
        // top.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        int length;
        fixed (byte* type = ".png\0"u8)
        {
            var file = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            // Copied into managed memory, because raylib's own buffer is freed on the next line.
            var bytes = new ReadOnlySpan<byte>(file, length).ToArray();
            Raylib.MemFree(file);
            Raylib.UnloadImage(image);
            return bytes;
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        _studio.Dispose();
        _view.Dispose();
        // Goes last, as the studio and the view painter were built on it.
        _gpu.Dispose();
    }

    private void Draw(Camera camera)
    {
        var view = OpenView(camera);
        var screen = Vector2.Max(_runtime.ScreenSize, Vector2.One);
        var covered = camera.Far <= CoveredFar;
        // The size of one drawn pixel on the screen: 1080 rows give 4.5, which rounds to the even
        // 4, and a low window still gets at least 2.
        var pixel = RenderWorld.Current.PixelLook ? Math.Max(2, (int)MathF.Round(screen.Y / PixelLookRows)) : 1;
        if (!covered && pixel == 1)
        {
            // Open play needs no surface. It is disposed on each such frame and begun again later,
            // so Surface must stand both.
            _still = null;
            _surface.Dispose();
            _view.Prepare(camera, view);
            _view.Draw();
            return;
        }

        // Rounded up so that the enlarged picture leaves no bare strip: 1366 across at pixel size
        // 3 gives 456, which covers 1368.
        var (width, height) = ((int)MathF.Ceiling(screen.X / pixel), (int)MathF.Ceiling(screen.Y / pixel));
        var shown = (camera, view, screen, pixel);
        // The pixel look in open play is drawn anew each frame; a covered world only when
        // something in the tuple has changed.
        if (!covered || _still != shown)
            DrawInto(_surface, camera, view, width, height);
        if (covered)
            _surface.KeepPictureOnly();
        _still = covered ? shown : null;
        _surface.CopyOut(new Vector2(width, height) * pixel, upright: true);
    }

    /// <summary>
    /// Remembers the last far clip above CoveredFar and puts it in the view, so that the still
    /// behind a menu reaches as far as the open world did.
    /// </summary>
    private Viewpoint OpenView(Camera camera)
    {
        if (camera.Far > CoveredFar)
            _openFar = camera.Far;
        return camera.Viewpoint with { Far = _openFar };
    }

    private void DrawInto(Surface surface, Camera camera, in Viewpoint view, int width, int height)
    {
        // Must come before Begin, since Prepare may draw the shadow map and no surface may be in
        // use then.
        _view.Prepare(camera, view);
        surface.Begin(width, height, TextureFilter.Point);
        _view.Draw();
        Raylib.EndTextureMode();
    }
}
