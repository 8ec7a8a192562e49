/*
 * Every 30 seconds of play a draw decides whether the weather changes, and the dome is then faded
 * towards the new look. Decide picks clouds, kind and rain; UpdateClouds and UpdateWeather turn
 * these into four target fields, and OnUpdate moves the dome towards the targets frame by frame.
 * Setting Clouds, Weather or isRainNow from outside moves no target until those two methods are
 * called. isRainNow has to be set before UpdateWeather, which reads it to pick the rain's
 * strength.
 */
using Wildrest.Engine.Sky;
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Weather;

/// <summary>Decides a region's weather now and then, and fades the sky on its entity towards it.</summary>
public sealed class SkyWeather : Component
{
    private const float DecisionSeconds = 30;
    /// <summary>
    /// The change is forced once countWeather passes this: after 39 unchanged decisions the 40th
    /// must change, so within 40 times 30 seconds, or 20 minutes of counted time.
    /// </summary>
    private const int MostRepeats = 38;
    private const int FairDays = 2;

    private SkyDome sky = null!;
    /// <summary>
    /// The dome's own look as OnCreate found it, to which fair weather returns.
    /// </summary>
    private float cloudBrightnessDefault;
    private float cloudDensityDefault;
    private float atmosphereFogDefault;
    private float cloudSharpnessDefault;
    /// <summary>
    /// Targets of the fade; the dome itself holds the present values.
    /// </summary>
    private float cloudBrightness;
    private float cloudDensity;
    private float atmosphereFog;
    private float cloudSharpness;

    /// <param name="chance">Its weight in the draw.</param>
    /// <param name="rainChance">It brings rain one time in so many.</param>
    public sealed record WeatherType(WeatherKind Weather, int chance, int rainChance);

    public static IReadOnlyList<WeatherType> weathers { get; } =
    [new(WeatherKind.Clear, 80, 10), new(WeatherKind.Dust, 10, 1), new(WeatherKind.Fog, 10, 1)];

    public float FadeTime { get; init; } = 10;
    public RainController? rainController { get; init; }
    public CloudCover Clouds { get; set; }
    public WeatherKind Weather { get; set; }

    /// <summary>Seconds until the next decision.</summary>
    public float timer { get; set; } = DecisionSeconds;

    public bool isRainNow { get; set; }
    public bool useRain { get; set; } = true;

    /// <summary>The last decision changed the weather.</summary>
    public bool changeWeather { get; set; }

    /// <summary>Decisions in a row that changed nothing.</summary>
    public int countWeather { get; set; }

    public static int GetRandomWeather()
    {
        // With weights of 80, 10 and 10, a draw of 85 leaves 5 after the first row and -5 after
        // the second, so Dust is picked. The loop leaves out the last row, which takes whatever
        // remains.
        var draw = Chance.Value * weathers.Sum(row => row.chance);
        for (var index = 0; index < weathers.Count - 1; index++)
            if ((draw -= weathers[index].chance) < 0)
                return index;
        return weathers.Count - 1;
    }

    /// <summary>Back to the fair weather of a new game.</summary>
    public void Init()
    {
        (isRainNow, useRain, timer) = (false, true, DecisionSeconds);
        (Clouds, Weather) = (CloudCover.None, WeatherKind.Clear);
        (cloudBrightness, atmosphereFog) = (cloudBrightnessDefault, atmosphereFogDefault);
        (cloudDensity, cloudSharpness) = (cloudDensityDefault, cloudSharpnessDefault);
        rainController?.Intensity = 0;
        rainController?.intensity = 0;
    }

    /// <summary>
    /// A cover not listed aims at the dome's present values, which halts the fade where it is.
    /// </summary>
    public void UpdateClouds() =>
        (cloudDensity, cloudSharpness) = Clouds switch
        {
            CloudCover.None => (0f, 1f),
            CloudCover.Few => (cloudDensityDefault, 5),
            CloudCover.Scattered => (cloudDensityDefault, 3),
            CloudCover.Broken or CloudCover.Overcast => (cloudDensityDefault, 1),
            _ => (sky.CloudDensity, sky.CloudSharpness),
        };

    public void UpdateWeather()
    {
        switch (Weather)
        {
            case WeatherKind.Clear:
                Aim(cloudBrightnessDefault, atmosphereFogDefault, fogRange: 1, rain: (0, 200));
                break;
            // The draw's table has no storm, so this needs Weather to be set from outside, as
            // WeatherUpdateer can.
            case WeatherKind.Storm:
                Aim(brightness: 0.3f, fog: 1, fogRange: 0.2f, rain: (1000, 1500));
                break;
            case WeatherKind.Dust:
                Aim(cloudBrightnessDefault, fog: 0.5f, fogRange: 0.7f, rain: (200, 600));
                break;
            case WeatherKind.Fog:
                Aim(cloudBrightnessDefault, fog: 1, fogRange: 0.5f, rain: (400, 1000));
                break;
            default:
                (cloudBrightness, atmosphereFog) = (sky.CloudBrightness, sky.Fogginess);
                break;
        }
    }

    protected override void OnCreate()
    {
        sky = Entity.Require<SkyDome>();
        (cloudBrightnessDefault, atmosphereFogDefault) = (sky.CloudBrightness, sky.Fogginess);
        (cloudDensityDefault, cloudSharpnessDefault) = (sky.CloudDensity, sky.CloudSharpness);
        // Init copies the defaults into the targets, so it must follow their reading.
        Init();
    }

    protected override void OnUpdate()
    {
        if (Clouds == CloudCover.Custom && Weather == WeatherKind.Custom)
            return;
        // The timer is last in the chain, so it stands still in a menu or a scene without weather,
        // while the fade below goes on.
        if (
            !MyPlayer.instance.inMenu
            && Singleton<SceneIsland>.Current is { CurrentScene.useWeather: true }
            && (timer -= Time.Delta) <= 0
        )
            Decide();

        // Each step covers a share of the gap that is left, so FadeTime is no end time: after 10
        // seconds at the default, about a third of the gap remains. It must be above zero.
        var t = Time.Delta / FadeTime;
        sky.CloudBrightness = Scalar.Lerp(sky.CloudBrightness, cloudBrightness, t);
        sky.CloudDensity = Scalar.Lerp(sky.CloudDensity, cloudDensity, t);
        sky.CloudSharpness = Scalar.Lerp(sky.CloudSharpness, cloudSharpness, t);
        sky.Fogginess = Scalar.Lerp(sky.Fogginess, atmosphereFog, t);
    }

    private void Decide()
    {
        timer = DecisionSeconds;
        changeWeather = Chance.Range(0, 2) == 0 || countWeather > MostRepeats;
        countWeather = changeWeather ? 0 : countWeather + 1;
        if (!changeWeather)
            return;

        Clouds = (CloudCover)Chance.Range((int)CloudCover.None, (int)CloudCover.Overcast);
        var row = weathers[MyPlayer.instance.statistic.daysCount < FairDays ? 0 : GetRandomWeather()];
        Weather = row.Weather;
        isRainNow = Chance.Range(0, row.rainChance) == 0 && useRain;
        UpdateClouds();
        UpdateWeather();
    }

    private void Aim(float brightness, float fog, float fogRange, (float Least, float Most) rain)
    {
        (cloudBrightness, atmosphereFog) = (brightness, fog);
        // Fog range and rain are set at once rather than through a target, and each call with rain
        // draws a new strength.
        rainController?.FogRange = fogRange;
        rainController?.Intensity = isRainNow ? Chance.Range(rain.Least, rain.Most) : 0;
    }
}
