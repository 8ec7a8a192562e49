using Kesto.Analytic.Events;
using Wildrest.Game.Services.Consent;
using Settings = Kesto.Analytic.Setting.Settings;

namespace Kesto.Analytic;

/// <summary>
/// The client of our own analytics server: a user, a session with a heartbeat, and a queue of events that outlasts
/// the game. Nothing starts it.
/// </summary>
public sealed class Analytics
{
    public const string URL = "Corvel/log";
    public const float SESSION_TIMEOUT = 10;

    private static readonly PerGame<Analytics> _instance = new(() => new Analytics());

    private readonly ServerTime serverTime = new();
    private readonly SessionManager sessionManager = new();
    private EventDateBase? _dateBase;

    private Analytics() { }

    public static Analytics instance => _instance.Value;

    /// <summary>Events are being delivered.</summary>
    public bool isBusy { get; private set; }

    // An event that comes before the start must not replace what the last run left.
    private EventDateBase dateBase => _dateBase ??= EventDateBase.Load();

    public Routine Initialize() => StaticRunner.DoCoroutine(StartUp());

    /// <summary>Dropped while the server knows no user.</summary>
    public void CustomEvent(string eventName, CustomEventParams dataParam)
    {
        if (Settings.ownerId == 0)
            return;
        var made = new CustomEvent(
            eventName,
            $"{serverTime.GetTime()}",
            $"{Settings.ownerId}",
            Settings.appVersion,
            dataParam
        );
        dateBase.AddEvent(new EventRequest { name = "events", value = made.Serialize() });
        if (!isBusy)
            StaticRunner.DoCoroutine(Deliver());
    }

    private IEnumerable<Wait> StartUp()
    {
        Log.Info("Init start");
        _dateBase ??= EventDateBase.Load();
        foreach (var wait in serverTime.Init().Concat(ServerOwner.Init()))
            yield return wait;
        foreach (var wait in sessionManager.Start(serverTime.GetTime()))
            yield return wait;
        StaticRunner.DoCoroutine(Heartbeat());
        Log.Info("Init end");
    }

    private IEnumerable<Wait> Heartbeat()
    {
        while (true)
        {
            StaticRunner.DoCoroutine(sessionManager.Update(serverTime.GetTime()));
            yield return Wait.RealSeconds(SESSION_TIMEOUT);
        }
    }

    private IEnumerable<Wait> Deliver()
    {
        isBusy = true;
        for (var skip = 0; skip < dateBase.eventList.Count; )
        {
            var request = dateBase.eventList[skip];
            var attempt = DataSender.SendRequest(URL, request);
            yield return attempt.Done;
            Log.Info(attempt.ToString());
            if (attempt.isSuccess)
                dateBase.Remove(request);
            else
                skip++;
        }
        isBusy = false;
    }
}
