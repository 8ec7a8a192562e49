using Raylib_cs;
using SkiaSharp;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <param name="Source">A line of text, a sprite, or nothing for a rounded corner.</param>
/// <param name="Form">Whatever else tells two rasters of one source apart.</param>
internal readonly record struct PatchKey(object? Source, Vector2 Form);

/// <summary>
/// Keeps rasters on the graphics card. Small ones share one sheet, so that a screen takes few draw calls; the sheet
/// starts low and grows taller as it fills, and starts over once it is full at its tallest. Large ones have a texture
/// each, which goes when it has not been drawn for a while.
/// </summary>
internal sealed class PatchCache : IDisposable
{
    private const int SheetSide = 2048;

    /// <summary>Enough for the heads-up display and a dialog or two; the menus take more.</summary>
    private const int FirstSheetHeight = 512;
    private const int TallestOnSheet = 256;
    private const int KeptFrames = 300;

    private readonly Dictionary<PatchKey, Patch> _onSheet = [];
    private readonly Dictionary<PatchKey, (Patch Patch, int Frame)> _alone = [];
    private Texture2D _sheet = NewTexture(SheetSide, FirstSheetHeight, pixels: 0);
    private (int X, int Y, int Height) _shelf;
    private int _frame;

    public Patch? Find(PatchKey key)
    {
        if (_onSheet.TryGetValue(key, out var patch))
            return patch;
        if (!_alone.TryGetValue(key, out var entry))
            return null;
        _alone[key] = (entry.Patch, _frame);
        return entry.Patch;
    }

    public Patch Draw(PatchKey key, Vector2 size, Action<SKCanvas> draw)
    {
        // A clear border keeps the neighbours on the sheet from bleeding in.
        var (width, height) = ((int)size.X + 2, (int)size.Y + 2);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            draw(canvas);
        }
        if (width > SheetSide || height > TallestOnSheet)
            return Keep(key, new Patch(NewTexture(width, height, bitmap.GetPixels()), new Rect(Vector2.One, size)));

        var at = Reserve(width, height);
        Raylib.UpdateTextureRec(_sheet, new Rectangle(at, width, height), bitmap.GetPixelSpan());
        return _onSheet[key] = new Patch(_sheet, new Rect(at + Vector2.One, size));
    }

    /// <summary>Takes a picture that is drawn at any size.</summary>
    public Patch Upload(PatchKey key, SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var texture = NewTexture(image.Width, image.Height, bitmap.GetPixels());
        // Raw pixels are made near the size at which they show, and a software renderer is slow to shrink them.
        if (key.Source is not PixelSprite)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        return Keep(key, new Patch(texture));
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _alone)
            if (_frame - entry.Frame > KeptFrames && _alone.Remove(key))
                Unload(entry.Patch.Texture);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_sheet);
        foreach (var entry in _alone.Values)
            Raylib.UnloadTexture(entry.Patch.Texture);
    }

    private static unsafe Texture2D NewTexture(int width, int height, nint pixels)
    {
        var image = new Image
        {
            Data = (void*)pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Unload(Texture2D texture)
    {
        Raylib.UnloadTexture(texture);
        NativeHeap.Released(4L * texture.Width * texture.Height);
    }

    private Patch Keep(PatchKey key, Patch patch)
    {
        _alone[key] = (patch, _frame);
        return patch;
    }

    private Vector2 Reserve(int width, int height)
    {
        if (_shelf.X + width > SheetSide)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_shelf.Y + height > _sheet.Height)
        {
            // Quads that wait in the batch still point at the old contents.
            Rlgl.DrawRenderBatchActive();
            _onSheet.Clear();
            _shelf = default;
            if (_sheet.Height < SheetSide)
            {
                var taller = Math.Min(_sheet.Height * 2, SheetSide);
                Unload(_sheet);
                _sheet = NewTexture(SheetSide, taller, pixels: 0);
            }
        }
        var at = new Vector2(_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return at;
    }
}
