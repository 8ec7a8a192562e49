using Kesto.Analytic.Setting;

namespace Kesto.Analytic;

/// <summary>Opens a play session on the analytics server, and tells it how long that has lasted.</summary>
public sealed class SessionManager
{
    public const string URL_START = "Corvel/session/start";
    public const string URL_UPDATE = "Corvel/session/update";

    private long start_time;

    public bool isBusy { get; private set; }

    /// <param name="time">0 keeps the start time of the last try.</param>
    public IEnumerable<Wait> Start(long time)
    {
        if (time != 0)
            start_time = time;
        var body = $"""<session user_id="{Settings.ownerId}" start_time="{start_time}"  end_time="{start_time}"/>""";
        var call = DataSender.SendRequest(URL_START, Session(body));
        yield return call.Done;
        if (call.Number is { } id)
            Settings.sessionId = id;
    }

    public IEnumerable<Wait> Update(long time) => Settings.sessionId == 0 ? Start(0) : Extend(time);

    private static EventRequest Session(string body) => new() { name = "session", value = body };

    private IEnumerable<Wait> Extend(long time)
    {
        var body =
            $"""<session session_id="{Settings.sessionId}" user_id="{Settings.ownerId}" start_time="{start_time}" end_time="{time}" />""";
        isBusy = true;
        yield return new DataSender(HttpMethod.Put, URL_UPDATE, Session(body)).Done;
        isBusy = false;
    }
}
