/*
 * Draws the window's icon from plain shapes at run time, shrinks it and hands it to raylib.
 */
using Raylib_cs;

namespace Wildrest.Desktop.Window;

/// <summary>A pine on an island.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const int Oversampling = 4;

    public static void Apply()
    {
        // The canvas is 64 * 4 = 256 pixels square, and the shapes' coordinates are in those
        // pixels, so they must change with either constant.
        var image = Raylib.GenImageColor(Size * Oversampling, Size * Oversampling, Color.Blank);
        Raylib.ImageDrawCircle(ref image, 128, 128, 126, new Color(58, 160, 196));
        Raylib.ImageDrawTriangle(ref image, new(128, 160), new(36, 204), new(220, 204), new Color(236, 212, 150));
        Raylib.ImageDrawRectangle(ref image, 116, 150, 24, 36, new Color(110, 74, 46));
        Raylib.ImageDrawTriangle(ref image, new(128, 68), new(66, 156), new(190, 156), new Color(36, 104, 60));
        Raylib.ImageDrawTriangle(ref image, new(128, 28), new(82, 110), new(174, 110), new Color(58, 140, 72));
        // Shrinking four times blends the shapes' hard edges.
        Raylib.ImageResize(ref image, Size, Size);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
