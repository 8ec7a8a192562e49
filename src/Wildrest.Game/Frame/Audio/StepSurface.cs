/*
 * Looks under the entity whenever it has moved half a metre and, when the ground there calls for
 * another recipe, refills the clip list of the given MySound in place for its next play to draw
 * on.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Physics;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Frame.Audio;

/// <summary>Gives a footstep sound the clips of whatever lies under it.</summary>
internal sealed class StepSurface(MySound steps) : Component
{
    private const float Stride = 0.5f;
    private const float Reach = 0.4f;

    // The upward part of a slope's normal, below which the ground is painted as rock.
    private const float BareRock = 0.82f;

    /// <summary>
    /// Infinitely far from any real position, so the first look is not put off for want of
    /// distance.
    /// </summary>
    private Vector3 _lookedFrom = new(float.PositiveInfinity);
    private string _path = Sounds.StepGrass;

    protected override void OnUpdate()
    {
        var feet = Entity.Position;
        if (Vector3.Distance(feet, _lookedFrom) < Stride || Singleton<SceneIsland>.Current is not { } island)
            return;
        _lookedFrom = feet;
        var path = SoundAt(feet, Region.Named(island.Region));
        if (path == _path)
            return;
        _path = path;
        steps.multipleSounds.Clear();
        steps.multipleSounds.AddRange(SoundClip.LoadVariants(path));
    }

    private static string SoundAt(Vector3 feet, Region region)
    {
        // Starts 0.4 above the feet and ends 0.4 below them, so a floor is found even if the feet
        // are slightly sunk in it.
        var down = new Ray(feet + Vector3.UnitY * Reach, -Vector3.UnitY);
        if (
            Collisions.CastRay(down, 2 * Reach, out var floor, QueryFilter.Solids)
            && floor.Entity.Layer == GameLayers.Buildings
        )
            return Sounds.StepWood;
        // The normal's Y is the cosine of the slope, so stone begins at about 35 degrees. A
        // building's floor is tested first and wins even in a cave.
        if (region.IsCave || region.Ground.NormalAt(feet.X, feet.Z).Y < BareRock)
            return Sounds.StepStone;
        return feet.Y - region.Level < region.Plan.Biomes[0].Beach ? Sounds.StepSand : Sounds.StepGrass;
    }
}
