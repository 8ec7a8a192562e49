namespace Wildrest.Engine.Rendering;

/// <summary>Draws a mesh where its entity stands.</summary>
public class MeshRenderer(Mesh? mesh = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours; alpha below 1 makes it see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>For a skinned mesh: each bone's move from the rest pose, in the entity's space, for row vectors.</summary>
    public Matrix4x4[]? Bones { get; set; }
}
