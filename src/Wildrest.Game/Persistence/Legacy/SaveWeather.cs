/*
 * Carries the sky's state from SaveLoad.SetWeather to the slot file and back, with field names
 * that SlotFileFormat uses as member names.
 */
using Wildrest.Game.World;

namespace Wildrest.Game.Persistence.Legacy;

/// <summary>The weather in a legacy slot file.</summary>
public sealed class SaveWeather
{
    public CloudCover Clouds;
    public WeatherKind Weather;
    public float timer = 30;
    public bool isRainNow;
    public bool changeWeather;
    public int countWeather;
    public float rainRangeIntensity;
    public float rainintensity;
    public float rainFogRange;
}
