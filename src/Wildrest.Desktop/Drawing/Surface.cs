using Raylib_cs;

namespace Wildrest.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn into. Its texture has the bottom row first.</summary>
/// <param name="depth">Whether it keeps depth, which only drawing in 3D needs; without, it takes half the memory.</param>
internal sealed class Surface(bool depth = true) : IDisposable
{
    private RenderTexture2D _target;

    public Texture2D Texture => _target.Texture;

    /// <summary>Sends all drawing here, at this size, until <see cref="Raylib.EndTextureMode"/>.</summary>
    public void Begin(int width, int height, TextureFilter filter)
    {
        if ((width, height) != (Texture.Width, Texture.Height))
        {
            Dispose();
            _target = depth ? Raylib.LoadRenderTexture(width, height) : ColourOnly(width, height);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        Raylib.SetTextureFilter(Texture, filter);
        Raylib.BeginTextureMode(_target);
    }

    /// <summary>Overwrites the top left of whatever is being drawn into.</summary>
    /// <param name="upright">Otherwise upside down, which leaves another surface with its top row first.</param>
    public void CopyOut(Vector2 size, bool upright)
    {
        var source = new Rectangle(0, 0, Texture.Width, upright ? -Texture.Height : Texture.Height);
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

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
