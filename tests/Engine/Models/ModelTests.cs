/*
 * Builds models from short YAML texts through Read and checks the meshes, colours, bones and fault
 * messages that come out. Faults are gathered by Check rather than thrown by Read, so a broken
 * text still gives a library to ask.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Tools.Samples;

namespace Wildrest.Tests.Engine.Models;

public sealed class ModelTests
{
    /// <summary>
    /// The volumes follow from the shapes: a box tapered to a point is 1/3; a box mirrored, then
    /// repeated 3 and 2 times, is 2 × 3 × 2 = 12; the L-shaped outline is 3 × depth 2 = 6. The
    /// blob's 80 facets cut inside a ball of radius 1, so it stays below 4.19.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3], rotate: [10, 20, 30]", 6)]
    [InlineData("box: 1, taper: 0", 1 / 3f)]
    [InlineData(
        "box: 1, at: [2, 0, 0], mirror: true, repeat: [{count: 3, step: [0, 2, 0]}, {count: 2, around: x}]",
        12
    )]
    [InlineData("stations: [[0, 0, 0, 1], [0, 0, -2, 1]], sides: 4, flat: true", 8)]
    [InlineData("stations: [[0, 0, 0, 1, 2], [3, 0, 0, 0, 0]], sides: 4", 4)]
    [InlineData("outline: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2", 6)]
    [InlineData("blob: 2, facets: 80, jitter: 0.02", 3.66f)]
    public void A_solid_is_closed_and_faces_outwards(string part, float volume)
    {
        // Away from the origin, where a hole would change the sum.
        var mesh = Read($"A: [{{{part}, colour: '#ffffff'}}]")["A"].Mesh;
        var corners = mesh.Indices.Select(i => mesh.Positions[i] + new Vector3(3, 4, 5)).Chunk(3);

        // Each triangle and the origin span a signed tetrahedron of a · (b × c) / 6. Over a closed
        // mesh these add up to the volume, or to its negative if the faces turn inwards.
        Assert.Equal(volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2]))) / 6, 0.05f);
    }

    [Fact]
    public void Colours_are_swapped_by_a_derived_model_a_user_and_the_caller()
    {
        var models = Read(
            """
            palette: {metal: "#000000", gold: "#ffff00"}
            Axe: [{box: 1, colour: metal}]
            GoldAxe: {from: Axe, palette: {metal: gold}, scale: 2}
            Rack: [{model: GoldAxe, palette: {metal: "#0000ff"}, at: [5, 0, 0]}]
            """
        );

        Assert.Equal(Colour.Black, FirstFace(models["Axe"].Mesh));
        Assert.Equal(new Colour(1, 1, 0), FirstFace(models["GoldAxe"].Mesh));
        // The user's blue is given to metal and beats GoldAxe's own swap to gold.
        Assert.Equal(new Colour(0, 0, 1), FirstFace(models["Rack"].Mesh));
        // A box of 1 at scale 2 reaches 1 each way from x = 5.
        Assert.Equal(new Bounds(new(4, -1, -1), new(6, 1, 1)), models["Rack"].Mesh.Bounds);
        Assert.Equal(Colour.White, FirstFace(models["GoldAxe"].Recoloured(("metal", Colour.White)).Mesh));
    }

    [Fact]
    public void Bones_come_from_stations_and_other_parts_and_models_follow_them()
    {
        var models = Read(
            """
            palette: {c: "#ffffff"}
            Beast:
              skeleton: [hips tail, hips leg]
              parts:
                - {stations: [[0, 1, -2, 0.1], [0, 1, -1, 0.2], [0, 1, 0, 0.3]], bones: [tail, tail, hips], colour: c}
                - {stations: [[0.3, 1, 0, 0.1], [0.3, 0, 0, 0.1]], bone: leg, mirror: true, colour: c}
              points: {tip: [0, 1, -2.1]}
            Boot: {rig: Beast, parts: [{box: 0.2, at: [-0.3, 0, 0], colour: c}]}
            """
        );
        var skeleton = models["Beast"].Skeleton!;

        // The tail's joint is its station next to the hips, z = -1, not its far end at -2.
        Assert.Equal(new Vector3(0, 1, -1), skeleton.Joint("tail"));
        Assert.Equal(new Vector3(-0.3f, 1, 0), skeleton.Joint("legL"));
        Assert.Equal(skeleton.IndexOf("tail"), models["Beast"].Point("tip").Bone);
        // Boot names no bone; its box lies at the left leg's lower end, so legL of the borrowed
        // rig takes it.
        Assert.All(models["Boot"].Mesh.Skin!, weight => Assert.Equal(skeleton.IndexOf("legL"), weight.First));
    }

    [Fact]
    public void Simpler_levels_have_fewer_triangles_and_the_same_height()
    {
        var levels = Walker.Model.Levels;

        Assert.True(levels[0].TriangleCount > levels[1].TriangleCount * 1.3f);
        Assert.True(levels[2].TriangleCount < Math.Min(levels[1].TriangleCount, levels[0].TriangleCount / 2));
        Assert.All(levels, level => Assert.Equal(1.8f, level.Bounds.Size.Y, 0.1f));
    }

    [Theory]
    [InlineData("[{box: 1, color: '#ffffff'}]", "'color' is not a key")]
    [InlineData("[{box: 1, colour: wod}]", "'wod' is neither")]
    [InlineData("[{box: [1, 2], colour: '#ffffff'}]", "[x, y, z]")]
    [InlineData("[{model: A}]", "made of itself")]
    [InlineData("{from: B}", "no model 'B'")]
    [InlineData("{skeleton: [hips], joints: {hips: [0, 0, 0]}, parts: [{box: 1, bone: hip}]}", "no bone 'hip'")]
    public void A_fault_names_the_file_the_line_and_the_model(string model, string reason)
    {
        var fault = Assert.Single(Read($"\nA: {model}").Check());

        Assert.StartsWith("test.yaml, line 2, A: ", fault);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void Every_shipped_model_builds() => Assert.Empty(ModelLibrary.Of(ContentFolder.Shipped).Check());

    private static ModelLibrary Read(string text) => new(("test.yaml", text));

    private static Colour FirstFace(Mesh mesh) => mesh.Colours[mesh.Indices[2]];
}
