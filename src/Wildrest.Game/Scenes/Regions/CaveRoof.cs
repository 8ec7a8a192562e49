/*
 * Builds a cave's roof: a faceted mesh to look at, a flat box that stops things, and a dark fog.
 * Create sets the lowest height from the region's level and caches the mesh under the region's
 * name, so Vaulting has to depend on nothing but the region and that height. Vaulting covers the
 * plan with squares of two triangles each.
 */
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Scenes.Regions;

/// <summary>Closes a cave from above and keeps its air dark.</summary>
internal static class CaveRoof
{
    private const float Facet = 3;
    private const float Vault = 7;
    private const float Thickness = 2;
    private const float DeepestInWall = -9;
    private const float DripShare = 0.07f;
    private static readonly Fog Gloom = new(4, 75, Colour.Hex("#3c4078"));

    public static Entity Create(Region region, float height)
    {
        var lowest = region.Level + height;
        var mesh = ContentFolder.Current.Cached($"{region.Name} roof", () => Vaulting(region, lowest));
        // The box's centre is 2 / 2 = 1 above lowest, so its underside is flat at lowest and does
        // not follow the vault.
        return new Entity("Roof")
        {
            new SceneFog(Gloom),
            new MeshRenderer(mesh),
            new BoxCollider
            {
                Centre = region.Ground.Bounds.Centre with { Y = lowest + Thickness / 2 },
                Size = region.Ground.Bounds.Size with { Y = Thickness },
            },
        };
    }

    private static Mesh Vaulting(Region region, float lowest)
    {
        var (form, mesh) = (new Landform(region.Plan), new MeshBuilder());
        for (var z = 0f; z < region.Plan.Size; z += Facet)
        for (var x = 0f; x < region.Plan.Size; x += Facet)
        {
            var spot = region.Plan.Origin + new Vector2(x, z);
            // Inland falls below zero inside the walls. Squares whose first corner is more than 9
            // deep are left out.
            if (form.Inland(spot) < DeepestInWall)
                continue;
            var (a, b) = (At(spot), At(spot + new Vector2(Facet, 0)));
            var (c, d) = (At(spot + new Vector2(Facet)), At(spot + new Vector2(0, Facet)));
            var colour = region.Landscape.Paint(a, -Vector3.UnitY);
            // Both triangles turn the same way: edges (3, 0, 0) and (3, 0, 3) have the cross
            // product (0, -9, 0), which points down like the normal given to Paint.
            mesh.Triangle(a, b, c, colour);
            mesh.Triangle(a, c, d, colour.Shade(0.9f));
        }
        return mesh.Build();

        Vector3 At(Vector2 spot)
        {
            // The vault climbs from the walls inwards: at Inland 6.5, halfway from -3 to 16, it
            // adds 7 * 0.5 = 3.5, then 1 and the noise.
            var rise = Vault * Scalar.SmoothStep(-3, 16, form.Inland(spot)) + 1 + Noise.At(spot, 4, seed: 30);
            // The dice are seeded by the spot, so squares that share a corner agree on its height
            // and the mesh has no gaps.
            var drips = new Dice((int)(spot.X * 1009 + spot.Y)).Value < DripShare;
            return new Vector3(spot.X, lowest + (drips ? 0 : rise), spot.Y);
        }
    }
}
