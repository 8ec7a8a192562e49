using System.Globalization;

namespace Wildrest.Game.Shop.Gifts;

public enum TimeType
{
    Type_Second,
    Type_Minute,
    Type_Hour,
    Type_Day,
}

/// <summary>The wait between two gifts of one kind, by the device's clock.</summary>
public abstract class GiftCooldown : Component
{
    private const string StampFormat = "s";

    public string CollingDownTag { get; init; } = "FreeCD";
    public TimeType timeType { get; init; }
    public int CollingDownTime { get; init; } = 24;
    public DateTime nextWatchDateTime { get; private set; } = DateTime.MaxValue;

    public long CDSecends =>
        CollingDownTime
        * timeType switch
        {
            TimeType.Type_Minute => TimeSpan.SecondsPerMinute,
            TimeType.Type_Hour => TimeSpan.SecondsPerHour,
            TimeType.Type_Day => TimeSpan.SecondsPerDay,
            _ => 1,
        };

    public virtual void SetLastWatchTime()
    {
        nextWatchDateTime = Time.LocalNow.AddSeconds(CDSecends);
        Preferences.SetString(CollingDownTag, nextWatchDateTime.ToString(StampFormat, CultureInfo.InvariantCulture));
    }

    public bool IsCoolingDownOver() => Time.LocalNow > nextWatchDateTime;

    /// <summary>Whole days are not shown.</summary>
    public string GetCoolingDownTime()
    {
        var left = IsCoolingDownOver() ? TimeSpan.Zero : nextWatchDateTime - Time.LocalNow;
        return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public void FreeSuccess() => SetLastWatchTime();

    public virtual void OnFreeBtnClick()
    {
        if (IsCoolingDownOver())
            FreeSuccess();
    }

    protected override void OnStart() => SetLastWatchTime();

    /// <summary>Takes up the stored wait. Without a stamp that can be read, there is none.</summary>
    protected void ResumeStoredWait() =>
        nextWatchDateTime = DateTime.TryParseExact(
            Preferences.GetString(CollingDownTag),
            StampFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stamp
        )
            ? stamp
            : Time.LocalNow;
}
