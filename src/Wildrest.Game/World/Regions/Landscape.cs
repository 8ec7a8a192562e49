/*
 * Answers questions about a spot from the plan alone: its colour, whether it suits a habitat and
 * how near a trail runs. It keeps no state that changes, so Landform can call it from parallel
 * rows while the heights are still being built. Paint and BiomeAt share Fray, so that the borders
 * seen and the borders used for growth agree.
 */
namespace Wildrest.Game.World.Regions;

/// <summary>What the ground of a region looks like, and what may grow where.</summary>
public sealed class Landscape(RegionPlan plan)
{
    private const float BiomeBlend = 22;
    private const float TrailWidth = 1.6f;
    private const float StratumHeight = 17;
    private static readonly Colour Trail = Colour.Hex("#c2a56e");

    public Colour Paint(Vector3 point, Vector3 normal)
    {
        var (spot, height) = (new Vector2(point.X, point.Z), point.Y - plan.Level);
        var (soil, shore, rock) = (Colour.Black, Colour.Black, Colour.Black);
        var beach = plan.Biomes[0].Beach;
        var (mottle, fray) = (Scalar.SmoothStep(-0.7f, 0.7f, Noise.Layered(spot, 26, seed: 7)), Fray(spot));
        var band = Scalar.SmoothStep(-0.4f, 0.8f, MathF.Sin(height * MathF.Tau / StratumHeight));
        // The first biome is the background: its share of 1 replaces the black, so a plan needs at
        // least one. Each later biome is laid over the result and reaches one half at its frayed
        // edge.
        foreach (var biome in plan.Biomes)
        {
            var share =
                biome == plan.Biomes[0] ? 1 : Scalar.SmoothStep(-BiomeBlend, BiomeBlend, biome.Depth(spot) + fray);
            soil = Colour.Lerp(soil, Colour.Lerp(biome.Dark, biome.Light, mottle), share);
            beach = Scalar.Lerp(beach, biome.Beach, share);
            shore = Colour.Lerp(shore, biome.Shore, share);
            rock = Colour.Lerp(rock, Colour.Lerp(biome.Rock, biome.Strata ?? biome.Rock, band), share);
        }

        var speckle = Noise.At(spot, 2.3f, seed: 8);
        soil = Colour.Lerp(soil, Trail, 0.8f * Scalar.SmoothStep(2 * TrailWidth, 0.4f, DistanceToTrail(spot)));
        // The shore goes on after the trail, so it covers paths near the water. With a beach of
        // 1.7, all is shore below about 1.16 and all is soil above 1.7, give or take the speckle.
        if (plan.Roof is null)
        {
            shore = shore.Shade(Scalar.Lerp(0.84f, 1, Scalar.SmoothStep(-0.1f, 0.55f, height)));
            soil = Colour.Lerp(shore, soil, Scalar.SmoothStep(0.68f * beach, beach, height + 0.1f * beach * speckle));
        }
        var strata = Noise.At(new Vector2(height * 6, spot.X + spot.Y), 14, seed: 14);
        // Rock begins to show at a slope of about 30 degrees and is fully bare at about 39.
        var bareness = Scalar.SmoothStep(0.87f, 0.78f, normal.Y + 0.012f * speckle);
        return Colour
            .Lerp(soil, rock.Shade(0.9f + 0.1f * mottle + 0.07f * strata), bareness)
            .Shade(1 + 0.03f * speckle);
    }

    public bool Suits(Habitat habitat, Vector3 point, Vector3 normal)
    {
        var (spot, height) = (new Vector2(point.X, point.Z), point.Y - plan.Level);
        return height >= habitat.Heights.X
            && height <= habitat.Heights.Y
            && Vectors.Angle(normal, Vector3.UnitY) <= habitat.Steepest
            && (habitat.Biomes.Length == 0 || habitat.Biomes.Contains(BiomeAt(spot).Name));
    }

    public bool IsOnTrail(Vector2 spot, float margin = 0) => DistanceToTrail(spot) < TrailWidth + margin;

    private static float Fray(Vector2 spot) => BiomeBlend * Noise.Layered(spot, 48, seed: 9);

    private Biome BiomeAt(Vector2 spot)
    {
        var fray = Fray(spot);
        // Runs backwards so that the last biome listed wins where several overlap, matching the
        // order in which Paint layers them.
        for (var i = plan.Biomes.Length - 1; i > 0; i--)
            if (plan.Biomes[i].Depth(spot) + fray > 0)
                return plan.Biomes[i];
        return plan.Biomes[0];
    }

    public float DistanceToTrail(Vector2 spot)
    {
        // Bending the ground under straight trails makes them wind.
        spot += 5 * new Vector2(Noise.At(spot, 24, seed: 10), Noise.At(spot, 24, seed: 11));
        // Squared lengths are compared and one root is taken at the end. Without trails the result
        // is about 1.8E+19, so no spot counts as on a trail.
        var nearest = float.MaxValue;
        foreach (var trail in plan.Trails)
            for (var i = 1; i < trail.Length; i++)
            {
                var (leg, offset) = (trail[i] - trail[i - 1], spot - trail[i - 1]);
                // Clamped so that a spot past the end is measured to the end point. For a leg from
                // (0, 0) to (10, 0), the spot (13, 4) gets 1 instead of 1.3, and a distance of 5.
                var along = Scalar.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared());
                nearest = MathF.Min(nearest, (offset - leg * along).LengthSquared());
            }
        return MathF.Sqrt(nearest);
    }
}
