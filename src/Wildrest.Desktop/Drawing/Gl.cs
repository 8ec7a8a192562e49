using Raylib_cs;

namespace Wildrest.Desktop.Drawing;

/// <summary>The few OpenGL states that the world's passes share.</summary>
internal static class Gl
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Leaves raylib's 2D drawing for solid meshes.</summary>
    public static void BeginWorld()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();

        // Our faces run clockwise, so OpenGL takes their fronts for backs.
        Rlgl.SetCullFace(CullFront);
    }

    public static void KeepFarSides() => Rlgl.SetCullFace(CullBack);

    /// <summary>For what is see-through and has two sides.</summary>
    public static void BeginVeils()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    public static void EndVeils()
    {
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Restores what raylib expects.</summary>
    public static void EndWorld()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static void Clear(Colour colour)
    {
        var bytes = Bytes(colour.Shade(colour.A));
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Slot 0 is raylib's.</summary>
    public static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Describes consecutive float attributes of the bound buffer, and gives the offset after them.</summary>
    public static int FloatAttributes(uint first, int stride, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        var offset = 0;
        foreach (var size in sizes)
        {
            Rlgl.SetVertexAttribute(first, size, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(first, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(first++);
            offset += size * sizeof(float);
        }
        return offset;
    }

    public static Color Bytes(Colour colour) => Bytes((ByteColour)colour);

    public static Color Bytes(ByteColour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
