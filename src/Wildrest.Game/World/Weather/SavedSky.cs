using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Save;

namespace Wildrest.Game.World.Weather;

/// <summary>Moves the hour and the weather between a region and the save.</summary>
public static class SavedSky
{
    // No weather's numbers come near it.
    private const float Largest = 10_000;

    private static DayClock? Clock => RenderWorld.Current.Sky?.Clock;

    /// <summary>What the region lacks, as a cave does, is carried over from the previous save.</summary>
    public static void Write(SaveTemp temp, SaveTemp previous)
    {
        var sky = Singleton<SkyWeather>.Find();
        temp.Cycle = (sky is null ? null : Clock?.Cycle) ?? previous.Cycle;
        temp.Clouds = sky?.Clouds ?? previous.Clouds;
        temp.Weather = sky?.Weather ?? previous.Weather;
        temp.timer = sky?.timer ?? previous.timer;
        temp.isRainNow = sky?.isRainNow ?? previous.isRainNow;
        temp.changeWeather = sky?.changeWeather ?? previous.changeWeather;
        temp.countWeather = sky?.countWeather ?? previous.countWeather;

        var rain = sky?.rainController;
        temp.rainRangeIntensity = rain?.Intensity ?? previous.rainRangeIntensity;
        temp.rainintensity = rain?.intensity ?? previous.rainintensity;
        temp.rainFogRange = rain?.FogRange ?? previous.rainFogRange;
    }

    public static void Read(SaveTemp temp)
    {
        // A document that never saw a sky would make it midnight, and stop the weather for good.
        if (temp.Cycle == default)
            return;
        Clock?.Cycle = temp.Cycle;
        if (Singleton<SkyWeather>.Find() is not { } sky)
            return;

        (sky.Clouds, sky.Weather, sky.isRainNow) = (temp.Clouds, temp.Weather, temp.isRainNow);
        (sky.changeWeather, sky.countWeather) = (temp.changeWeather, temp.countWeather);
        sky.timer = OrZero(temp.timer);

        // The look is not worked out again: the sky stays fair until the weather next changes, while the saved rain goes on.
        if (sky.rainController is not { } rain)
            return;
        rain.Intensity = OrZero(temp.rainRangeIntensity);
        rain.intensity = OrZero(temp.rainintensity);
        rain.FogRange = temp.rainFogRange is > 0 and <= 1 ? temp.rainFogRange : 1;
    }

    private static float OrZero(float saved) => saved is >= 0 and < Largest ? saved : 0;
}
