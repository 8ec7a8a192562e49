namespace Wildrest.Engine.Rendering;

/// <summary>The two bones that move a vertex; <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float Blend = 0);

/// <summary>
/// Flat-shaded indexed triangles that never change. A triangle takes its colour and normal from its last vertex,
/// which lets neighbours share the other two. The normal of (a, b, c) is the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh(
    Vector3[] positions,
    CompactNormal[] normals,
    ByteColour[] colours,
    ushort[] indices,
    BoneWeight[]? skin = null
)
{
    public Vector3[] Positions { get; } = positions;
    public CompactNormal[] Normals { get; } = normals;
    public ByteColour[] Colours { get; } = colours;
    public ushort[] Indices { get; } = indices;

    /// <summary>One for each vertex, or null for a rigid mesh.</summary>
    public BoneWeight[]? Skin { get; } = skin;

    public Bounds Bounds { get; } = Bounds.Around(positions);
    public int TriangleCount => Indices.Length / 3;
}
