/*
 * Turns the canvas's drawing calls into textured quads. Draw sets up the blending and passes
 * itself to Canvas.PaintAll as the surface to paint on. Begin fixes the transform, opacity and
 * clip for the calls after it, and Reveal limits what they show until the next Begin. Box and Text
 * take a raster from the cache or make a missing one, Picture asks the sprite patches, and the
 * quad writer puts the result on screen.
 */
using Raylib_cs;
using SkiaSharp;
using Wildrest.Engine.Widgets;

namespace Wildrest.Desktop.Widgets;

/// <summary>
/// Draws the widgets into the open window. Everything is rasterised for the window's scale and, unless it is being
/// scaled or turned, put on whole pixels, so that it is sharp at every size.
/// </summary>
public sealed class CanvasPainter : ISurface, IDisposable
{
    // A line's raster in ems, with room for Thai marks above and below, and where its middle lies over the baseline.
    private const float Ascent = 1.3f;
    private const float Descent = 0.5f;
    private const float Bearing = 0.2f;
    private const float Middle = 0.36f;

    private readonly PatchCache _cache = new();
    private readonly QuadWriter _quads = new();
    private readonly Fonts _fonts;
    private readonly SpritePatches _sprites;
    private float _scale;
    private float _alpha;
    private bool _upright;
    private Rect _clip;

    public CanvasPainter(Runtime runtime)
    {
        _fonts = new Fonts(runtime.Log);
        _sprites = new SpritePatches(runtime, _cache);
        runtime.Provide<ITextMetrics>(_fonts);
        runtime.Provide<IPictureEncoder>(new PictureEncoder());
    }

    public void Draw()
    {
        (_scale, _clip) = (Canvas.Scale, default);
        // Textures and tints both carry colour already multiplied by alpha, which ordinary alpha
        // blending would multiply again.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Log.Guard(static painter => Canvas.PaintAll(painter), this);
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        _cache.EndFrame();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _fonts.Dispose();
        _cache.Dispose();
    }

