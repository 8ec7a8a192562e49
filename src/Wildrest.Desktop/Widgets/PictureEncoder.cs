/*
 * Encodes a pixel sprite as a PNG or JPEG file in memory, by way of a temporary Skia image that
 * copies its pixels.
 */
using SkiaSharp;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

public sealed class PictureEncoder : IPictureEncoder
{
    public byte[] ToPng(PixelSprite picture) => Encode(picture, SKEncodedImageFormat.Png, quality: 100);

    public byte[] ToJpeg(PixelSprite picture, int quality) => Encode(picture, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(PixelSprite picture, SKEncodedImageFormat format, int quality)
    {
        // Four bytes to a pixel, with colour not yet multiplied by alpha.
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, picture.Rgba);
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }
}
