/*
 * Paints water as a flat disc, built once, whose shader gets the bed's heights as a texture. Draw
 * uploads the heights again only when the bed differs from the last one uploaded, then sets the
 * shader's values and draws.
 */
using Raylib_cs;
using Wildrest.Engine.Rendering;
using Mesh = Wildrest.Engine.Rendering.Mesh;

namespace Wildrest.Desktop.Drawing;

/// <summary>Draws the sea as a disc that follows the eye, with the heights of its bed in a texture.</summary>
internal sealed class WaterPainter(Gpu gpu) : IDisposable
{
    private const int TextureSlot = 2;
    private const int Sectors = 32;
    private const int Rings = 20;

    private readonly Mesh _disc = BuildDisc();
    private HeightField? _bed;
    private uint _heights;

    public void Draw(Water water, Vector3 eye)
    {
        var bed = water.Bed;
        if (bed != _bed)
            Upload(bed);
        Gl.BindTexture(TextureSlot, _heights);
        var program = gpu.Shaders.Use("water", eye.Y < water.Level ? Variant.FromBelow : Variant.Plain);
        // Adding this to a position and multiplying by the third number of bedPlace gives a
        // texture coordinate. A position at Origin lands on half a texel, the centre of the first:
        // with 4 cells, 0.5 / 5 = 0.1.
        var toFirstTexel = new Vector2(bed.CellSize / 2) - bed.Origin;
        program.Set("bed", TextureSlot);
        program.Set("bedPlace", new Vector3(toFirstTexel, 1 / (bed.CellSize * (bed.Cells + 1))));
        program.Set("level", water.Level);
        program.Set("shallow", water.Shallow);
        program.Set("deep", water.Deep);
        program.Set("glintPattern", Packed(water.Material[Water.Glints]));
        program.Set("surfPattern", Packed(water.Material[Water.Surf]));
        gpu.Draw(_disc, MeshInstance.Plain);
    }

    public void Dispose() => Rlgl.UnloadTexture(_heights);

    /// <summary>
    /// Tiling fills the first two numbers and the offset the last two.
    /// </summary>
    private static Vector4 Packed(Pattern pattern) => new(pattern.Tiling, pattern.Offset.X, pattern.Offset.Y);

    // The rings crowd towards the middle, where the reflection and the haze change fastest.
    private static Mesh BuildDisc()
    {
        var builder = new MeshBuilder();
        for (var ring = 0; ring < Rings; ring++)
        for (var i = 0; i < Sectors; i++)
            builder.Quad(At(ring, i), At(ring + 1, i), At(ring + 1, i + 1), At(ring, i + 1), Colour.White);
        return builder.Build();

        static Vector3 At(int ring, int sector)
        {
            // The remainder turns sector 32 back into 0, so the last quad ends exactly where the
            // first began and leaves no seam. The radius runs from 0 to 1: ring 10 of 20 lies at
            // 0.5 to the power 2.5, about 0.18.
            var (x, z) = float.SinCosPi(2f * (sector % Sectors) / Sectors);
            return new Vector3(x, 0, z) * MathF.Pow(ring / (float)Rings, 2.5f);
        }
    }

    private unsafe void Upload(HeightField bed)
    {
        // Before the first upload the id is 0, which OpenGL ignores when deleting.
        Rlgl.UnloadTexture(_heights);
        _bed = bed;
        // Heights stand at the corners of cells, so there is one more a side than cells. With 4
        // cells, index 7 is column 2 of row 1.
        var side = bed.Cells + 1;
        var heights = new float[side * side];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = bed[i % side, i / side];
        fixed (float* first = heights)
            _heights = Rlgl.LoadTexture(first, side, side, PixelFormat.UncompressedR32, 1);
        var texture = new Texture2D { Id = _heights, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
