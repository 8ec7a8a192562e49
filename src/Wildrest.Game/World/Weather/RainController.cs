/*
 * Eases the rain rate and the fog range towards their targets on each fixed update, keeps the
 * emitter above the followed player, and starts or stops the sound as the rate crosses LeastRain.
 * Intensity is the target and intensity the present value. While it rains, a routine looks for
 * shelter once a second, and its roof flag holds the rate at zero.
 */
using Wildrest.Engine.Effects;
using Wildrest.Engine.Physics;

namespace Wildrest.Game.World.Weather;

/// <summary>Keeps the rain above the player, and fades its drops, sound and fog. The drops are on its first child.</summary>
public sealed class RainController(AverageFPS averageFPS, MySound sndRain) : Component
{
    private const float FadeSeconds = 5;
    private const float LeastRain = 10;
    private const float IntensityMax = 2000;
    private const float Above = 10;
    private const float Behind = 5;
    private const float RoofCheckSeconds = 1;

    private Emitter drops = null!;
    private bool roof;
    private bool rain;

    /// <summary>The drops a second that it fades towards.</summary>
    public float Intensity { get; set; }

    /// <summary>The drops a second that fall now.</summary>
    public float intensity { get; set; }

    public float FogRange { get; set; } = 1;

    /// <summary>A roof counts from this height above the player's feet up to twice that.</summary>
    public float ChechRoofDist { get; init; } = 15.5f;

    public static Entity? Followed => Singleton<SceneIsland>.Current?.player.OrNull();

    protected override void OnCreate()
    {
        drops = Entity.Children[0].Require<Emitter>();
        drops.Intensity = 0;
        averageFPS.RangeFog = FogRange = 1;
    }

    protected override void OnFixedUpdate()
    {
        // This is a share of the remaining gap, not of the whole fade: with a delta of 0.02 it is
        // 0.004, so a rise from 0 towards 2000 starts with a step of 8, and about 63 percent is
        // covered after five seconds.
        var t = Time.Delta / FadeSeconds;
        // Shelter cuts the rate at once, and after it the rain fades in again from zero.
        intensity = roof ? 0 : Scalar.Lerp(intensity, Intensity, t);
        if (MyGameManager.fog)
        {
            averageFPS.RangeFog = Scalar.Lerp(averageFPS.RangeFog, FogRange, t);
            averageFPS.UpdateFog();
        }
        if (Followed is { } player)
        {
            Entity.Position = player.Position + Vector3.UnitY * Above - player.Forward * Behind;
            Entity.Yaw = player.Yaw;
        }

        // The easing only approaches a target of zero, so the threshold is what ends the rain.
        drops.Intensity = intensity > LeastRain ? intensity : 0;
        if (intensity > LeastRain)
            Pour();
        else if (rain && !roof)
            StopSound();
    }

    private void Pour()
    {
        sndRain.SetLocalVolume(intensity / IntensityMax);
        // The flag lets the sound and the routine start once per shower, while the volume is
        // updated on each call.
        if (rain)
            return;
        rain = true;
        sndRain.play();
        StartRoutine(WatchRoof());
    }

    private void StopSound()
    {
        rain = false;
        sndRain.SetLocalVolume(0);
        sndRain.stop();
        // The caller gets here only while roof is false, so ending WatchRoof cannot leave that
        // flag set.
        StopRoutines();
    }

    private IEnumerable<Wait> WatchRoof()
    {
        while (true)
        {
            roof = Followed is { } player && IsSheltered(player.Position);
            yield return Wait.Seconds(RoofCheckSeconds);
        }
    }

    /// <summary>
    /// Being in water counts as shelter too, and is asked only when the ray hits nothing.
    /// </summary>
    private bool IsSheltered(Vector3 feet) =>
        Collisions.CastRay(
            new Ray(feet + Vector3.UnitY * ChechRoofDist, Vector3.UnitY),
            ChechRoofDist,
            out _,
            QueryFilter.Solids
        ) || SceneIsland.instance.thirdPersonCharacter.inWater;
}
