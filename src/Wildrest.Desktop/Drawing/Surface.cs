using Raylib_cs;

namespace Wildrest.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn into. Its texture has the bottom row first.</summary>
internal sealed class Surface : IDisposable
{
    private RenderTexture2D _target;

    public Texture2D Texture => _target.Texture;

    /// <summary>Sends all drawing here, at this size, until <see cref="Raylib.EndTextureMode"/>.</summary>
    public void Begin(int width, int height, TextureFilter filter)
    {
        if ((width, height) != (Texture.Width, Texture.Height))
        {
            Dispose();
            _target = Raylib.LoadRenderTexture(width, height);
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

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
