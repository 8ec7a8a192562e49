using Raylib_cs;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>The depth of the meshes ahead of the camera, as the sun or the moon sees them. The terrain casts none.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1536;
    public const int TextureSlot = 1;

    private const float HalfDepth = 150;
    private const float RadiusShare = 0.6f;

    /// <summary>The light turns in steps of about this many radians; a smooth turn makes every edge crawl.</summary>
    private const float TurnStep = 0.004f;

    private readonly Gpu _gpu;
    private readonly DrawList _casters = new();
    private readonly RenderTexture2D _target;

    public ShadowMap(Gpu gpu)
    {
        _gpu = gpu;
        _target.Id = Rlgl.LoadFramebuffer();
        _target.Texture = new Texture2D { Width = Size, Height = Size };
        _target.Depth.Id = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(
            _target.Id,
            _target.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public void Draw(MeshPainter meshes, in Sight sight, in Atmosphere air, float distance)
    {
        var radius = MathF.Max(distance, 1) * RadiusShare;
        var centre = sight.Eye + sight.Camera.Entity.Forward * (distance - radius);
        var toClip = Fit(centre, radius, air.Lighting.ToLight);
        _casters.CollectMeshes(
            sight with
            {
                Frustum = new Frustum(toClip),
                Far = MathF.Min(sight.Far, distance * 1.3f),
            }
        );

        Gl.BindTexture(TextureSlot, 0);
        Raylib.BeginTextureMode(_target);
        Gl.BeginWorld();
        Gl.Clear(Colour.White);

        // Only faces turned from the light are drawn, so a lit face never shades itself.
        _gpu.Shaders.BeginPass(toClip, sight.Eye, air);
        Gl.KeepFarSides();
        meshes.DrawSolid(_casters, Variant.DepthOnly);
        Gl.EndWorld();
        Raylib.EndTextureMode();
        Gl.BindTexture(TextureSlot, _target.Depth.Id);
        _gpu.Shaders.ToShadow = toClip;
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(_target.Id);

    // The box moves in whole texels, so that edges hold still while the camera moves.
    private static Matrix4x4 Fit(Vector3 centre, float radius, Vector3 toLight)
    {
        var along = -Vector3.Round(toLight / TurnStep);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(along)));
        var texel = 2 * radius / Size;
        var middle = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        return turn
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);
    }
}
