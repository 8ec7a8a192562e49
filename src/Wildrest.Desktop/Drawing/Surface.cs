using Raylib_cs;
using Wildrest.Desktop.Window;

namespace Wildrest.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn into. Its texture has the bottom row first.</summary>
/// <param name="depth">Whether it keeps depth, which only drawing in 3D needs; without, it takes half the memory.</param>
internal sealed class Surface(bool depth = true) : IDisposable
{
    private RenderTexture2D _target;
    private Vector2 _used;

    public Texture2D Texture => _target.Texture;

    /// <summary>Of the colour, and as many again for the depth where there is one.</summary>
    private long PixelBytes => 4L * Texture.Width * Texture.Height;

    /// <summary>Sends all drawing here, at this size, until <see cref="Raylib.EndTextureMode"/>.</summary>
    public void Begin(int width, int height, TextureFilter filter)
    {
        if ((width, height) != (Texture.Width, Texture.Height) || _target.Id == 0)
        {
            Dispose();
            _target = depth ? Raylib.LoadRenderTexture(width, height) : ColourOnly(width, height);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        Raylib.SetTextureFilter(Texture, filter);
        Raylib.BeginTextureMode(_target);
        _used = new Vector2(width, height);
    }

    /// <summary>
    /// Like <see cref="Begin"/>, but draws into the bottom left of a texture that is only ever made larger, so that
    /// one surface serves pictures of many sizes. Ends with <see cref="EndPart"/>.
    /// </summary>
    public void BeginPart(int width, int height, TextureFilter filter)
    {
        var (wide, high) = (Math.Max(width, Texture.Width), Math.Max(height, Texture.Height));
        Begin(wide, high, filter);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, width, height);
        _used = new Vector2(width, height);
    }

    public static void EndPart()
    {
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Overwrites the top left of whatever is being drawn into with what was last drawn here.</summary>
    /// <param name="upright">Otherwise upside down, which leaves another surface with its top row first.</param>
    public void CopyOut(Vector2 size, bool upright)
    {
        var source = new Rectangle(0, 0, _used.X, upright ? -_used.Y : _used.Y);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(Texture, source, new Rectangle(Vector2.Zero, size), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var target = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, format, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = format,
            },
        };
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.FramebufferAttach(
            target.Id,
            target.Texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();
        return target;
    }

    /// <summary>Keeps only the picture, for a surface that is shown for a while and not drawn into.</summary>
    public void KeepPictureOnly()
    {
        // Unloading the frame buffer takes its depth with it, and leaves the colour texture.
        if (_target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
            NativeHeap.Released(PixelBytes);
        }
        _target = _target with { Id = 0, Depth = default };
    }

    public void Dispose()
    {
        if (Texture.Id != 0)
            NativeHeap.Released(PixelBytes * (_target.Id != 0 && depth ? 2 : 1));
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
        else if (Texture.Id != 0)
            Rlgl.UnloadTexture(Texture.Id);
        _target = default;
    }
}
