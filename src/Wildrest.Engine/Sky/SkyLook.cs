/*
 * Turns a text file of colours at given hours into the lighting for any hour of the day. Read
 * fetches the text through the content folder's cache and hands it to Parse, which refuses moments
 * or paces that the later arithmetic could not bear. At then blends the two moments around an hour
 * and relies on those checks. SkyDome takes its colours from At, tints them and adds the
 * directions, and copies the two paces to the clock.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Sky;

/// <summary>The length of a day, and the colours of the sky and its light through it, as read from a text file.</summary>
public sealed class SkyLook
{
    public const string StandardPath = "data/sky.yaml";

    public static SkyLook Standard => Read(StandardPath);

    /// <inheritdoc cref="DayClock.DayLengthMinutes"/>
    public float DayLengthMinutes { get; init; } = 24;

    /// <inheritdoc cref="DayClock.NightPace"/>
    public float NightPace { get; init; } = 1;

    /// <summary>In order of the hour; the last blends into the first across midnight.</summary>
    public Moment[] Moments { get; init; } = [];

    public static SkyLook Read(string path)
    {
        var content = ContentFolder.Current;
        return content.Cached(path, () => Parse(content.ReadText(path) ?? "", path));
    }

    /// <exception cref="InvalidDataException">Names the source.</exception>
    public static SkyLook Parse(string text, string source)
    {
        var look = Yaml.Parse<SkyLook>(text, source);
        // Distinct and Order together catch repeats as well as wrong order: 6, 6, 18 becomes 6, 18
        // and no longer matches. Two different hours at least keep the span that At divides by
        // above zero.
        var hours = look.Moments.Select(moment => moment.Hour).ToList();
        if (hours.Count < 2 || !hours.SequenceEqual(hours.Distinct().Order()) || hours[0] < 0 || hours[^1] >= 24)
            throw new InvalidDataException($"{source}: give two or more moments with rising hours from 0 up to 24.");
        // DayClock divides by the length of the day, and at a night pace of 0 it would never get
        // from sunset to sunrise. NaN fails both patterns and is refused too.
        if (look is not { DayLengthMinutes: > 0, NightPace: > 0 })
            throw new InvalidDataException(
                $"{source}: the length of the day and the pace of the night must be above 0."
            );
        return look;
    }

    /// <summary>The colours at an hour, without directions.</summary>
    public Lighting At(float hour)
    {
        var next = 0;
        while (next < Moments.Length && Moments[next].Hour <= hour)
            next++;
        // The modulo wraps round midnight. With moments at 6 and 18, hour 3 leaves next at 0, so
        // it blends from 18 to 6, and t is 9 / 12 = 0.75.
        var (from, to) = (Moments[(next + Moments.Length - 1) % Moments.Length], Moments[next % Moments.Length]);
        var t = Scalar.Repeat(hour - from.Hour, 24) / Scalar.Repeat(to.Hour - from.Hour, 24);
        return new Lighting
        {
            Light = Colour.Lerp(from.Light, to.Light, t),
            SkyFill = Colour.Lerp(from.SkyFill, to.SkyFill, t),
            GroundFill = Colour.Lerp(from.GroundFill, to.GroundFill, t),
            Zenith = Colour.Lerp(from.Zenith, to.Zenith, t),
            Horizon = Colour.Lerp(from.Horizon, to.Horizon, t),
            SunGlow = Colour.Lerp(from.SunGlow, to.SunGlow, t),
            Clouds = Colour.Lerp(from.Clouds, to.Clouds, t),
            Stars = float.Lerp(from.Stars, to.Stars, t),
        };
    }

    public sealed class Moment
    {
        public float Hour { get; init; }
        public Colour Light { get; init; }
        public Colour SkyFill { get; init; }
        public Colour GroundFill { get; init; }
        public Colour Zenith { get; init; }
        public Colour Horizon { get; init; }
        public Colour SunGlow { get; init; }
        public Colour Clouds { get; init; }
        public float Stars { get; init; }
    }
}
