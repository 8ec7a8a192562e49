/*
 * Draws the sky as one triangle over the whole picture, then the clouds as instances of one puff
 * mesh. Neither writes depth, and the depth test keeps them behind the solid meshes, which must
 * therefore be drawn first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Mesh = Wildrest.Engine.Rendering.Mesh;

namespace Wildrest.Desktop.Drawing;

/// <summary>Fills what the solid meshes have left with sky and clouds.</summary>
internal sealed class SkyPainter(Gpu gpu)
{
    private readonly Clouds _clouds = new();
    /// <summary>
    /// Reaches to 3 so that one triangle covers the square from -1 to 1, whose corner (1, 1) lies
    /// just on the long edge. It runs clockwise, as Gl.BeginWorld's culling requires.
    /// </summary>
    private readonly Mesh _wholePicture = new(
        [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
        new CompactNormal[3],
        new ByteColour[3],
        [0, 1, 2]
    );

    public void Draw(SkyDome sky, in Lighting lighting, in Viewpoint view)
    {
        Rlgl.DisableDepthMask();
        var program = gpu.Shaders.Use("sky", lighting.Stars > 0 ? Variant.Starry : Variant.Plain);
        program.Set("viewRight", view.Rotation.Rotate(Vector3.UnitX) * view.Spread.X);
        program.Set("viewUp", view.Rotation.Rotate(Vector3.UnitY) * view.Spread.Y);
        program.Set("viewForward", view.Rotation.Rotate(Vector3.UnitZ));
        program.Set("starsAndHaze", new Vector2(lighting.Stars, lighting.Haze));
        gpu.Draw(_wholePicture, MeshInstance.Plain);

        gpu.Shaders.Use("mesh", Variant.Cloud);
        gpu.Draw(_clouds.Puff, CollectionsMarshal.AsSpan(_clouds.Collect(sky, view)));
        Rlgl.EnableDepthMask();
    }
}
