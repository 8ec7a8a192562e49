using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wildrest.Tests.Game.Services;

/// <param name="Target">The path with its query, as it was sent.</param>
internal sealed record SeenRequest(string Method, string Target, Dictionary<string, string> Headers, string Body);

/// <summary>A real HTTP server on a free port of this machine, which keeps what it was asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer(Func<SeenRequest, (int Code, string Text)?> answer)
    {
        Answer = answer;
        _listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Runs on the server's threads. Null leaves the caller waiting until it gives up.</summary>
    public Func<SeenRequest, (int Code, string Text)?> Answer { get; set; }
    public ConcurrentQueue<SeenRequest> Requests { get; } = [];

    /// <summary>Ends in a slash.</summary>
    public string Address => $"http://{_listener.LocalEndpoint}/";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            _ = Serve(client.GetStream());
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new SeenRequest(
            start[0],
            start[1],
            headers,
            Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))
        );
        Requests.Enqueue(request);
        if (Answer(request) is not var (code, text))
            return;
        var head = $"HTTP/1.1 {code} -\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{text}"));
        stream.Close();
    }
}
