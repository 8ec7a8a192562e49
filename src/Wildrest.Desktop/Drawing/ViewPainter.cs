/*
 * Gathers what one camera sees and then paints it in a fixed order. Prepare fills the draw list,
 * the effect batch, the atmosphere and the light variant, and Draw paints from those fields, so a
 * Draw shows whatever the last Prepare left. The two are separate so that the caller can bind its
 * target surface between them, once the shadow map has been drawn.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>Draws the whole world as one camera sees it: first <see cref="Prepare"/>, then <see cref="Draw"/>.</summary>
internal sealed class ViewPainter(Gpu gpu) : IDisposable
{
    private const float BlobsBesideCastShadows = 0.4f;

    private readonly MeshPainter _meshes = new(gpu);
    private readonly SkyPainter _sky = new(gpu);
    private readonly WaterPainter _water = new(gpu);
    private readonly EffectPainter _effects = new(gpu);
    private readonly DrawList _list = new();
    private readonly EffectBatch _batch = new();
    private ShadowMap? _shadows;
    private Viewpoint _view;
    private Atmosphere _air;
    private Variant _light;

    /// <summary>Finds what is in view and draws its shadows. No surface may be in use.</summary>
    public void Prepare(Camera camera, in Viewpoint view)
    {
        var world = RenderWorld.Current;
        _view = view;
        _air = Atmosphere.Around(camera, view.Far);
        var sight = new Sight(camera, view.Position, new Frustum(view.ToClip), _air.Fog.End, world.PixelLook ? 1 : 0);
        // Cast shadows need both the top quality and a sky; without either, no shadow map is drawn
        // and the blobs keep their full 1.
        var shadowed = world.Quality == RenderWorld.TopQuality && _air.Sky is not null;
        _list.CollectAll(sight);
        _batch.Collect(view, _list, shadowed ? BlobsBesideCastShadows : 1);
        gpu.Shaders.Lamps.Collect(sight, _air.Lighting.Darkness);
        // Read after the lamps are collected, since the count decides the variant: shadows with
        // one lamp give 2 | 4 = 6.
        _light = (shadowed ? Variant.Shadowed : 0) | (gpu.Shaders.Lamps.Count > 0 ? Variant.Lamps : 0);
        if (shadowed)
            (_shadows ??= new ShadowMap(gpu)).Draw(_meshes, sight, _air, world.ShadowDistance);
    }

    public void Draw()
    {
        Gl.BeginWorld();
        Gl.Clear(_air.Lighting.Horizon);
        gpu.Shaders.BeginPass(_view.ToClip, _view.Position, _air);
        _meshes.DrawSolid(_list, _light);
        if (_air.Sky is { } sky)
            _sky.Draw(sky, _air.Lighting, _view);

        // The water and effects come after the solid things and the sky, so that they are laid
        // over finished colours.
        Gl.BeginVeils();
        if (RenderWorld.Current.Water is { } water)
            _water.Draw(water, _view.Position);
        _effects.Draw(_batch, EffectBlend.Alpha);
        _effects.Draw(_batch, EffectBlend.Additive);
        Gl.EndVeils();
        _meshes.DrawOutlines(_list, _light, _view.Aspect);
        _meshes.DrawSeeThrough(_list, _light);
        Gl.EndWorld();
    }

    public void Dispose()
    {
        _water.Dispose();
        _effects.Dispose();
        _shadows?.Dispose();
    }
}
