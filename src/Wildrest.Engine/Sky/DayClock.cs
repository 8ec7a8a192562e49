namespace Wildrest.Engine.Sky;

/// <summary>The date and hour in the game's world. It runs on game time; disable it to hold it.</summary>
public sealed class DayClock : Component
{
    public const float SunriseHour = 6;
    public const float SunsetHour = 19;

    /// <summary>Setting it raises no event.</summary>
    public DateTime Cycle { get; set; } = new(2000, 1, 1, 9, 0, 0);

    /// <summary>How many times as fast the clock runs while the sun is down.</summary>
    public float NightPace { get; set; } = 1;

    /// <summary>How long twenty-four hours take at the pace of the day.</summary>
    public float DayLengthMinutes { get; set; } = 24;

    /// <summary>From 0 up to 24. Setting it keeps the date and raises no event.</summary>
    public float Hour
    {
        get => Scalar.Repeat((float)Cycle.TimeOfDay.TotalHours, 24);
        set => Cycle = Cycle.Date.AddHours(Scalar.Repeat(value, 24));
    }

    public bool IsDay => Hour is >= SunriseHour and < SunsetHour;
    public bool IsNight => !IsDay;

    /// <summary>The clock ran past midnight.</summary>
    public event Action? NewDay;

    public event Action? Sunrise;
    public event Action? Sunset;

    protected override void OnUpdate()
    {
        var (date, wasDay) = (Cycle.Date, IsDay);
        var passed = TimeSpan.FromDays(Time.Delta * (wasDay ? 1 : NightPace) / (DayLengthMinutes * 60.0));

        // The date comes from a save, and may be the last that there is.
        Cycle = (DateTime.MaxValue - Cycle < passed ? DateTime.MinValue + Cycle.TimeOfDay : Cycle) + passed;
        if (Cycle.Date != date)
            NewDay?.Invoke();
        if (IsDay != wasDay)
            (IsDay ? Sunrise : Sunset)?.Invoke();
    }
}
