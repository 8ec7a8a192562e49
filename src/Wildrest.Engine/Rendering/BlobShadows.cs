/*
 * Lays a fan of six dark triangles under a mesh, on the terrain or on a solid floor above it.
 * EffectBatch.Collect calls Draw for each listed caster, after setting the camera position that
 * the fade needs. Draw finds the surface, works out the fade from height, distance and dissolve,
 * then adds the fan to the batch.
 */
using Wildrest.Engine.Physics;

namespace Wildrest.Engine.Rendering;

/// <summary>Soft dark discs that follow the ground under things, in place of cast shadows.</summary>
internal static class BlobShadows
{
    public const float Reach = 70;

    private const int Sides = 6;
    private const float Lift = 0.06f;
    private const float HighestCaster = 8;
    private const float StepHeight = 0.15f;
    private const float SunkenCaster = 2;
    private static readonly Colour Shade = new(0.02f, 0.06f, 0.12f, 0.42f);

    public static void Draw(EffectBatch batch, MeshRenderer caster, float strength)
    {
        var foot = caster.Entity.Position;
        var ground = GroundUnder(foot);
        // With no terrain the level is so low that the floor is looked for next, and without a
        // floor the height test ends the method.
        var level = ground?.HeightAt(foot.X, foot.Z) ?? float.MinValue;
        // Clearing the ground makes the whole disc flat at the floor's height, instead of
        // following the terrain beneath.
        if (foot.Y - level > StepHeight && FloorUnder(foot) is { } floor && floor > level + Lift)
            (ground, level) = (null, floor);
        var height = foot.Y - level;
        if (height >= HighestCaster)
            return;
        // A caster 2 above the surface and 56 from the camera gets 0.75 * 0.5 = 0.375, if it is
        // not dissolving.
        var fade =
            Scalar.InverseLerp(HighestCaster, 0, height)
            * Scalar.InverseLerp(Reach, Reach * 0.6f, Vector3.Distance(foot, batch.CameraPosition))
            * (1 - caster.Dissolve);
        var colour = Shade.WithAlpha(Shade.A * fade * strength);
        var radius = caster.BlobShadow * caster.Entity.WorldScale.X;

        var (centre, previous) = (At(Vector2.Zero), At(Rim(0)));
        for (var side = 1; side <= Sides; side++)
        {
            var next = At(Rim(side));
            batch.Triangle(centre, previous, next, EffectBlend.Alpha);
            previous = next;
        }

        EffectVertex At(Vector2 disc)
        {
            var (x, z) = (foot.X + disc.X * radius, foot.Z + disc.Y * radius);
            // Height is sampled at each corner so that the fan follows slopes; wider discs are
            // lifted more, since their flat triangles stray further from the ground.
            var y = (ground?.HeightAt(x, z) ?? level) + Lift * MathF.Max(radius, 1);
            return new EffectVertex(new Vector3(x, y, z), colour, disc);
        }
    }

    // The polygon lies around the disc, not inside it.
    private static Vector2 Rim(int side)
    {
        // Corners lie at 1 / cos 30° = 1.155, which puts the middle of each edge at 1, where the
        // disc has faded out.
        var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
        return new Vector2(sin, cos) / MathF.Cos(MathF.PI / Sides);
    }

    private static float? FloorUnder(Vector3 foot)
    {
        // Starts a little above the foot, so that a floor level with it is still hit.
        var down = new Ray(foot + Vector3.UnitY * StepHeight, -Vector3.UnitY);
        return Collisions.CastRay(down, HighestCaster, out var hit, QueryFilter.Solids) ? hit.Point.Y : null;
    }

    private static HeightField? GroundUnder(Vector3 foot)
    {
        // Terrain 2 or more above the foot is passed over, as for a caster in a cave, while one
        // sunk less deeply keeps its shadow.
        foreach (var terrain in RenderWorld.Current.Terrains)
            if (terrain.Field.HeightAt(foot.X, foot.Z) < foot.Y + SunkenCaster)
                return terrain.Field;
        return null;
    }
}
