/*
 * While use is on, each frame puts the values set here over whatever SkyWeather decided, and
 * recomputes its targets only where something differs.
 */
namespace Wildrest.Game.World.Weather;

/// <summary>Forces a weather on the <see cref="SkyWeather"/> of its entity, for the debug panel.</summary>
public sealed class WeatherUpdateer : Component
{
    private SkyWeather weather = null!;

    public bool use { get; set; }
    public bool isRainNow { get; set; }
    public CloudCover Clouds { get; set; } = CloudCover.None;
    public WeatherKind Weather { get; set; } = WeatherKind.Clear;

    protected override void OnCreate() => weather = Entity.Require<SkyWeather>();

    protected override void OnUpdate()
    {
        if (!use)
            return;
        var rainChanged = weather.isRainNow != isRainNow;
        weather.isRainNow = isRainNow;
        if (rainChanged || weather.Clouds != Clouds)
        {
            weather.Clouds = Clouds;
            weather.UpdateClouds();
        }
        // A change of rain alone must come through here too, as UpdateWeather sets the rain's
        // strength. Calling it each frame would draw a new strength each time.
        if (rainChanged || weather.Weather != Weather)
        {
            weather.Weather = Weather;
            weather.UpdateWeather();
        }
    }
}
