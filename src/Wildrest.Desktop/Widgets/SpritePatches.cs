/*
 * Resolves a sprite to a texture patch along one of three routes. SVG files are parsed once and
 * rasterised to suit the room they are shown in, models and live views come straight from the
 * picture studio, and other sprites are decoded and uploaded to the shared cache at their own
 * size. Read, Bitmap and Rasterise report trouble by throwing, which Find turns into a log line
 * and null.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Wildrest.Desktop.Drawing;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <summary>Finds the pixels of every kind of sprite. One that cannot be read gives a line in the log and is left out.</summary>
internal sealed class SpritePatches(Runtime runtime, PatchCache cache) : IDisposable
{
    private const float LargestDrawing = 4096;

    private readonly Dictionary<string, SKSvg> _drawings = [];
    private readonly HashSet<Sprite> _unreadable = [];

    /// <param name="pixels">The room it is shown in; a drawing is rasterised to suit.</param>
    public Patch? Find(Sprite sprite, Vector2 pixels, PictureFit fit)
    {
        // A sprite that failed once is not tried again, so it is logged once and not in every
        // frame.
        if (_unreadable.Contains(sprite))
            return null;
        try
        {
            // A null from the picture studio is not a failure: the sprite stays unmarked and is
            // looked up again on the next call.
            return sprite switch
            {
                FileSprite file when file.Path.EndsWith(".svg", StringComparison.Ordinal) => Drawing(file, pixels, fit),
                ModelSprite or LiveSprite => Rendered(sprite) is { } texture ? new Patch(texture) : null,
                _ => cache.Find(new PatchKey(sprite, default)) ?? Bitmap(sprite),
            };
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException)
        {
            _unreadable.Add(sprite);
            runtime.Log.Write(LogLevel.Error, $"{sprite} cannot be shown: {fault.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        // The patches belong to the cache, which CanvasPainter disposes of.
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    private Texture2D? Rendered(Sprite sprite) =>
        sprite switch
        {
            ModelSprite model => runtime.Find<PictureStudio>()?.TextureOf(model.Picture),
            LiveSprite live => runtime.Find<PictureStudio>()?.TextureOf(live.Texture),
            _ => null,
        };

    /// <summary>
    /// A FileNotFoundException is an IOException, so Find catches it.
    /// </summary>
    private byte[] Read(FileSprite file) =>
        runtime.Setup.Content.ReadBytes(file.Path) ?? throw new FileNotFoundException("There is no such file.");

    private Patch Bitmap(Sprite sprite)
    {
        // Empty bytes, or raw pixels that do not match the stated size, fall through to null and
        // so to the exception below; 16x16 needs exactly 1024 bytes.
        using var image = sprite switch
        {
            FileSprite file => SKImage.FromEncodedData(Read(file)),
            EncodedSprite { Bytes.Length: > 0 } encoded => SKImage.FromEncodedData(encoded.Bytes),
            PixelSprite raw when raw.Rgba.Length == raw.Width * raw.Height * 4 => SKImage.FromPixelCopy(
                new SKImageInfo(raw.Width, raw.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
                raw.Rgba
            ),
            _ => null,
        };
        return cache.Upload(
            new PatchKey(sprite, default),
            image ?? throw new InvalidDataException("It is not a picture.")
        );
    }

    private Patch Drawing(FileSprite file, Vector2 pixels, PictureFit fit)
    {
        var key = new PatchKey(file, Vector2.Round(pixels));
        return cache.Find(key) ?? Rasterise(key, file, fit);
    }

    private Patch Rasterise(PatchKey key, FileSprite file, PictureFit fit)
    {
        if (!_drawings.TryGetValue(file.Path, out var svg))
            _drawings[file.Path] = svg = SKSvg.CreateFromStream(new MemoryStream(Read(file)));
        var picture = svg.Picture ?? throw new InvalidDataException("It is not a drawing.");
        var own = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var ratio = key.Form / own;
        // A 100x50 drawing in 200x200 has ratios of 2 and 4, and becomes 200x100 to fit inside or
        // 400x200 to fill.
        var scale = fit == PictureFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        var size = Vector2.Clamp(Vector2.Round(own * scale), Vector2.One, new Vector2(LargestDrawing));
        return cache.Draw(
            key,
            size,
            canvas =>
            {
                // Rounding and clamping may have moved the size off the scale, so each axis is
                // stretched by what it came to.
                canvas.Scale(size.X / own.X, size.Y / own.Y);
                canvas.DrawPicture(picture);
            }
        );
    }
}
