/*
 * Times the wait between gifts by keeping the moment at which the next one is due, in memory and
 * as a text stamp in the preferences. SetLastWatchTime starts a whole wait, ResumeStoredWait takes
 * up an earlier one, and the other methods only compare the due moment with the game's clock.
 */
using System.Globalization;

namespace Wildrest.Game.Shop.Gifts;

public enum TimeType
{
    Type_Second,
    Type_Minute,
    Type_Hour,
    Type_Day,
}

/// <summary>The wait between two gifts of one kind, by the game's clock.</summary>
public abstract class GiftCooldown : Component
{
    /// <summary>
    /// The sortable format has whole seconds and no time zone, so a stamp read back can lie a
    /// fraction of a second before the moment that was stored.
    /// </summary>
    private const string StampFormat = "s";

    /// <summary>
    /// The preferences key of the stamp. Two cooldowns with the same tag overwrite each other's
    /// wait.
    /// </summary>
    public string CollingDownTag { get; init; } = "FreeCD";
    public TimeType timeType { get; init; }
    public int CollingDownTime { get; init; } = 24;
    /// <summary>
    /// The largest date until a wait is set, so no gift is due before then.
    /// </summary>
    public DateTime nextWatchDateTime { get; private set; } = DateTime.MaxValue;

    /// <summary>
    /// The wait in seconds: 24 with Type_Hour gives 24 * 3600 = 86400. Type_Second is the default
    /// unit and multiplies by 1.
    /// </summary>
    public long CDSecends =>
        CollingDownTime
        * timeType switch
        {
            TimeType.Type_Minute => TimeSpan.SecondsPerMinute,
            TimeType.Type_Hour => TimeSpan.SecondsPerHour,
            TimeType.Type_Day => TimeSpan.SecondsPerDay,
            _ => 1,
        };

    public virtual void SetLastWatchTime() => Store(MyNetworkTime.LocalNow.AddSeconds(CDSecends));

    public bool IsCoolingDownOver() => MyNetworkTime.LocalNow > nextWatchDateTime;

    /// <summary>Whole days are not shown.</summary>
    public string GetCoolingDownTime()
    {
        var left = IsCoolingDownOver() ? TimeSpan.Zero : nextWatchDateTime - MyNetworkTime.LocalNow;
        // Hours is the part left after whole days, so 25 hours show as 01:00:00.
        return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public void FreeSuccess() => SetLastWatchTime();

    public virtual void OnFreeBtnClick()
    {
        if (IsCoolingDownOver())
            FreeSuccess();
    }

    /// <summary>
    /// Starts a whole wait and overwrites the stored stamp, so a subclass that is to keep an
    /// earlier wait must call ResumeStoredWait instead.
    /// </summary>
    protected override void OnStart() => SetLastWatchTime();

    /// <summary>Takes up the stored wait, no longer than a whole one. Without a stamp that can be read, there is none.</summary>
    protected void ResumeStoredWait()
    {
        var now = MyNetworkTime.LocalNow;
        if (
            !DateTime.TryParseExact(
                Preferences.GetString(CollingDownTag),
                StampFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var stamp
            )
        )
            nextWatchDateTime = now;
        else if (EndTime.Bounded(stamp, now, TimeSpan.FromSeconds(CDSecends)) is var bounded && bounded != stamp)
            Store(bounded);
        else
            nextWatchDateTime = stamp;
    }

    private void Store(DateTime end)
    {
        nextWatchDateTime = end;
        Preferences.SetString(CollingDownTag, end.ToString(StampFormat, CultureInfo.InvariantCulture));
    }
}
