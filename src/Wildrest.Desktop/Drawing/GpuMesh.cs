/*
 * Uploads one mesh into a vertex and an index buffer, and records both in a vertex array together
 * with the shared instance buffer. The constructor interleaves the vertex data in pooled memory,
 * then describes attributes 0 to 3 per vertex and 4 to 8 per instance. After that, Bind alone
 * readies the mesh for drawing. The instance buffer belongs to the caller, so Dispose leaves it.
 */
using System.Buffers;
using Raylib_cs;
using Wildrest.Engine.Rendering;
using Mesh = Wildrest.Engine.Rendering.Mesh;

namespace Wildrest.Desktop.Drawing;

/// <summary>A mesh's buffers on the graphics card, tied to the buffer from which every mesh reads its instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(Mesh mesh, uint instanceBuffer)
    {
        using var storage = MemoryPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        // The pool may lend more than was asked for, so the span is cut to the exact count.
        var vertices = storage.Memory.Span[..mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var weight = mesh.Skin?[i] ?? default;
            // The blend is cut down to a byte, so 0.5 becomes 127. A mesh without skin gets zeros.
            var skin = new Color(weight.First, weight.Second, (byte)(weight.Blend * 255), (byte)0);
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], Gl.Bytes(mesh.Colours[i]), skin);
        }

        // Bound before the buffers are made, because the vertex array remembers the index buffer
        // and which buffer each attribute reads.
        Bind();
        fixed (Vertex* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        var offset = Gl.FloatAttributes(0, sizeof(Vertex), perInstance: false, 3, 3);
        // The six floats end at byte 24, so the colour lies at 24 and the skin at 28 of a 32-byte
        // vertex. Changing the fields of Vertex means changing these calls.
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), offset);
        Rlgl.SetVertexAttribute(3, 4, Rlgl.UNSIGNED_BYTE, false, sizeof(Vertex), offset + sizeof(Color));
        Rlgl.EnableVertexAttribute(2);
        Rlgl.EnableVertexAttribute(3);

        Rlgl.EnableVertexBuffer(instanceBuffer);
        Gl.FloatAttributes(4, sizeof(MeshInstance), perInstance: true, 4, 4, 4, 4, 2);
        fixed (ushort* first = mesh.Indices)
            _indices = Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(ushort), false);
    }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Colour, Color Skin);
}
