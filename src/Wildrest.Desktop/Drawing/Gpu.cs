/*
 * Draws engine meshes in instanced calls, uploading a mesh when the cache does not hold it. One
 * instance buffer serves them all: every GpuMesh ties its vertex array to it, and Draw refills it
 * before each call. The caller picks the shader through Shaders first. EndFrame belongs at the end
 * of each frame, since it ages the cache and returns and resets the statistics.
 */
using Raylib_cs;
using Wildrest.Engine.Assets;
using Wildrest.Engine.Rendering;
using Mesh = Wildrest.Engine.Rendering.Mesh;

namespace Wildrest.Desktop.Drawing;

/// <summary>What the painters of the world share: shaders, uploaded meshes, and the count of what was drawn.</summary>
internal sealed unsafe class Gpu(ContentFolder content) : IDisposable
{
    private const int MostInstances = 1024;
    private const int KeepMeshFrames = 600;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(KeepMeshFrames);
    private readonly uint _instances = Rlgl.LoadVertexBuffer(null, MostInstances * sizeof(MeshInstance), true);
    private FrameStatistics _drawn;

    public Shaders Shaders { get; } = new(content);

    /// <summary>Draws copies of a mesh with the shader in use.</summary>
    public void Draw(Mesh mesh, params ReadOnlySpan<MeshInstance> instances)
    {
        if (!_meshes.TryGet(mesh, out var uploaded))
            uploaded = _meshes.Add(mesh, new GpuMesh(mesh, _instances));
        uploaded.Bind();
        // Larger spans are split: 2500 instances become calls of 1024, 1024 and 452. An empty span
        // draws nothing, though its mesh is still uploaded and marked as used.
        for (var start = 0; start < instances.Length; start += MostInstances)
        {
            var count = Math.Min(instances.Length - start, MostInstances);
            fixed (MeshInstance* first = &instances[start])
                Rlgl.UpdateVertexBuffer(_instances, first, count * sizeof(MeshInstance), 0);
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, count);
            CountCall(mesh.TriangleCount * count);
        }
    }

    public void CountCall(int triangles) => _drawn = new(_drawn.Triangles + triangles, _drawn.DrawCalls + 1);

    public FrameStatistics EndFrame()
    {
        _meshes.EndFrame();
        var drawn = _drawn;
        _drawn = default;
        return drawn;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        Shaders.Dispose();
        Rlgl.UnloadVertexBuffer(_instances);
    }
}
