using Raylib_cs;
using Wildrest.Engine.Rendering;
using Mesh = Wildrest.Engine.Rendering.Mesh;

namespace Wildrest.Desktop.Drawing;

/// <summary>
/// Draws nothing with every shader that play can need, so that the first outline, lamp or dive does not stall a frame.
/// Linking is not enough: drivers finish a shader at its first draw, for the blending and depth states of that draw.
/// </summary>
internal sealed class ShaderWarmer(Gpu gpu)
{
    private static readonly Variant[] Bodies = [Variant.Plain, Variant.Skinned];

    private readonly Mesh _speck = new(new Vector3[3], new CompactNormal[3], new ByteColour[3], [0, 1, 2]);
    private readonly HashSet<bool> _warmed = [];

    /// <summary>Does its work once for each setting of the shadows.</summary>
    public void Warm(bool shadowed)
    {
        if (!_warmed.Add(shadowed))
            return;
        var sun = shadowed ? Variant.Shadowed : Variant.Plain;
        Gl.BeginWorld();
        gpu.Shaders.BeginPass(Matrix4x4.Identity, default, default);
        foreach (var light in (Variant[])[sun, sun | Variant.Lamps])
        {
            Draw("mesh", light | Variant.Ground);
            foreach (var body in Bodies)
                Draw("mesh", light | body, light | body | Variant.Dissolving);
        }
        Rlgl.DisableDepthMask();
        Draw("mesh", Variant.Outline, Variant.Outline | Variant.Skinned, Variant.Cloud);
        Draw("sky", Variant.Plain, Variant.Starry);
        Gl.BeginVeils();
        Draw("water", Variant.Plain, Variant.FromBelow);
        Draw("effect", Variant.Plain);
        Gl.EndVeils();
        Gl.EndWorld();
        WarmStudio();
    }

    // A picture off the screen has another pixel format, for which a shader is finished anew.
    private void WarmStudio()
    {
        using var draft = new Surface();
        draft.Begin(1, 1, TextureFilter.Bilinear);
        Gl.BeginWorld();
        gpu.Shaders.BeginPass(Matrix4x4.Identity, default, default);
        Draw("mesh", Bodies);
        Gl.EndWorld();
        Raylib.EndTextureMode();
    }

    private void Draw(string shader, params ReadOnlySpan<Variant> variants)
    {
        foreach (var variant in variants)
        {
            gpu.Shaders.Use(shader, variant);
            gpu.Draw(_speck, MeshInstance.Plain);
        }
    }
}
