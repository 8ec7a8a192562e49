/*
 * Makes a region's terrain with its plants, its sea, and the walls that keep things inside.
 * RegionWorld asks for the terrain of each region, while RegionScene adds the sea and the edge
 * only where there is no roof. Terrain makes one GroundCover for each cover of the plan, and these
 * call back to Choose for what grows at a point.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Scenes.Regions;

/// <summary>A region's terrain with what grows on it, and its sea.</summary>
internal static class RegionGround
{
    private const float EdgeInset = 12;
    private const float EdgeThickness = 10;
    private const float EdgeHeight = 4000;
    private const float PatchSize = 13;
    private const float PatchThreshold = 0.3f;

    public static Entity Terrain(Region region)
    {
        // A cave gets the ground area alone, without the three areas that have to do with water.
        NavArea[] areas = region.IsCave
            ? [region.GroundArea]
            : [region.GroundArea, region.DivingArea, region.SurfaceArea, region.SeaFloorArea];
        var terrain = new Entity("Terrain") { Tag = Tags.Map, Layer = GameLayers.Terrain }.With(
            new TerrainRenderer(region.Ground, region.Landscape.Paint),
            new TerrainCollider(region.Ground),
            new NavSurface(region.Ground, areas)
        );
        // The cover's index is its seed, so covers scatter differently from one another, and
        // reordering them in the plan changes where things grow.
        foreach (var (seed, cover) in region.Plan.Covers.Index())
        {
            // Looked up once here, since Choose runs point by point. The array keeps the order of
            // cover.Plants, and Choose relies on the shared index.
            var models = Array.ConvertAll(cover.Plants, plant => Model.Named(plant.Model));
            terrain.Add(
                new GroundCover(
                    region.Ground,
                    (point, normal, dice) => Choose(region, cover, models, point, normal, dice)
                )
                {
                    Density = cover.Density,
                    DrawDistance = cover.Distance,
                    Sway = cover.Sway,
                    Seed = seed,
                }
            );
        }
        return terrain;
    }

    public static Entity Sea(Region region, Water water) =>
        new Entity("Sea")
        {
            Tag = Tags.Water,
            Layer = GameLayers.Water,
            Position = region.Ground.Bounds.Centre with { Y = region.Level },
        }.With(water, new WaterSheet(region.Plan.Size));

    /// <summary>Four unseen walls, too high to fly over.</summary>
    public static Entity Edge(Region region)
    {
        var edge = new Entity("Edge") { Position = region.Ground.Bounds.Centre };
        // Puts each wall's inner face EdgeInset from the border. With a size of 500 the centre is
        // at 250 - 12 + 5 = 243, so the wall runs from 238 to 248.
        var reach = region.Plan.Size / 2 - EdgeInset + EdgeThickness / 2;
        // Each pass adds one wall across x and one across z, so two passes close the square.
        foreach (var side in (float[])[-reach, reach])
            edge.With(
                new BoxCollider { Centre = new(side, 0, 0), Size = new(EdgeThickness, EdgeHeight, region.Plan.Size) },
                new BoxCollider { Centre = new(0, 0, side), Size = new(region.Plan.Size, EdgeHeight, EdgeThickness) }
            );
        return edge;
    }

    private static Mesh[]? Choose(Region region, Cover cover, Model[] models, Vector3 point, Vector3 normal, Dice dice)
    {
        var spot = new Vector2(point.X, point.Z);
        for (var i = 0; i < cover.Plants.Length; i++)
        {
            var plant = cover.Plants[i];
            // Plants are tried in the order of the cover and the first to pass wins, so an early
            // one takes points from those after it. The seed 20 + i gives each patchy plant
            // patches of its own.
            if (dice.Value >= plant.Share || (plant.Patchy && Noise.At(spot, PatchSize, seed: 20 + i) < PatchThreshold))
                continue;
            // A trail ends the search instead of passing to the next plant, which keeps it bare.
            if (region.Landscape.Suits(plant, point, normal))
                return region.Landscape.IsOnTrail(spot) ? null : models[i].Levels;
        }
        return null;
    }
}
