/*
 * Runs the analytics client against a local HTTP server and checks what it sends, what it keeps
 * when sending fails, and what it does after a failed start. The server records every request in
 * Requests and replies through Answer, which a test may replace. The client works over frames, so
 * tests call Await, which steps the host until a condition holds. Answers must be set before the
 * call that triggers the request.
 */
using System.Web;
using System.Xml.Linq;
using Kesto.Analytic;
using Kesto.Analytic.Events;

namespace Wildrest.Tests.Game.Services;

public sealed class AnalyticsServerTests : IDisposable
{
    /// <summary>
    /// Lies far from the real present, so a start time near it can only come from the server's
    /// answer and not from the local clock.
    /// </summary>
    private const long ServerNow = 1_000_000_000_000;

    private readonly LoopbackServer _server = new(Accept);

    private static Analytics Client => Analytics.instance;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_five_requests_carry_their_key_and_bodies()
    {
        using var host = NewHost();
        Await(host, Client.Initialize());
        // Holds characters that mean something in XML or in a form body; they must arrive
        // unchanged after both encodings.
        const string Hostile = "a\"/><b>&c=+%é";
        var parameters = new CustomEventParams();
        parameters.AddParam("text", Hostile);
        // 26 characters pass whole; of 27 the first 26 are kept and "_trunk" is added.
        parameters.AddParam("fits", new string('x', 26));
        parameters.AddParam("long", new string('x', 27));
        parameters.AddParam("share", 1.5f);
        // Waits for the four requests of the start, so that the event is sure to be the fifth.
        Await(host, () => _server.Requests.Count == 4);
        Client.CustomEvent("found", parameters);
        Await(host, () => !Client.isBusy);

        var seen = _server.Requests.ToArray();
        Assert.Equal(
            ["GET time", "POST user", "POST session/start", "PUT session/update", "POST log"],
            seen.Select(request => $"{request.Method} {request.Target.Replace("/Corvel/", "")}")
        );
        // The first request, for the time, is left out of the header checks.
        Assert.All(seen[1..], request => Assert.Equal("key", request.Headers["Api-Key"]));
        Assert.All(seen[1..], sent => Assert.Equal("application/x-www-form-urlencoded", sent.Headers["Content-Type"]));
        Assert.Matches("""^user=<user os="[^" ]+" model="[^" ]+" language="English" />$""", seen[1].Body);
        var start = (long)Field(seen[2], "session").Attribute("start_time")!;
        // The start time is the server's time plus 10,800,000, with at most 1000 more for what
        // passed in between.
        Assert.InRange(start - ServerNow - 10_800_000, 0, 1000);
        Assert.Equal($"""session=<session user_id="7" start_time="{start}"  end_time="{start}"/>""", seen[2].Body);
        Assert.Matches(
            $"""^session=<session session_id="9" user_id="7" start_time="{start}" end_time="\d+" />$""",
            seen[3].Body
        );
        // The version appears without its dot: 2.10 becomes 210.
        Assert.Matches(
            """^events=<event name="found" time="\d+" user_id="7" app_version="210" ><param """,
            seen[4].Body
        );
        Assert.Equal(
            [Hostile, new string('x', 26), new string('x', 26) + "_trunk", "1.5"],
            Field(seen[4], "events").Elements().Select(parameter => parameter.Attribute("value")!.Value)
        );
    }

    [Fact]
    public void The_queue_outlasts_errors_time_outs_and_a_restart()
    {
        using var host = NewHost(timeout: 1.5f);
        // With an owner set, events go out without Initialize, so the server sees nothing but log
        // requests.
        Kesto.Analytic.Setting.Settings.ownerId = 7;
        _server.Answer = request =>
            request.Body.Contains("refused") ? (500, "")
            : request.Body.Contains("ignored") ? null
            : Accept(request);
        foreach (var name in new[] { "first", "refused", "ignored", "last" })
            Client.CustomEvent(name, new());
        // At this point "first" and "last" are delivered. The two failures stay queued without
        // holding up the event behind them.
        Await(host, () => !Client.isBusy);

        host.Restart();
        _server.Answer = Accept;
        _server.Requests.Clear();
        // After the restart the kept events go out ahead of the new one, in their old order, and
        // the queue ends empty.
        Client.CustomEvent("new", new());
        Await(host, () => !Client.isBusy);

        Assert.Equal(
            ["refused", "ignored", "new"],
            _server.Requests.Select(request => Field(request, "events").Attribute("name")!.Value)
        );
        Assert.Empty(EventDateBase.Load().eventList);
    }

    [Fact]
    public void A_failed_start_keeps_a_broken_queue_drops_events_and_asks_for_a_session_again()
    {
        using var host = NewHost();
        var folder = host.Runtime.Setup.DataFolder;
        File.WriteAllText(Path.Combine(folder, EventDateBase.FILE_NAME), "<date_base><event");
        // The body is a number like a valid id, so the client must go by the status and not accept
        // 5.
        _server.Answer = _ => (503, "5");

        Await(host, Client.Initialize());
        Client.CustomEvent("lost", new());
        Await(host, () => _server.Requests.Count == 4);

        // The last request is for a session, so the failures before it have not stopped the client
        // from asking.
        Assert.Equal("/Corvel/session/start", _server.Requests.Last().Target);
        Assert.Empty(EventDateBase.Load().eventList);
        // The unreadable queue is set aside under another name with its content intact, while an
        // empty one takes its place.
        Assert.Equal("<date_base><event", File.ReadAllText(Directory.GetFiles(folder, "Kesto*broken*").Single()));
    }

    /// <summary>
    /// Gives 7 as the user id and 9 for the session; the expected bodies contain these numbers.
    /// </summary>
    private static (int, string)? Accept(SeenRequest request) =>
        request.Target switch
        {
            "/Corvel/time" => (200, $"{ServerNow}"),
            "/Corvel/user" => (200, "7"),
            _ => (200, "9"),
        };

    /// <summary>
    /// Undoes the form encoding first and then parses the XML, the reverse of how the body is
    /// built.
    /// </summary>
    private static XElement Field(SeenRequest request, string name) =>
        XElement.Parse(HttpUtility.ParseQueryString(request.Body)[name]!);

    private static void Await(SteppedHost host, Routine routine) => Await(host, () => !routine.IsRunning);

    // Frames that take no time, so that no heartbeat comes while the network works.
    private static void Await(SteppedHost host, Func<bool> condition)
    {
        // Each try sleeps a millisecond to let the network threads work, so a missing answer fails
        // the test after at least 30 seconds instead of hanging.
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 30_000, "The server was waited for in vain.");
            Thread.Sleep(1);
            host.Runtime.Step(0);
        }
    }

    /// <summary>
    /// The doubled dollar sign makes double braces the placeholders, which leaves single braces for
    /// the configuration text.
    /// </summary>
    private SteppedHost NewHost(float timeout = 20) =>
        new(
            configuration: $$"""
            build: {version: "2.10"}
            analyticsServer: {address: "{{_server.Address}}", apiKey: key, timeoutSeconds: {{timeout}}}
            """
        );
}
