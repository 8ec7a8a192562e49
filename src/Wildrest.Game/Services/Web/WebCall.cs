namespace Wildrest.Game.Services.Web;

/// <param name="Code">The HTTP status, or <see cref="NoCode"/> when no answer came.</param>
public sealed record WebAnswer(int Code, string Text)
{
    public const int NoCode = -1;

    public static readonly WebAnswer None = new(NoCode, "");

    public bool IsSuccess => Code is >= 200 and < 300;
}

/// <summary>Makes an HTTP request on another thread. A routine waits until the task is completed.</summary>
public static class WebCall
{
    // A redirect or a proxy could carry a key, or a test, to another machine.
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Takes the request over. A time-out or a network error gives <see cref="WebAnswer.None"/>.</summary>
    public static Task<WebAnswer> Send(HttpRequestMessage request, TimeSpan timeout)
    {
        var mayUseNetwork = Runtime.Current.Setup.MayUseNetwork;
        return Task.Run(async () =>
        {
            using var owned = request;
            if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" } address)
                return WebAnswer.None;
            return mayUseNetwork || address.IsLoopback ? await Exchange(request, timeout) : WebAnswer.None;
        });
    }

    private static async Task<WebAnswer> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebAnswer((int)response.StatusCode, System.Text.Encoding.UTF8.GetString(body));
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebAnswer.None;
        }
    }
}
