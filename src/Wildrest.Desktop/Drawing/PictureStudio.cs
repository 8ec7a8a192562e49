using Raylib_cs;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>
/// Makes the textures of icons and live previews: premultiplied, top row first, with smooth edges. Asking only places
/// an order, which is drawn before the next frame's world, so the asker's own drawing is never disturbed.
/// </summary>
public sealed class PictureStudio : IDisposable
{
    private const float Oversampling = 2;

    /// <summary>Large previews are oversampled less, so that the draft stays within this many pixels.</summary>
    private const float MostDraftPixels = 1024 * 1024;
    private const int KeepFrames = 1800;

    /// <summary>The draft is only the oversampled step to a picture, and large: it goes once no picture is being drawn.</summary>
    private const int KeepDraftFrames = 60;

    private readonly Gpu _gpu;
    private readonly MeshPainter _meshes;
    private readonly DrawList _list = new();
    private readonly GpuCache<object, Surface> _pictures = new(KeepFrames);
    private readonly Surface _draft = new();
    private int _idleFrames;
    private readonly HashSet<ModelPicture> _orderedIcons = [];
    private readonly HashSet<RenderTexture> _orderedPreviews = [];

    internal PictureStudio(Gpu gpu) => (_gpu, _meshes) = (gpu, new MeshPainter(gpu));

    /// <summary>Null until it has been drawn. Ask in every frame that shows it, and do not keep the answer.</summary>
    public Texture2D? TextureOf(ModelPicture picture)
    {
        if (_pictures.TryGet(picture, out var surface))
            return surface.Texture;
        _orderedIcons.Add(picture);
        return null;
    }

    /// <inheritdoc cref="TextureOf(ModelPicture)"/>
    public Texture2D? TextureOf(RenderTexture preview)
    {
        _orderedPreviews.Add(preview);
        return _pictures.TryGet(preview, out var surface) ? surface.Texture : null;
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _draft.Dispose();
    }

    internal void DrawOrders()
    {
        _idleFrames = _orderedIcons.Count + _orderedPreviews.Count > 0 ? 0 : _idleFrames + 1;
        if (_idleFrames == KeepDraftFrames)
            _draft.Dispose();
        foreach (var icon in _orderedIcons)
        {
            _list.Clear();
            _list.Add(icon.Mesh, MeshInstance.Plain);
            Draw(icon, icon.Size, icon.Size, icon.Frame(), Colour.Clear);
        }
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            if (camera.Target is not { } target || !_orderedPreviews.Contains(target))
                continue;
            var view = camera.Viewpoint;
            _list.CollectMeshes(new Sight(camera, view.Position, new Frustum(view.ToClip), view.Far));
            Draw(target, target.Width, target.Height, view, camera.ClearColour);
        }
        _orderedIcons.Clear();
        _orderedPreviews.Clear();
        _pictures.EndFrame();
    }

    private void Draw(object key, int width, int height, in Viewpoint view, Colour ground)
    {
        // Every size shares the one draft, which is as large as the largest picture asked for since it was last let go.
        var oversampling = Math.Clamp(MathF.Sqrt(MostDraftPixels / (width * height)), 1, Oversampling);
        _draft.BeginPart((int)(width * oversampling), (int)(height * oversampling), TextureFilter.Bilinear);
        Gl.BeginWorld();
        Gl.Clear(ground);
        _gpu.Shaders.BeginPass(view.ToClip, view.Position, Atmosphere.Studio(view));
        _meshes.DrawSolid(_list, Variant.Plain);
        _meshes.DrawSeeThrough(_list, Variant.Plain);
        Gl.EndWorld();
        Surface.EndPart();

        if (!_pictures.TryGet(key, out var picture))
            picture = _pictures.Add(key, new Surface(depth: false));
        picture.Begin(width, height, TextureFilter.Bilinear);
        _draft.CopyOut(new Vector2(width, height), upright: false);
        Raylib.EndTextureMode();
    }
}
