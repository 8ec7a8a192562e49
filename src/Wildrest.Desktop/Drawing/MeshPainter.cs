/*
 * Draws a DrawList with variants of the mesh shader, inside a pass that the caller has begun.
 * Batches and ground share one variant each, while lone meshes go through Use, which adds the
 * flags for dissolving and bones. Outlines and see-through meshes are drawn in two steps that
 * depend on the depth and colour masks, which are put back after each mesh.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wildrest.Engine.Rendering;

namespace Wildrest.Desktop.Drawing;

/// <summary>Draws the meshes of a <see cref="DrawList"/>.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    /// <summary>
    /// Compiled into the shaders as the size of their bone array, as OutlineCopies is for the
    /// outline.
    /// </summary>
    public const int MostBones = 64;
    public const int OutlineCopies = 8;

    private const string Shader = "mesh";
    private const float OutlineShareOfHeight = 0.004f;

    public void DrawSolid(DrawList list, Variant light)
    {
        gpu.Shaders.Use(Shader, light);
        // The span looks straight into the list's storage, so nothing may be added to the list
        // meanwhile.
        foreach (var (mesh, instances) in list.Batches)
            gpu.Draw(mesh, CollectionsMarshal.AsSpan(instances));
        foreach (var lone in list.Solid)
        {
            Use(lone, light);
            gpu.Draw(lone.Mesh, lone.Instance);
        }
        foreach (var patch in list.Ground)
        {
            gpu.Shaders.Use(Shader, light | Variant.Ground);
            gpu.Draw(patch, MeshInstance.Plain);
        }
    }

    /// <summary>Smears each outlined mesh in its colour, and draws it once more on top, which leaves the rim.</summary>
    public void DrawOutlines(DrawList list, Variant light, float aspect)
    {
        Span<MeshInstance> copies = stackalloc MeshInstance[OutlineCopies];
        foreach (var lone in list.Solid)
        {
            if (lone.Outline is not { } colour || lone.Instance.Dissolve > 0)
                continue;
            // Clip space is 2 units wide and high, so both parts come to 0.4% of the picture's
            // height. With an aspect of 2 they are 0.004 across and 0.008 up, which cover equally
            // many pixels.
            Use(lone, Variant.Outline).Set("outlineWidth", new Vector2(2 / aspect, 2) * OutlineShareOfHeight);
            copies.Fill(lone.Instance with { Tint = colour });
            // The copies leave no depth behind, or they could hide the mesh that is drawn over
            // them next.
            Rlgl.DisableDepthMask();
            gpu.Draw(lone.Mesh, copies);
            Rlgl.EnableDepthMask();
            Use(lone, light);
            gpu.Draw(lone.Mesh, lone.Instance);
        }
    }

    /// <summary>The depth goes first, so that only the nearest faces show and a ghost has no insides.</summary>
    public void DrawSeeThrough(DrawList list, Variant light)
    {
        Rlgl.EnableColorBlend();
        foreach (var lone in list.SeeThrough)
        {
            Use(lone, light);
            // This draw writes depth alone. The next repeats the same positions, and shows only
            // because raylib's depth test lets equal depths pass.
            Rlgl.ColorMask(false, false, false, false);
            gpu.Draw(lone.Mesh, lone.Instance);
            Rlgl.ColorMask(true, true, true, true);
            gpu.Draw(lone.Mesh, lone.Instance);
        }
    }

    private ShaderProgram Use(in LoneMesh lone, Variant variant)
    {
        if (lone.Instance.Dissolve > 0)
            variant |= Variant.Dissolving;
        if (lone.Bones is not { } bones)
            return gpu.Shaders.Use(Shader, variant);
        var program = gpu.Shaders.Use(Shader, variant | Variant.Skinned);
        // Sent at every call, since meshes share the program and would otherwise take on the last
        // one's pose. Bones past MostBones are left out, as the array has no room for them.
        program.Set("bones", bones.AsSpan(0, Math.Min(bones.Length, MostBones)));
        return program;
    }
}
