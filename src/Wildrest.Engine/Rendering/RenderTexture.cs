namespace Wildrest.Engine.Rendering;

/// <summary>A live picture: a running <see cref="Camera"/> whose target it is draws it anew while it is shown.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}
