/*
 * Works out a wanted level for five loops from the camera's height and the sea around it, and lets
 * Blend move each loop there gradually. Under water the four loops of the air fade out; above it,
 * height brings up the wind and takes down the surf and the birds or crickets. With no main
 * camera, or while the game is paused, the levels stay as they are.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Frame.Audio;

/// <summary>Blends the loops of an open-air region to suit where the camera is.</summary>
public sealed class Ambience(Region region, DayClock clock) : Component
{
    private const float FadeSeconds = 0.8f;
    private const int Bearings = 8;

    // Metres above the sea.
    private const float WindFrom = 8;
    private const float WindFull = 50;
    private const float Breeze = 0.15f;

    private static readonly float[] SurfRings = [12, 35, 70];

    public required MySound Surf { get; init; }
    public required MySound Wind { get; init; }
    public required MySound Birds { get; init; }
    public required MySound Crickets { get; init; }
    public required MySound Underwater { get; init; }

    protected override void OnUpdate()
    {
        if (Camera.Main?.Entity.Position is not { } ear || MApplication.pause)
            return;
        var air = ear.Y < region.Level ? 0 : 1;
        var height = Scalar.SmoothStep(WindFrom, WindFull, ear.Y - region.Level);
        // Half the points wet is enough for full surf at sea level: 6 of the 24 give 0.5, and 12
        // or more give 1.
        var sea = MathF.Min(1, 2 * ShareOfSeaAround(ear)) * (1 - height);
        var inland = air * (1 - sea) * (1 - height);
        Blend(Surf, air * sea);
        Blend(Wind, air * MathF.Max(Breeze, height));
        Blend(Birds, clock.IsDay ? inland : 0);
        Blend(Crickets, clock.IsNight ? inland : 0);
        Blend(Underwater, 1 - air);
    }

    private static void Blend(MySound loop, float level)
    {
        var step = Time.Delta / FadeSeconds;
        // The clamp allows one step towards the level, so a full swing takes 0.8 seconds at any
        // frame rate, and a fading loop lands on exactly 0 and can be stopped.
        loop.SetLocalVolume(Math.Clamp(level, loop.localVolume - step, loop.localVolume + step));
        if (loop.localVolume <= 0)
            loop.stop();
        else if (!loop.isPlaying)
            loop.play();
    }

    private float ShareOfSeaAround(Vector3 ear)
    {
        // A float, so that the division at the end keeps its fraction.
        var wet = 0f;
        foreach (var radius in SurfRings)
        {
            for (var bearing = 0; bearing < Bearings; bearing++)
            {
                var (sin, cos) = MathF.SinCos(bearing * MathF.Tau / Bearings);
                if (region.Ground.HeightAt(ear.X + sin * radius, ear.Z + cos * radius) < region.Level)
                    wet++;
            }
        }
        return wet / (SurfRings.Length * Bearings);
    }
}
