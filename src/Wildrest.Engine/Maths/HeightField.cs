namespace Wildrest.Engine.Maths;

/// <summary>
/// Ground as a square grid of heights, in world space. Each cell is two triangles, split from its (x, z) corner to
/// its (x + 1, z + 1) corner; drawing, collision and navigation all use that same split. It never changes.
/// </summary>
/// <param name="origin">World x and z of the first sample.</param>
/// <param name="heights">(cells + 1)² samples, row by row along z.</param>
public sealed class HeightField(Vector2 origin, float cellSize, int cells, float[] heights)
{
    public Vector2 Origin => origin;
    public float CellSize => cellSize;

    /// <summary>Cells along each side.</summary>
    public int Cells => cells;

    public Bounds Bounds { get; } =
        new(
            new Vector3(origin.X, heights.Min(), origin.Y),
            new Vector3(origin.X + cells * cellSize, heights.Max(), origin.Y + cells * cellSize)
        );

    /// <summary>The height of a sample; beyond the edge, that of the nearest one.</summary>
    public float this[int x, int z] => heights[Math.Clamp(z, 0, cells) * (cells + 1) + Math.Clamp(x, 0, cells)];

    public static HeightField From(Vector2 origin, float cellSize, int cells, Func<float, float, float> heightAt)
    {
        var heights = new float[(cells + 1) * (cells + 1)];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = heightAt(origin.X + i % (cells + 1) * cellSize, origin.Y + i / (cells + 1) * cellSize);
        return new HeightField(origin, cellSize, cells, heights);
    }

    public Vector3 Corner(int x, int z) => new(origin.X + x * cellSize, this[x, z], origin.Y + z * cellSize);

    public float HeightAt(float x, float z) => Facet(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        var (_, riseX, riseZ) = Facet(x, z);
        return Vector3.Normalize(new Vector3(-riseX, cellSize, -riseZ));
    }

    private (float Height, float RiseX, float RiseZ) Facet(float worldX, float worldZ)
    {
        var u = Math.Clamp((worldX - origin.X) / cellSize, 0, cells);
        var v = Math.Clamp((worldZ - origin.Y) / cellSize, 0, cells);
        int x = Math.Min((int)u, cells - 1),
            z = Math.Min((int)v, cells - 1);
        (u, v) = (u - x, v - z);
        var (near, far) = (this[x, z], this[x + 1, z + 1]);
        var (riseX, riseZ) =
            u >= v ? (this[x + 1, z] - near, far - this[x + 1, z]) : (far - this[x, z + 1], this[x, z + 1] - near);
        return (near + riseX * u + riseZ * v, riseX, riseZ);
    }
}
