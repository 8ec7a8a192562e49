/*
 * Reads picture files into Pixels, with colours as fractions so that a byte of 51 becomes 0.2, and
 * writes Pixels out as PNG.
 */
using SkiaSharp;
using Wildrest.Game.World.Authoring;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Baking;

internal sealed class PngFiles : IPngWriter
{
    public static Pixels Read(string path)
    {
        using var bitmap =
            SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is missing or not a picture.");
        var colours = Array.ConvertAll(
            bitmap.Pixels,
            c => new Colour(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f)
        );
        return new Pixels(bitmap.Width, bitmap.Height, colours);
    }

    public void Write(Pixels picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, picture.ToSprite().Rgba);
        using var png = image.Encode();
        // A bare file name has no folder part, which CreateDirectory would refuse, so the path is
        // made full first. A folder that exists is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
