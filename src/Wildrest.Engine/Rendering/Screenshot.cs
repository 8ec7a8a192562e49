namespace Wildrest.Engine.Rendering;

/// <summary>What a host with a window does for <see cref="Screenshot"/>.</summary>
public interface IPhotographer
{
    byte[] TakePng(Camera camera, int width, int height);
}

public static class Screenshot
{
    /// <summary>The world without the interface as a PNG file, or null with no window or no camera.</summary>
    /// <param name="camera">It need not be running. Left out, the main camera.</param>
    /// <param name="shrink">Divides the screen's width and height.</param>
    public static byte[]? TakePng(Camera? camera = null, int shrink = 1)
    {
        var size = Vector2.Max(Runtime.Current.ScreenSize / shrink, Vector2.One);
        return (camera ?? Camera.Main) is { } source
            ? Runtime.Current.Find<IPhotographer>()?.TakePng(source, (int)size.X, (int)size.Y)
            : null;
    }
}
