/*
 * Checks how MyNetworkTime picks a time server and keeps its clock, using small UDP servers on
 * loopback that stay silent, answer badly or answer well. The configuration lists them in the
 * order in which they are to be asked, and the word system stands for the host's own calendar.
 * Reply builds the packets, and TimeServer sends one of them back and keeps the request it
 * received.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Wildrest.Game.Services;

namespace Wildrest.Tests.Game.Services;

public class NetworkTimeTests
{
    // 2024-01-01 00:04:15.5 UTC. The last byte of the seconds is 255.
    private const uint Seconds = 3_913_056_255;
    /// <summary>
    /// The half second comes from the fraction field: 1u &lt;&lt; 31 is half of the 2^32 parts in a
    /// second.
    /// </summary>
    private static readonly DateTime Stamped = new(2024, 1, 1, 0, 4, 15, 500);

    [Fact]
    public void The_first_honest_server_sets_the_clock_which_then_follows_real_time()
    {
        using var silent = new TimeServer(null);
        // One byte short of a full packet. Its time is 1000 seconds ahead, so taking it by mistake
        // would show in the result.
        using var cutShort = new TimeServer(Reply(Seconds + 1000, 0)[..47]);
        using var unset = new TimeServer(Reply(0, 0));
        using var honest = new TimeServer(Reply(Seconds, 1u << 31));
        using var host = HostAsking($"{silent}, {cutShort}, {unset}, {honest}, system");

        Assert.Equal(Stamped, MyNetworkTime.Instance.GetTimeUTC());
        // The request is 48 bytes long and zero after the first.
        Assert.Equal([0x1B, .. new byte[47]], honest.Request);

        // Neither the game's time scale nor a jump of the calendar may move the clock; only the
        // 90.5 real seconds of the step do.
        Time.Scale = 0;
        host.Calendar.Now += TimeSpan.FromDays(3);
        host.Runtime.Step(90.5f);
        Assert.Equal(Stamped.AddSeconds(90.5), MyNetworkTime.Instance.GetTimeUTC());
        // The half second in the stamp and the one in the step add up to a whole, hence 91 and not
        // 90.
        Assert.Equal(Seconds + 91L, MyNetworkTime.Instance.GetTimeUTCSecond());
    }

    [Fact]
    public void With_no_answer_the_clock_stays_at_the_epoch()
    {
        using var empty = new TimeServer([]);
        using var host = HostAsking($"{empty}, '::1', ''");

        Assert.False(MyNetworkTime.Instance.isNetworkTime);
        host.Run(2);
        // After two more seconds the clock still reads 1900, so it does not run until it has been
        // set.
        Assert.Equal(new DateTime(1900, 1, 1), MyNetworkTime.Instance.GetTimeUTC());
        Assert.Equal(0, MyNetworkTime.Instance.GetTimeUTCSecond());
    }

    [Fact]
    public void A_stepped_game_passes_over_the_shipped_public_servers()
    {
        using var host = new SteppedHost();
        Assert.Equal(host.Calendar.Now.UtcDateTime, MyNetworkTime.Instance.GetTimeUTC());
    }

    [Fact]
    public void Frames_go_on_while_an_early_question_waits_for_a_silent_server()
    {
        using var silent = new TimeServer(null);
        using var host = HostAsking($"{silent}, system");

        MyNetworkTime.AskEarly();
        // The step must return although the silent server has not answered, and the question must
        // still be open afterwards.
        host.Step();
        Assert.True(MyNetworkTime.IsAsking);

        Assert.True(SpinWait.SpinUntil(() => !MyNetworkTime.IsAsking, TimeSpan.FromMinutes(1)));
        var answered = host.Calendar.Now.UtcDateTime;
        host.Run(10);
        // The answer reaches the clock a little apart from the calendar reading above, so a tenth
        // of a second is allowed.
        Assert.Equal(answered.AddSeconds(10), MyNetworkTime.Instance.GetTimeUTC(), TimeSpan.FromSeconds(0.1));
    }

    private static SteppedHost HostAsking(string servers) => new(configuration: $"time: {{ servers: [{servers}] }}");

    private static byte[] Reply(uint seconds, uint fraction)
    {
        // The time sits in the last eight bytes, high byte first: whole seconds since 1900 at 40,
        // the fraction at 44.
        var packet = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);
        return packet;
    }

    /// <summary>Answers one request on loopback, or none when it has no reply.</summary>
    private sealed class TimeServer : IDisposable
    {
        private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));

        /// <summary>
        /// Without a reply nobody reads the socket, but it stays bound, so the asker has to wait
        /// until it gives up. With one, a thread of its own waits, because Receive blocks.
        /// </summary>
        public TimeServer(byte[]? reply)
        {
            if (reply is not null)
                Task.Factory.StartNew(() => Answer(reply), TaskCreationOptions.LongRunning);
        }

        public byte[] Request { get; private set; } = [];

        public void Dispose() => _socket.Dispose();

        /// <summary>
        /// Quoted, so that address and port go into the configuration list as one string.
        /// </summary>
        public override string ToString() => $"'{_socket.Client.LocalEndPoint}'";

        private void Answer(byte[] reply)
        {
            IPEndPoint? asker = null;
            // Stored before the reply goes out, so a test that has its answer can already read the
            // request.
            Request = _socket.Receive(ref asker);
            _socket.Send(reply, asker);
        }
    }
}
