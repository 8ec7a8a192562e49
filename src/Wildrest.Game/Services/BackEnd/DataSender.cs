/*
 * Sends an HTTP request as soon as it is constructed and lets the caller poll for the answer. The
 * constructor gives the message to WebCall and keeps the task; a routine yields Done and then
 * reads isSuccess, text or Number.
 */
using System.Text;
using Kesto.Analytic.Setting;
using Wildrest.Game.Services.Web;

namespace Kesto.Analytic;

/// <summary>One request to the analytics server.</summary>
public sealed class DataSender
{
    private readonly Task<WebAnswer> _answer;

    /// <param name="url">The path below the server's address.</param>
    public DataSender(HttpMethod method, string url, EventRequest? request = null)
    {
        this.request = request;
        // An address that does not parse gives null here rather than an exception, so the
        // constructor carries on.
        Uri.TryCreate($"{Settings.Address.TrimEnd('/')}/{url}", UriKind.Absolute, out var address);
        var message = new HttpRequestMessage(method, address);
        // The key goes only with a request that has a body, so the plain GET for the server's time
        // is sent without it.
        if (request is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.ToString()));
            message.Content.Headers.Add("Content-Type", "application/x-www-form-urlencoded");
            message.Headers.Add("Api-Key", Settings.apiKey);
        }
        _answer = WebCall.Send(message, Settings.Timeout);
    }

    public EventRequest? request { get; }
    public bool isDone => _answer.IsCompleted;
    public bool isSuccess => Answer.IsSuccess;
    public long responseCode => Answer.Code;
    public string text => Answer.Text;
    public Wait Done => Wait.Until(() => isDone);

    /// <summary>The answer, when the request succeeded and it is a number.</summary>
    public long? Number => isSuccess && long.TryParse(text, out var number) ? number : null;

    /// <summary>
    /// Until the task completes None stands in, so an early read does not block on Result.
    /// </summary>
    private WebAnswer Answer => isDone ? _answer.Result : WebAnswer.None;

    public static DataSender SendRequest(string url, EventRequest request) => new(HttpMethod.Post, url, request);

    public override string ToString() =>
        $" request: {request} isSuccess: {isSuccess} responseCode: {responseCode} text: {text}";
}
