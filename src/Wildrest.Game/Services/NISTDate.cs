using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Wildrest.Game.Services;

/// <summary>A client of the Simple Network Time Protocol (RFC 4330). Its answers are in the device's time zone.</summary>
public static class NISTDate
{
    /// <summary>The name of the server that answers with this machine's clock.</summary>
    public const string SystemServer = "system";

    private const int Port = 123;
    private const int PacketLength = 48;
    private const int TransmitStampAt = 40;
    private const byte Version3Client = 0x1B;
    private const int TimeoutMilliseconds = 1000;

    /// <summary>The protocol's epoch, which also stands for "no time is known".</summary>
    public static readonly DateTime UTC_TIME = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string[] servers => Configuration.Current.Section<TimeSettings>("time").Servers;

    public static bool IsNetworkTime(DateTime time) => time != UTC_TIME;

    /// <summary>The first answer of the servers, in their order.</summary>
    public static DateTime GetNetworkTime() => GetNetworkTime(servers, Runtime.Current.Setup);

    public static DateTime GetNetworkTimeFromServer(string ntpServer) => Ask(ntpServer, Runtime.Current.Setup);

    public static uint SwapEndianness(uint x) => BinaryPrimitives.ReverseEndianness(x);

    public static void PrintTime()
    {
        var time = GetNetworkTime();
        Log.Info($"NetworkTime {IsNetworkTime(time)} {time}");
    }

    /// <summary>Needs no running game, so any thread may call it.</summary>
    internal static DateTime GetNetworkTime(string[] asked, HostSetup host)
    {
        foreach (var server in asked)
        {
            var time = Ask(server, host);
            new Log(host.Log).Write(LogLevel.Info, $"{server} {time}");
            if (IsNetworkTime(time))
                return time;
        }
        return UTC_TIME;
    }

    private static DateTime Ask(string server, HostSetup host)
    {
        try
        {
            var answer =
                server == SystemServer ? host.Calendar.GetUtcNow().UtcDateTime
                : Resolve(server, host.MayUseNetwork) is { } address ? Exchange(address)
                : UTC_TIME;
            return IsNetworkTime(answer)
                ? TimeZoneInfo.ConvertTimeFromUtc(answer, host.Calendar.LocalTimeZone)
                : answer;
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException or TimeoutException)
        {
            return UTC_TIME;
        }
    }

    private static IPEndPoint? Resolve(string server, bool mayUseNetwork)
    {
        if (IPEndPoint.TryParse(server, out var given))
        {
            var allowed = mayUseNetwork || IPAddress.IsLoopback(given.Address);
            return allowed ? new IPEndPoint(given.Address, given.Port == 0 ? Port : given.Port) : null;
        }
        if (!mayUseNetwork)
            return null;
        // Behind a dead router the system's resolver alone takes ten seconds and more to give up.
        var lookup = Dns.GetHostAddressesAsync(server).WaitAsync(TimeSpan.FromMilliseconds(TimeoutMilliseconds));
        return lookup.GetAwaiter().GetResult() is [var first, ..] ? new IPEndPoint(first, Port) : null;
    }

    private static DateTime Exchange(IPEndPoint address)
    {
        if (address.AddressFamily != AddressFamily.InterNetwork)
            return UTC_TIME;
        var packet = new byte[PacketLength];
        packet[0] = Version3Client;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = TimeoutMilliseconds;
        socket.Connect(address);
        socket.Send(packet);
        if (socket.Receive(packet) < PacketLength)
            return UTC_TIME;

        // A zero stamp comes out as the epoch, and so counts as no answer.
        ulong seconds = SwapEndianness(BitConverter.ToUInt32(packet, TransmitStampAt));
        ulong fraction = SwapEndianness(BitConverter.ToUInt32(packet, TransmitStampAt + sizeof(uint)));
        return UTC_TIME + TimeSpan.FromMilliseconds((long)(seconds * 1000 + (fraction * 1000 >> 32)));
    }

    private sealed class TimeSettings
    {
        public string[] Servers { get; set; } = [];
    }
}
