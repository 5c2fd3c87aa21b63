using System.Net;
using System.Net.Sockets;
using System.Text;
using Borlex.Harness;
using Borlex.Network;

namespace Borlex.DevTools;

/// <summary>What the TCP push channel's parser costs for what a poll may read at once.</summary>
internal static class PushBenchmarks
{
    private const int RUNS = 5;

    /// <summary>Random bytes, as from a broken or hostile peer, and a stream of well-formed messages of the same length.</summary>
    [Benchmark]
    private static IEnumerable<(string, double)> TcpFrames()
    {
        using var host = GameHost.InMenu();
        var random = new Random(7);
        var small = new byte[256 * 1024];
        var large = new byte[8 * 1024 * 1024];
        random.NextBytes(small);
        random.NextBytes(large);
        var messages = Messages(large.Length);

        var times = Bench.MedianMs(1, RUNS, () => Parse(small), () => Parse(large), () => Parse(messages));
        return
        [
            ("push_garbage_256kb_ms", times[0]), ("push_garbage_8mb_ms", times[1]), ("push_messages_8mb_ms", times[2]),
            ("push_garbage_8mb_log_chars", LoggedChars(() => Parse(large))),
        ];
    }

    /// <summary>
    /// A burst of pushes that arrive together over TCP, from a peer on this machine that writes them all at once after the
    /// subscription: the longest frame while they are applied, against a frame at rest, and how many frames they took.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> TcpBurst()
    {
        const int PUSHES = 10_000;
        using var host = GameHost.InMenu();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var burst = Burst(PUSHES);
        var peer = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            var stream = client.GetStream();
            _ = stream.Read(new byte[256]);
            stream.Write(burst);
            Thread.Sleep(TimeSpan.FromMinutes(1));
        });
        UserSockets.Init(SocketTypes.Redis, new UserSocketSettings("main", "127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port));
        Game.User.Sockets!.Subscribe(new ServerSocketChannel { Name = "burst", ServerId = "main", Pool = "pool" });
        var applied = 0;
        Game.User.Sockets.GetSocketById("main")!.OnDataBytesReceive += frame => applied += frame is [(byte)'{', ..] ? 1 : 0;

        using var timer = new FrameTimer(host);
        host.Run(1);
        var rest = Percentile(timer.Frames, 0.5);
        timer.Restart();
        var mostInFrame = 0;
        var before = Game.User.Items.Money1;
        void CountApplied()
        {
            mostInFrame = Math.Max(mostInFrame, Game.User.Items.Money1 - before);
            before = Game.User.Items.Money1;
        }

        host.FrameEnded += CountApplied;
        host.RunUntil(() => Game.User.Items.Money1 == PUSHES, maxSeconds: 600);
        host.FrameEnded -= CountApplied;
        return
        [
            ("push_burst_tcp_rest_frame_ms", rest), ("push_burst_tcp_p95_frame_ms", Percentile(timer.Frames, 0.95)),
            ("push_burst_tcp_max_frame_ms", timer.Frames.Max()),
            ("push_burst_tcp_frames", timer.Frames.Count), ("push_burst_tcp_most_in_frame", mostInFrame), ("push_burst_tcp_received", applied),
        ];
    }

    private static double Percentile(List<double> frames, double share) => frames.Order().ElementAt((int)(share * (frames.Count - 1)));

    /// <summary>Pushes that set the gold to 1, 2 and so on, framed as the server sends them.</summary>
    private static byte[] Burst(int count) => [.. Enumerable.Range(1, count).SelectMany(number =>
    {
        var message = Encoding.UTF8.GetBytes("{\"user\": {\"items\": {\"1\": " + number + "}}}");
        return (byte[])[.. "*3\r\n$7\r\nmessage\r\n$5\r\nburst\r\n"u8, .. Encoding.ASCII.GetBytes($"${message.Length}\r\n"), .. message, .. "\r\n"u8];
    })];

    /// <summary>What the log takes in, stack traces included.</summary>
    private static double LoggedChars(Action action)
    {
        var chars = 0L;
        void Count(LogEntry entry) => chars += entry.Message.Length + entry.StackTrace.Length;
        Log.Written += Count;
        action();
        Log.Written -= Count;
        return chars;
    }

    /// <summary>Pushed messages of a few hundred bytes each, framed as the server sends them.</summary>
    private static byte[] Messages(int length)
    {
        var message = Encoding.UTF8.GetBytes($$$"""{"user": {"items": {"1": 100}}, "pad": "{{{new string('x', 300)}}}"}""");
        var block = (byte[])[.. "*3\r\n$7\r\nmessage\r\n$4\r\nuser\r\n"u8, .. Encoding.ASCII.GetBytes($"${message.Length}\r\n"), .. message, .. "\r\n"u8];
        var stream = new byte[length / block.Length * block.Length];
        for (var at = 0; at < stream.Length; at += block.Length)
            block.CopyTo(stream, at);
        return stream;
    }

    private static void Parse(byte[] stream)
    {
        new PushFrameParser().Feed(stream, _ => { });
    }
}
