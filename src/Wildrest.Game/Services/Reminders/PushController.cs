/*
 * Schedules a fixed set of reminders with the host's notification service. Init looks the service
 * up, cancels what was scheduled before, then works out the seconds from now to each reminder and
 * hands them over with texts looked up by key. Without a service, cancelling and scheduling have
 * no effect.
 */
namespace Wildrest.Game.Services.Reminders;

/// <param name="text">The key of the message.</param>
public sealed record PushDate(int id, TimeSpan time, string text, TimeSpan repeatTimeSpan);

/// <summary>Replaces the reminders at every start, so that they count from the last time the game was opened.</summary>
public sealed class PushController : Component
{
    private const string HEADER_KEY = "#DinoPushHeader";

    private static readonly PerGame<INotificationService?> Service = new();

    private static readonly PushDate[] Reminders =
    [
        new(0, TimeSpan.FromHours(9), "#DinoPushTextMorning", TimeSpan.FromDays(1)),
        new(1, TimeSpan.FromHours(16), "#DinoPushTextDinner", TimeSpan.FromDays(1)),
        new(2, TimeSpan.FromHours(19), "#DinoPushTextEvening", TimeSpan.FromDays(1)),
        new(3, TimeSpan.FromHours(9), "#DinoPushTextWeek", TimeSpan.FromDays(8)),
    ];

    public static bool isInit => Service.Value is not null;

    public static void CancelAllLocalNotifications() => Service.Value?.CancelAll();

    public static void ScheduleNotification(PushDate date, int time, int repeatDelaySecond) =>
        ScheduleLocalNotification(
            date.id,
            Localization.GetText(HEADER_KEY),
            Localization.GetText(date.text),
            time,
            repeatDelaySecond
        );

    /// <summary>
    /// A negative repeat is raised to 0, which means a reminder that comes once.
    /// </summary>
    public static void ScheduleLocalNotification(
        int id,
        string title,
        string message,
        int seconds,
        int repeatDelaySecond
    ) => Service.Value?.Schedule(id, title, message, seconds, Math.Max(repeatDelaySecond, 0));

    public void Init()
    {
        Service.Value = Runtime.Current.Find<INotificationService>();
        if (!isInit)
            return;
        // Has to come before the loop, or it would remove the reminders just scheduled.
        CancelAllLocalNotifications();
        var now = Time.LocalNow;
        foreach (var date in Reminders)
        {
            // At 17:30 the 16:00 reminder gives minus 1:30; adding its one-day repeat makes 22:30,
            // or 81000 seconds.
            var delay = date.time - new TimeSpan(now.Hour, now.Minute, 0);
            // Zero counts as past: opened at 9:00, the game moves the morning reminder on by one
            // day and the weekly one by eight.
            if (delay <= TimeSpan.Zero)
                delay += date.repeatTimeSpan;
            ScheduleNotification(date, (int)delay.TotalSeconds, (int)date.repeatTimeSpan.TotalSeconds);
        }
        Entity.Active = false;
    }

    protected override void OnStart()
    {
        _ = MApplication.instance;
        Init();
    }
}