    void ISurface.Begin(Matrix3x2 toScreen, float alpha, Rect clip)
    {
        // Coordinates are scaled to pixels before they meet this transform, so the scale is
        // divided out first: at scale 2, an x of 10 becomes 20, then 10 again, and then goes
        // through toScreen.
        var transform = Matrix3x2.CreateScale(1 / _scale) * toScreen;
        _upright = MathF.Abs(transform.M11 - 1) + MathF.Abs(transform.M22 - 1) < 1e-4f;
        (_quads.Transform, _quads.Revealed, _alpha) = (transform, (default, default, 1), alpha);
        if (clip == _clip)
            return;
        _clip = clip;
        var pixels = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Raylib.BeginScissorMode((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
    }

    void ISurface.Reveal(Rect whole, FillMode mode, float amount) => _quads.Revealed = (ToPixels(whole), mode, amount);

    void ISurface.Box(Rect rect, float radius, Colour colour, float stroke)
    {
        var target = ToPixels(rect);
        if (colour.A <= 0 || target.IsEmpty)
            return;
        var half = MathF.Min(target.Size.X, target.Size.Y) / 2;
        // Radius and stroke in pixels make up the key, so boxes of different sizes share one
        // raster. At scale 1.5, radius 6 and stroke 1 give (9, 2), a corner of 9 and a raster 20
        // on a side.
        var form = new Vector2(MathF.Ceiling(MathF.Min(radius * _scale, half)), MathF.Ceiling(stroke * _scale));
        var corner = MathF.Max(1, MathF.Max(form.X, form.Y));
        var key = new PatchKey(null, form);
        var patch = _cache.Find(key) ?? RasteriseBox(key, corner);
        Use(patch, colour);
        // A partial radial reveal turns about the centre of each quad, so nine cells would each
        // sweep on their own; one stretched quad is used instead. Otherwise the box is sliced, and
        // the added half texel leaves exactly one texel between the borders to stretch.
        if (_quads.Revealed is { Mode: FillMode.Radial, Amount: < 1 })
            _quads.Quad(target, patch.Pixels);
        else
            _quads.Sliced(
                target,
                patch.Pixels,
                new(MathF.Min(corner + 0.5f, half)),
                new(corner + 0.5f),
                hollow: stroke > 0
            );
    }

    void ISurface.Picture(Rect rect, Sprite sprite, Colour tint, PictureFit fit, float slice)
    {
        if (tint.A <= 0 || rect.IsEmpty || _sprites.Find(sprite, rect.Size * _scale, fit) is not { } patch)
            return;
        Use(patch, tint);
        var (target, source) = (ToPixels(rect), patch.Pixels);
        // Pixels per texel. For 100x50 texels in 200x200 pixels it is (2, 4): Contain takes the
        // smaller and shows 200x100 pixels, while Cover cuts the source to its middle 50x50.
        var ratio = Vector2.Round(rect.Size * _scale) / source.Size;
        var contained = source.Size * MathF.Min(ratio.X, ratio.Y);
        if (slice > 0)
            _quads.Sliced(target, source, contained * slice, source.Size * slice);
        else if (fit == PictureFit.Contain)
            _quads.Quad(new Rect(Snap(rect.Centre * _scale - contained / 2), contained), source);
        else if (fit == PictureFit.Cover)
            _quads.Quad(target, Rect.Around(source.Centre, source.Size * ratio / MathF.Max(ratio.X, ratio.Y)));
        else
            _quads.Quad(target, source);
    }

    void ISurface.Text(Vector2 start, string text, float size, bool bold, Colour colour)
    {
        if (text == "" || colour.A <= 0)
            return;
        size *= _scale;
        var origin = Vector2.Round(new Vector2(Bearing, Ascent) * size);
        var key = new PatchKey(text, new Vector2(size, bold ? 1 : 0));
        var patch = _cache.Find(key) ?? RasteriseText(key, text, size, bold, origin);
        Use(patch, colour);
        // The start lies at the middle of the line's height, with the baseline below it and the
        // raster's corner above: at 20 pixels, a start at (50, 100) puts the baseline at 107 and
        // the raster's corner at (46, 81).
        _quads.Quad(
            patch.Pixels with
            {
                Min = Snap(start * _scale + new Vector2(0, Middle * size)) - origin,
            },
            patch.Pixels
        );
    }

    private void Use(Patch patch, Colour colour) => _quads.Use(patch.Texture, colour.WithAlpha(colour.A * _alpha));

    private Vector2 Snap(Vector2 point)
    {
        var shift = _quads.Transform.Translation;
        // The translation takes part in the rounding and is taken off again, as the quad writer
        // adds it later. The 0.01 sends halves upwards, where rounding to even would put 0.5 at 0
        // but 1.5 at 2.
        return _upright ? Vector2.Round(point + shift + new Vector2(0.01f)) - shift : point;
    }

    /// <summary>
    /// Snaps both edges and not the size, so boxes that share an edge still meet.
    /// </summary>
    private Rect ToPixels(Rect rect) => Rect.Between(Snap(rect.Min * _scale), Snap(rect.Max * _scale));

    private Patch RasteriseBox(PatchKey key, float corner)
    {
        var (radius, stroke, side) = (key.Form.X, key.Form.Y, 2 * corner + 2);
        return _cache.Draw(
            key,
            new Vector2(side),
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    IsStroke = stroke > 0,
                    StrokeWidth = stroke,
                };
                // A stroke is centred on its path, so the path lies half a stroke inside and its
                // rounding shrinks as much, which keeps the outer edge at the radius.
                var rounding = MathF.Max(0, radius - stroke / 2);
                canvas.DrawRoundRect(stroke / 2, stroke / 2, side - stroke, side - stroke, rounding, rounding, paint);
            }
        );
    }

    private Patch RasteriseText(PatchKey key, string text, float size, bool bold, Vector2 origin)
    {
        var ems = new Vector2(_fonts.Width(text, bold) + 2 * Bearing, Ascent + Descent);
        return _cache.Draw(
            key,
            Vector2.Round(ems * size),
            canvas =>
            {
                canvas.Translate(origin.X, origin.Y);
                _fonts.Draw(canvas, text, size, bold);
            }
        );
    }
}
