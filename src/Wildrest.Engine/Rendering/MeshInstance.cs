namespace Wildrest.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the shaders read it: the matrix comes as its first three columns.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Colour Tint, float Dissolve, float Sway)
{
    public static readonly MeshInstance Plain = At(Matrix4x4.Identity, Colour.White);

    public Vector3 Position => new(X.W, Y.W, Z.W);

    public static MeshInstance At(in Matrix4x4 matrix, Colour tint, float dissolve = 0, float sway = 0)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint, dissolve, sway);
    }

    /// <summary>Scaled about its own origin.</summary>
    public MeshInstance Scaled(float factor)
    {
        var scale = new Vector4(factor, factor, factor, 1);
        return this with { X = X * scale, Y = Y * scale, Z = Z * scale };
    }
}

/// <summary>A mesh that needs a draw call of its own: skinned, outlined, dissolving or see-through.</summary>
public readonly record struct LoneMesh(Mesh Mesh, MeshInstance Instance, Matrix4x4[]? Bones, Colour? Outline);
