namespace Wildrest.Engine.Rendering;

/// <summary>Builds the mesh of one square of terrain. Its grid is regular, so it needs no search for shared corners.</summary>
internal static class TerrainPatch
{
    public const int Cells = 16;

    private const int Row = Cells + 1;
    private const int VertexCount = Row * Row + Cells * Cells + 4 * Row;
    private const int UsualIndexCount = 6 * Cells * (Cells + 4);

    private static ushort[]? _usual;

    /// <param name="step">How many cells of the field one cell of the patch spans.</param>
    public static Mesh Build(HeightField field, GroundPaint paint, int left, int near, int step)
    {
        var (points, normals) = (new Vector3[VertexCount], new CompactNormal[VertexCount]);
        var colours = new ByteColour[VertexCount];
        var indices = new List<ushort>(UsualIndexCount);
        var count = 0;

        for (var z = 0; z < Row; z++)
        for (var x = 0; x < Row; x++)
        {
            var (atX, atZ) = (Math.Min(left + x * step, field.Cells), Math.Min(near + z * step, field.Cells));
            points[count] = field.Corner(atX, atZ);
            colours[count++] = (ByteColour)paint(field.Corner(atX, atZ), SmoothNormal(field, atX, atZ));
        }

        for (var z = 0; z < Cells; z++)
        for (var x = 0; x < Cells; x++)
        {
            var corner = z * Row + x;
            Face(corner + Row, corner + Row + 1, corner);
            Face(corner + Row + 1, corner + 1, Copy(corner));
        }

        Skirt(first: 0, along: 1, inner: 0);
        Skirt(first: Cells, along: Row, inner: Cells - 1);
        Skirt(first: Row * Row - 1, along: -1, inner: Row * Cells - 2);
        Skirt(first: Row * Cells, along: -Row, inner: Row * (Cells - 1));
        return new Mesh(points, normals, colours, Shared(indices));

        int Copy(int corner, float drop = 0)
        {
            (points[count], colours[count]) = (points[corner] - Vector3.UnitY * drop, colours[corner]);
            return count++;
        }

        void Triangle(int a, int b, int last) => indices.AddRange((ushort)a, (ushort)b, (ushort)last);

        void Face(int a, int b, int last)
        {
            normals[last] = (CompactNormal)Vector3.Cross(points[b] - points[a], points[last] - points[a]).Normalized();
            if (normals[last] != default)
                Triangle(a, b, last);
        }

        // A wall down from the edge closes the cracks towards a coarser neighbour. It looks like the ground above it.
        void Skirt(int first, int along, int inner)
        {
            var drop = step * field.CellSize;
            Copy(first, drop);
            for (var i = 0; i < Cells; i++)
            {
                var top = first + i * along;
                var low = Copy(top + along, drop);
                normals[low] = normals[inner + i * along];
                if (normals[low] == default)
                    continue;
                Triangle(top, top + along, low);
                Triangle(low - 1, top, low);
            }
        }
    }

    /// <summary>Nearly every patch has the same triangles, and those share one list of them.</summary>
    private static ushort[] Shared(List<ushort> indices)
    {
        var usual = _usual;
        if (usual is not null && indices.SequenceEqual(usual))
            return usual;
        ushort[] own = [.. indices];
        return usual is null && indices.Count == UsualIndexCount ? _usual = own : own;
    }

    private static Vector3 SmoothNormal(HeightField field, int x, int z) =>
        Vector3.Normalize(
            new(field[x - 1, z] - field[x + 1, z], 2 * field.CellSize, field[x, z - 1] - field[x, z + 1])
        );
}
