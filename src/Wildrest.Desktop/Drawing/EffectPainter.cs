/*
 * Streams the effect vertices of one blend at a time through a single reused buffer and draws them
 * as plain triangles, without indices. The constructor records the vertex layout in the vertex
 * array while the new buffer is bound, so Draw only has to bind the array. Blending and depth
 * states are left to the caller, which must also have begun a shader pass.
 */
using Raylib_cs;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>Streams an <see cref="EffectBatch"/> to the graphics card.</summary>
internal sealed unsafe class EffectPainter : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is cut between two uploads: 30000 vertices go out
    /// as 12288, 12288 and 5424.
    /// </summary>
    private const int MostVertices = 3 * 4096;

    private readonly Gpu _gpu;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public EffectPainter(Gpu gpu)
    {
        _gpu = gpu;
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, MostVertices * sizeof(EffectVertex), true);
        Gl.FloatAttributes(0, sizeof(EffectVertex), perInstance: false, 3, 4, 2);
        Rlgl.DisableVertexArray();
    }

    public void Draw(EffectBatch batch, EffectBlend blend)
    {
        var vertices = batch[blend];
        for (var start = 0; start < vertices.Length; start += MostVertices)
        {
            var count = Math.Min(vertices.Length - start, MostVertices);
            _gpu.Shaders.Use("effect").Set("additive", blend == EffectBlend.Additive ? 1f : 0f);
            Rlgl.EnableVertexArray(_array);
            fixed (EffectVertex* first = &vertices[start])
                Rlgl.UpdateVertexBuffer(_buffer, first, count * sizeof(EffectVertex), 0);
            Rlgl.DrawVertexArray(0, count);
            _gpu.CountCall(count / 3);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }
}
