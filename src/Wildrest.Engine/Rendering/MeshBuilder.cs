/*
 * Gathers triangles for a flat-shaded mesh in which the last vertex of each triangle holds its
 * normal and colour. Triangle reuses vertices through Share, turns the corners until the last one
 * can hold the face, and appends a copy only if none can. Quad and Add feed Triangle, and Build
 * copies the lists into a Mesh.
 */
namespace Wildrest.Engine.Rendering;

/// <summary>
/// Equality covers the weight too, so corners at one place with different bones stay separate
/// vertices.
/// </summary>
public readonly record struct Corner(Vector3 Position, BoneWeight Weight = default)
{
    public static implicit operator Corner(Vector3 position) => new(position);
}

/// <summary>Collects coloured triangles into a <see cref="Mesh"/> with about one vertex for each.</summary>
public sealed class MeshBuilder
{
    private readonly List<Corner> _corners = [];
    private readonly List<(Vector3 Normal, Colour Colour)?> _faces = [];
    private readonly Dictionary<Corner, int> _shared = [];
    private readonly List<ushort> _indices = [];

    /// <summary>Seen from its front, the corners run clockwise.</summary>
    public void Triangle(Corner a, Corner b, Corner c, Colour colour)
    {
        // Corners in a line or at one point give no normal, so such a triangle is dropped before
        // it adds vertices.
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (cross.LengthSquared() < 1e-16f)
            return;
        var face = (Vector3.Normalize(cross), colour);
        var (first, second, last) = (Share(a), Share(b), Share(c));
        // Turning the corners in a cycle keeps the winding; three failed turns bring back the
        // first order.
        for (var turn = 0; turn < 3 && !CanCarry(last, face); turn++)
            (first, second, last) = (last, first, second);
        // The copy is not entered in _shared, so later triangles still find the first vertex.
        if (!CanCarry(last, face))
            last = Append(_corners[last]);
        _faces[last] = face;
        // Indices are 16 bits: one above 65535 throws instead of wrapping round to a wrong vertex.
        _indices.AddRange(checked((ushort)first), checked((ushort)second), checked((ushort)last));
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d, Colour colour)
    {
        Triangle(a, b, c, colour);
        Triangle(a, c, d, colour);
    }

    /// <summary>Adds a copy of a mesh, moved by <paramref name="transform"/>.</summary>
    public void Add(Mesh mesh, Matrix4x4 transform)
    {
        // Mirroring reverses the winding, so the first two corners swap; the third stays last
        // because its vertex holds the colour.
        var mirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(At(mirrored ? i + 1 : i), At(mirrored ? i : i + 1), At(i + 2), mesh.Colours[mesh.Indices[i + 2]]);

        Corner At(int i) =>
            new(Vector3.Transform(mesh.Positions[mesh.Indices[i]], transform), mesh.Skin?[mesh.Indices[i]] ?? default);
    }

    /// <summary>
    /// Vertices that end no triangle hold no face, and get an upward normal and white as filler.
    /// </summary>
    public Mesh Build(bool skinned = false) =>
        new(
            [.. _corners.Select(corner => corner.Position)],
            [.. _faces.Select(face => (CompactNormal)(face?.Normal ?? Vector3.UnitY))],
            [.. _faces.Select(face => (ByteColour)(face?.Colour ?? Colour.White))],
            [.. _indices],
            skinned ? [.. _corners.Select(corner => corner.Weight)] : null
        );

    private bool CanCarry(int vertex, (Vector3, Colour) face) => _faces[vertex] is not { } held || held == face;

    private int Share(Corner corner) => _shared.TryGetValue(corner, out var at) ? at : _shared[corner] = Append(corner);

    /// <summary>
    /// Corners and faces grow together, so one index serves both lists.
    /// </summary>
    private int Append(Corner corner)
    {
        _corners.Add(corner);
        _faces.Add(null);
        return _corners.Count - 1;
    }
}
