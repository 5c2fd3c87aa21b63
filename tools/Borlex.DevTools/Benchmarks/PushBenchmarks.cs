using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Borlex.Harness;
using Borlex.Network;

namespace Borlex.DevTools;

/// <summary>What the TCP push channel's parser costs for what a poll may read at once.</summary>
internal static class PushBenchmarks
{
    private const int RUNS = 5;
    private const int BURST_PUSHES = 10_000;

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
    /// A burst of pushes that arrive together, from a peer on this machine that sends them all at once after the subscription: the
    /// median frame at rest, and while they are applied the 95th percentile and the longest frame, how many frames they took and the
    /// most that one frame applied.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> Bursts() => [.. TcpBurst(), .. WebSocketBurst()];

    private static IEnumerable<(string, double)> TcpBurst()
    {
        using var host = GameHost.InMenu();
        using var listener = ServeTcpBurst(BURST_PUSHES);
        return MeasureBurst(host, "tcp");
    }

    /// <summary>
    /// The player's info is fetched, and its answer held back until a burst of pushes that came after its request has been applied;
    /// those pushes are then applied again behind it. The longest frame and the most changes of the gold in one frame from the
    /// answer on, the 95th percentile of the frames, how many frames that took, and how often the gold was told.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> Replays() => [.. Replay(3_000), .. Replay(20_000)];

    private static IEnumerable<(string, double)> Replay(int pushes)
    {
        using var host = GameHost.InMenu();
        var answers = new HeldAnswers(Services.Get<HttpMessageHandler>());
        Services.Provide<HttpMessageHandler>(answers);
        var fetch = Game.GameReloader.GetServerUserInfo();
        host.RunUntil(() => answers.IsHolding, maxSeconds: 60);

        using var listener = ServeTcpBurst(pushes);
        Game.User.Sockets!.Subscribe(new ServerSocketChannel { Name = "burst", ServerId = "main", Pool = "pool" });
        host.RunUntil(() => Game.User.Items.Money1 == pushes, maxSeconds: 600);

        using var timer = new FrameTimer(host);
        var told = 0;
        var toldInFrame = 0;
        var mostInFrame = 0;
        using var watch = Game.User.Items.ReactiveMoney1.Subscribe(_ => toldInFrame++);
        toldInFrame = 0;
        void CountTold()
        {
            told += toldInFrame;
            mostInFrame = Math.Max(mostInFrame, toldInFrame);
            toldInFrame = 0;
        }

        host.FrameEnded += CountTold;
        answers.Release();
        host.RunUntil(() => !fetch.IsPending, maxSeconds: 600);
        host.FrameEnded -= CountTold;
        return
        [
            ($"push_replay_{pushes}_max_frame_ms", timer.Frames.Max()), ($"push_replay_{pushes}_p95_frame_ms", Percentile(timer.Frames, 0.95)),
            ($"push_replay_{pushes}_frames", timer.Frames.Count),
            ($"push_replay_{pushes}_most_in_frame", mostInFrame), ($"push_replay_{pushes}_told", told),
        ];
    }

    /// <summary>A redis-like peer on this machine that sends that many pushes at once once it is subscribed to; set up for it.</summary>
    private static TcpListener ServeTcpBurst(int pushes)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var burst = Enumerable.Range(1, pushes).SelectMany(number =>
        {
            var message = Encoding.UTF8.GetBytes(GoldPush(number));
            return (byte[])[.. "*3\r\n$7\r\nmessage\r\n$5\r\nburst\r\n"u8, .. Encoding.ASCII.GetBytes($"${message.Length}\r\n"), .. message, .. "\r\n"u8];
        }).ToArray();
        _ = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            var stream = client.GetStream();
            _ = stream.Read(new byte[256]);
            stream.Write(burst);
            Thread.Sleep(TimeSpan.FromMinutes(1));
        });
        UserSockets.Init(SocketTypes.Redis, new UserSocketSettings("main", "127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port));
        return listener;
    }

    /// <summary>Over TLS, with a certificate made for the run that only this client trusts.</summary>
    private static IEnumerable<(string, double)> WebSocketBurst()
    {
        using var host = GameHost.InMenu();
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var certificate = X509CertificateLoader.LoadPkcs12(request.Export(X509ContentType.Pkcs12), null);
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var go = new TaskCompletionSource();
        var sending = Task.Run(async () =>
        {
            using var client = listener.AcceptTcpClient();
            using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            var head = new StringBuilder();
            var next = new byte[1];
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(next) > 0)
                head.Append((char)next[0]);
            var challenge = head.ToString().Split("\r\n").First(line => line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))[18..].Trim();
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(challenge + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
            var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            await go.Task;
            foreach (var number in Enumerable.Range(1, BURST_PUSHES))
                await socket.SendAsync(Encoding.UTF8.GetBytes(GoldPush(number)), WebSocketMessageType.Text, true, CancellationToken.None);
            return (socket, client);
        });
        Services.Provide<ISocketFactory>(new SystemSockets(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => certificate.Equals(presented) },
        }));
        UserSockets.Init(new WebSocketSettings("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, "push"));

        // The game runs no frame while they come, so that all of them wait for the next one.
        return MeasureBurst(host, "websocket", () =>
        {
            go.SetResult();
            sending.Wait();
            Thread.Sleep(TimeSpan.FromSeconds(1));
        });
    }

    /// <summary>Subscribes, and runs until the last push of the burst has been applied.</summary>
    private static List<(string, double)> MeasureBurst(GameHost host, string transport, Action? send = null)
    {
        var channel = new ServerSocketChannel { Name = "burst", ServerId = "main", Pool = "pool" };
        using var timer = new FrameTimer(host);
        Game.User.Sockets!.Subscribe(channel);
        host.Run(1);
        send?.Invoke();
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
        host.RunUntil(() => Game.User.Items.Money1 == BURST_PUSHES, maxSeconds: 600);
        host.FrameEnded -= CountApplied;
        return
        [
            ($"push_burst_{transport}_rest_frame_ms", rest), ($"push_burst_{transport}_p95_frame_ms", Percentile(timer.Frames, 0.95)),
            ($"push_burst_{transport}_max_frame_ms", timer.Frames.Max()), ($"push_burst_{transport}_frames", timer.Frames.Count),
            ($"push_burst_{transport}_most_in_frame", mostInFrame),
        ];
    }

    private static string GoldPush(int count) => "{\"user\": {\"items\": {\"1\": " + count + "}}}";

    private static double Percentile(List<double> frames, double share) => frames.Order().ElementAt((int)(share * (frames.Count - 1)));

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

    /// <summary>Holds back the answer to a request for the player's info until released, as a slow server would.</summary>
    private sealed class HeldAnswers(HttpMessageHandler server) : DelegatingHandler(server)
    {
        private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsHolding { get; private set; }

        public void Release() => _released.TrySetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var answer = await base.SendAsync(request, cancel).ConfigureAwait(false);
            if (request.Content != null && (await request.Content.ReadAsStringAsync(cancel).ConfigureAwait(false)).Contains("\"info_server\"", StringComparison.Ordinal))
            {
                IsHolding = true;
                await _released.Task.WaitAsync(cancel).ConfigureAwait(false);
            }

            return answer;
        }
    }
}
