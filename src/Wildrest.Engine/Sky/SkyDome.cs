using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Sky;

/// <summary>The open sky at the clock's hour and in the present weather. It lights the world while it runs.</summary>
public sealed class SkyDome(DayClock clock) : Component
{
    /// <summary>How far the sun's path leans from the zenith to the south (-Z), in degrees.</summary>
    private const float PathLean = 35;

    /// <summary>Light never comes from lower than this, or flat ground would go black and shadows on for ever.</summary>
    private const float LowestLight = 0.35f;

    /// <summary>The light dips while the sun is this near the horizon, which hides the change to the moon.</summary>
    private const float HandOver = 0.06f;

    private static readonly Colour Overcast = new(0.94f, 1, 1.08f);

    public DayClock Clock => clock;
    public SkyLook Look { get; private set; } = SkyLook.Standard;

    public Skybox Box { get; } = new();

    /// <summary>1 for white clouds; less darkens them and the day.</summary>
    public float CloudBrightness { get; set; } = 1;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudDensity { get; set; } = 1;

    /// <summary>From 1, a broken blanket, to 5, a few separate clouds.</summary>
    public float CloudSharpness { get; set; } = 3;

    /// <summary>From 0 to 1, at which the sky is an even grey.</summary>
    public float Fogginess { get; set; }

    public Lighting Lighting
    {
        get
        {
            var clear = Box.Tint(Look.At(clock.Hour));
            var toSun = ToSun(clock.Hour);
            var toLight = toSun.Y >= 0 ? toSun : -toSun;
            var haze = Scalar.Clamp01(Fogginess);
            var gloom = Scalar.Lerp(0.55f, 1, CloudBrightness);
            var horizon = Colour.Lerp(clear.Horizon, Grey(clear.Horizon), haze * 0.8f).Shade(gloom);
            return clear with
            {
                ToSun = toSun,
                ToLight = Vector3.Normalize(toLight with { Y = MathF.Max(toLight.Y, LowestLight) }),
                Light = clear.Light.Shade(Scalar.SmoothStep(0, HandOver, toLight.Y) * (1 - haze * 0.6f) * gloom),
                SkyFill = Colour.Lerp(clear.SkyFill, Grey(clear.SkyFill).Shade(1.1f), haze * 0.6f),
                Horizon = horizon,
                Zenith = Colour.Lerp(clear.Zenith.Shade(gloom), horizon.Shade(0.75f), haze * 0.9f),
                SunGlow = clear.SunGlow.Shade(1 - haze),
                Clouds = clear.Clouds.Shade(gloom * (1 - haze * 0.3f)),
                Stars = clear.Stars * (1 - haze),
                Haze = haze,
            };
        }
    }

    /// <summary>The share of the clouds that are out, from 0 to 1.</summary>
    internal float Cover => Scalar.Clamp01(CloudDensity / MathF.Sqrt(MathF.Max(CloudSharpness, 1)));

    public void Load(SkyLook look) =>
        (Look, clock.DayLengthMinutes, clock.NightPace) = (look, look.DayLengthMinutes, look.NightPace);

    protected override void OnEnable() => RenderWorld.Current.Skies.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Skies.Remove(this);

    /// <summary>It rises at +X and sets at -X; the moon stands opposite.</summary>
    private static Vector3 ToSun(float hour)
    {
        const float Day = DayClock.SunsetHour - DayClock.SunriseHour;
        var since = Scalar.Repeat(hour - DayClock.SunriseHour, 24);
        var (rise, east) = float.SinCosPi(since < Day ? since / Day : 1 + (since - Day) / (24 - Day));
        var (south, up) = float.SinCos(float.DegreesToRadians(PathLean));
        return new Vector3(east, rise * up, -rise * south);
    }

    private static Colour Grey(Colour colour) => Overcast.Shade((colour.R + colour.G + colour.B) / 3);
}
