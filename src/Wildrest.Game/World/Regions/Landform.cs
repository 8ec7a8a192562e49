/*
 * Works out a region's ground as a grid of heights from the discs of its plan. BuildGround asks
 * Padded for each grid point; Padded takes the height from Natural, which is Island or CaveFloor,
 * and levels it around landmarks that have a model. Both kinds of ground rest on Inland, which
 * joins the land discs and cuts the bays out. Heights stay relative to the plan's level until the
 * grid is filled.
 */
namespace Wildrest.Game.World.Regions;

/// <summary>Turns a plan's discs into heights. Any change here moves the ground from under the baked placements.</summary>
public sealed class Landform(RegionPlan plan)
{
    private const float CellSize = 2;
    private const float DeepestSea = 19;
    private const float BeachTop = 1.7f;
    private const float PadRim = 9;
    private const float TerraceRim = 45;
    private const float CliffShare = 0.24f;

    private readonly Landscape _landscape = new(plan);

    public HeightField BuildGround()
    {
        var cells = (int)(plan.Size / CellSize);
        // Taken from Natural, not Padded, so that one pad's height does not depend on its
        // neighbours or their order.
        var pads = Array.ConvertAll(plan.Landmarks, landmark => Natural(landmark.At));
        var heights = new float[(cells + 1) * (cells + 1)];
        // Each row writes only its own stretch of the array, so rows can run in any order.
        Parallel.For(
            0,
            cells + 1,
            z =>
            {
                for (var x = 0; x <= cells; x++)
                    heights[z * (cells + 1) + x] =
                        plan.Level + Padded(plan.Origin + new Vector2(x, z) * CellSize, pads);
            }
        );
        return new HeightField(plan.Origin, CellSize, cells, heights);
    }

    /// <summary>Roughly how far a spot lies from the coast or the cave's wall; negative beyond it.</summary>
    public float Inland(Vector2 spot)
    {
        var (blend, wander) = plan.Roof is null ? (30f, 15f) : (4f, 2.5f);
        var inland = -plan.Size;
        foreach (var disc in plan.Land)
            inland = SoftMax(inland, disc.Depth(spot), blend);
        inland += wander * Noise.Layered(spot, wander * 4.5f, seed: 1);
        // Negating both sides turns the soft maximum into a soft minimum, which takes the bay out
        // of the land.
        foreach (var bay in plan.Bays)
            inland = -SoftMax(-inland, bay.Depth(spot) + wander / 5 * Noise.At(spot, wander * 1.6f, seed: 2), blend);
        return inland;
    }

    /// <summary>
    /// The plain maximum once a and b are blend or more apart; nearer than that it bulges, so that
    /// discs join without a crease. With a blend of 30, 10 and 10 give 17.5, while 40 and 10 give
    /// 40.
    /// </summary>
    private static float SoftMax(float a, float b, float blend)
    {
        var overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Max(a, b) + overlap * overlap * blend / 4;
    }

    // Keeps a disc from looking like one.
    private static Vector2 Warped(Vector2 spot) =>
        spot + 16 * new Vector2(Noise.At(spot, 42, seed: 12), Noise.At(spot, 42, seed: 13));

    /// <summary>
    /// Land climbs 0.11 per unit inland and stops at 1.7, about 15 units in. The sea bed is level
    /// at -19 from 150 units out.
    /// </summary>
    private static float Coast(float inland) =>
        inland < 0
            ? inland * 0.11f * Scalar.SmoothStep(-150, -20, inland) - DeepestSea * Scalar.SmoothStep(-2, -105, inland)
            : MathF.Min(inland * 0.11f, BeachTop);

    private float Padded(Vector2 spot, float[] pads)
    {
        var height = Natural(spot);
        // The pad holds in full within the landmark's radius and fades over the 9 units around it.
        // Landmarks without a model leave the ground as it is.
        for (var i = 0; i < pads.Length; i++)
            if (plan.Landmarks[i].Model is not null && plan.Landmarks[i].Depth(spot) is > -PadRim and var depth)
                height = Scalar.Lerp(height, pads[i], Scalar.SmoothStep(-PadRim, 0, depth));
        return height;
    }

    private float Natural(Vector2 spot) => plan.Roof is { } roof ? CaveFloor(spot, roof) : Island(spot);

    /// <summary>
    /// The wall starts 2 units inside the edge and is complete 9 units beyond it, at about twice
    /// the roof's height.
    /// </summary>
    private float CaveFloor(Vector2 spot, float roof) =>
        0.7f * Noise.Layered(spot, 14, seed: 3)
        + (2 * roof + 2 * Noise.At(spot, 3, seed: 4)) * Scalar.SmoothStep(2, -9, Inland(spot));

    private float Island(Vector2 spot)
    {
        var inland = Inland(spot);
        var height = Coast(inland);
        if (inland > 0)
        {
            var rolling = 5.5f + 4.5f * Noise.Layered(spot, 75, seed: 3) + 0.35f * Noise.At(spot, 11, seed: 4);
            height += rolling * Scalar.SmoothStep(8, 60, inland) + Hills(spot) * Scalar.SmoothStep(4, 42, inland);
        }
        foreach (var terrace in plan.Terraces)
            if (terrace.Depth(spot) > 0)
                height = Terraced(height, spot, terrace);
        // Flats come after the terraces, so that they smooth over any ledges and cliffs they
        // cover.
        foreach (var flat in plan.Flats)
            if (flat.Depth(Warped(spot)) is > 0 and var depth)
                height = Scalar.Lerp(
                    height,
                    flat.Height + flat.Rough * Noise.Layered(spot, 20, seed: 5),
                    Scalar.SmoothStep(0, flat.Radius * 0.45f, depth)
                );
        return height;
    }

    private float Terraced(float height, Vector2 spot, Relief terrace)
    {
        var tilt = 0.3f * Noise.At(spot, 60, seed: 15) + 0.07f * Noise.At(spot, 9, seed: 16);
        var steps = height / terrace.Height + tilt;
        // Only the middle 0.24 of each step climbs; the rest is ledge. With a terrace height of 10
        // and no tilt, 23 becomes 20, 25 stays 25 and 27 becomes 30, before share mixes the old
        // height back in.
        var climbed = Scalar.SmoothStep(0.5f - CliffShare / 2, 0.5f + CliffShare / 2, steps - MathF.Floor(steps));
        var stepped = (MathF.Floor(steps) + climbed - tilt) * terrace.Height;
        // The factor 4 * climbed * (1 - climbed) is 1 halfway up a cliff and 0 on the ledges, so
        // only cliff faces are broken up.
        var broken = terrace.Rough * 4 * climbed * (1 - climbed) * Noise.At(spot, 3.5f, seed: 17);

        // Gaps in the cliffs leave a way up to every ledge, and the coast keeps its beach.
        var share =
            Scalar.SmoothStep(0, TerraceRim, terrace.Depth(spot))
            * Scalar.SmoothStep(-0.62f, -0.38f, Noise.At(spot, 34, seed: 18))
            * Scalar.SmoothStep(3, 11, _landscape.DistanceToTrail(spot))
            * Scalar.SmoothStep(0.5f, 1.2f, height / terrace.Height);
        return Scalar.Lerp(height, stepped + broken, 0.85f * share);
    }

    private float Hills(Vector2 spot)
    {
        var height = 0f;
        foreach (var hill in plan.Hills)
            if (hill.Depth(spot) is > 0 and var depth)
            {
                var rise = Scalar.SmoothStep(0, hill.Radius, depth);
                var ridges = 0.5f - MathF.Abs(Noise.Layered(spot, 46, seed: 6));
                // Overlapping hills add up. The ridges reach full strength at 0.4 of the rise and
                // fade to nothing at the rim, so no step shows there.
                height += hill.Height * rise + hill.Rough * ridges * MathF.Min(rise * 2.5f, 1);
            }
        return height;
    }
}
