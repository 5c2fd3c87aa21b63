using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Borlex.Tests.Network;

/// <summary>Both push transports against real sockets.</summary>
public sealed class PushTests : NetworkTest
{
    private readonly ConcurrentQueue<NetworkStream> _connections = new();
    private readonly ConcurrentQueue<string> _lines = new();

    public PushTests() => Start();

    private static UserSockets Sockets => Game.User.Sockets!;

    /// <summary>Whole, and a byte at a time as through a slow path; each stretch of what is not the protocol is one short line.</summary>
    [Theory]
    [InlineData("*3\r\n$7\r\nmessage\r\n$1\r\na\r\n$2\r\n{}\r\n", "message|a|{}", "")]
    [InlineData("$0\r\n\r\n$-1\r\n$4\r\npong\r\n", "pong", "")]
    [InlineData("$x\r\nabc$2\r\nok", "ok", "Bad frame length")]
    [InlineData("$99999999999999999999$2\r\nok", "ok", "Bad frame length")]
    [InlineData("$2000000000\r\n$2\r\nok", "", "Frame of 2000000000 bytes is too long")]
    [InlineData("+PONG\r\n*2\r\n$4\r\npong\r\n$0\r\n\r\n+$3\r\n", "PONG|pong|$3", "")]
    [InlineData("-NOAUTH Authentication required.\r\n+PONG\r\n", "PONG", "answered with an error: NOAUTH Authentication required.")]
    [InlineData("HTTP/1.1 400 Bad Request\r\n\r\n$2\r\nok+\xff\r\n:x\r\n", "ok", "not the push protocol, skipped up to the next frame: \"H|not the push protocol")]
    public void Byte_stream_is_cut_into_frames(string stream, string frames, string warnings)
    {
        var bytes = Encoding.Latin1.GetBytes(stream);
        foreach (var piece in new[] { bytes.Chunk(bytes.Length), bytes.Chunk(1) })
        {
            var found = new List<byte[]>();
            var parser = new PushFrameParser();
            var logged = Host.Logs.Count();

            foreach (var part in piece)
                parser.Feed(part, found.Add);

            Assert.Equal(frames, string.Join('|', found.Select(Encoding.UTF8.GetString)));
            Assert.Equal(Words(warnings, '|'), Host.Logs.Skip(logged).Select(entry => entry.Message).Where(line => line.Contains("[PushFrameParser]")), Contains);
            Assert.Empty(Host.Errors);
        }
    }

    [Fact]
    public void Random_bytes_on_the_tcp_channel_are_skipped_with_one_short_line_and_the_next_push_is_applied()
    {
        using var listener = ListenOnTcp();
        var garbage = new byte[8 * 1024 * 1024];
        new Random(7).NextBytes(garbage);
        var stream = WaitForSubscription(1);

        // In the background, since the client reads only while the game runs.
        var sending = new Thread(() =>
        {
            stream.Write(garbage);
            Write(stream, "\r\n" + Block(GoldPush(321)));
        });
        sending.Start();

        WaitFor(() => Game.User.Items.Money1 == 321);
        sending.Join();
        var line = Assert.Single(Host.Logs, entry => entry.Message.Contains("[PushFrameParser]")).Message;
        Assert.True(line.Length < PushLog.MAX_CHARS, line);
        Assert.Empty(Host.Errors);
    }

    /// <summary>Old socket, in order: what it delivered while the new one opened, then what it drained; then the new one's.</summary>
    [Theory]
    [InlineData("", "a2 a3 a4", "a3 b1 a4", "a2 a3 b1 a4")]
    [InlineData("a2 a3", "a4", "a3 b1 a4", "b1 a4")]
    [InlineData("a1", "", "a1 b1", "b1")]
    [InlineData("", "a1 a2", "", "a1 a2")]
    [InlineData("", "", "b1 b2", "b1 b2")]
    [InlineData("x", "x", "x", "x")]
    public void Sockets_that_overlap_during_a_switch_yield_each_message_once(string delivered, string drained, string heldBack, string merged) =>
        Assert.Equal(Words(merged), PushOverlap.Merge(Words(delivered), Words(drained), Words(heldBack)));

    /// <summary>
    /// Each wait is drawn a fifth either way around its step, and the steps are kept on average; the draws come from the game's
    /// random source, so that a run replays from its seed.
    /// </summary>
    [Fact]
    public void Back_off_spreads_each_wait_around_its_step_and_replays_from_the_seed()
    {
        const int CLIENTS = 2000;
        int[] steps = [5, 10, 20, 40, 60, 60];
        Rng.Seed(11);
        var waits = Enumerable.Range(0, CLIENTS).Select(_ => new PushBackOff()).Select(backOff => steps.Select(_ => backOff.Next()).ToArray()).ToList();
        Rng.Seed(11);
        var replayed = new PushBackOff();

        Assert.Equal(waits[0], steps.Select(_ => replayed.Next()));
        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            var drawn = waits.Select(client => client[index]).ToList();
            Assert.InRange(drawn.Min(), step * (1 - PushBackOff.SPREAD), step * (1 - (0.9f * PushBackOff.SPREAD)));
            Assert.InRange(drawn.Max(), step * (1 + (0.9f * PushBackOff.SPREAD)), step * (1 + PushBackOff.SPREAD));
            Assert.InRange(drawn.Average(), step * 0.99f, step * 1.01f);
        }
    }

    [Fact]
    public void Tcp_push_is_applied_and_a_connection_cut_mid_frame_is_subscribed_again()
    {
        using var listener = ListenOnTcp();
        var first = WaitForSubscription(1);
        Write(first, Block("{broken") + Block(GoldPush(111)));
        WaitFor(() => Game.User.Items.Money1 == 111);

        Write(first, Block(GoldPush(5))[..^3]);
        first.Dispose();
        Write(WaitForSubscription(2), Block(GoldPush(222)));

        WaitFor(() => Game.User.Items.Money1 == 222);
        Assert.Contains("Unreadable message", Assert.Single(Host.Errors).Message);
        Assert.Contains(Host.Logs, entry => entry.Message.Contains("Frame cut off"));
    }

    [Fact]
    public void Tcp_server_that_does_not_answer_a_ping_is_left_for_a_new_connection()
    {
        Sockets.PingInterval = 1;
        using var listener = ListenOnTcp();

        WaitForSubscription(2);

        Assert.Equal(["subscribe a", "ping", "subscribe a"], _lines.Take(3));
    }

    [Fact]
    public void Web_socket_is_replaced_when_a_channel_is_added_and_kept_after_an_oversized_message()
    {
        using var server = new LoopbackPushServer();
        Services.Provide(server.ClientSockets);
        UserSockets.Init(server.Settings);
        Sockets.Subscribe(Channel("a"));
        var first = WaitForClient(server, 1);
        first.Push(GoldPush(111));
        WaitFor(() => Game.User.Items.Money1 == 111);

        Sockets.Subscribe(Channel("a"), Channel("b"));
        var second = WaitForClient(server, 2);
        WaitFor(() => first.Socket.CloseStatus == WebSocketCloseStatus.NormalClosure);
        second.Push(new string('x', 5 * 1024 * 1024));
        second.Push(GoldPush(222));

        WaitFor(() => Game.User.Items.Money1 == 222);
        Assert.Equal(["/push/msub?id=a", "/push/msub?id=a,b"], server.Clients.Select(client => client.Target));
        Assert.Contains(Host.Logs, line => line.Message.Contains($"skipped a message of {5 * 1024 * 1024} bytes"));
    }

    /// <summary>
    /// A server that ends each socket as soon as it has taken it, while the game server is slow to answer and its answers to the
    /// fetches are later still: the sockets come less and less often, and a fetch of the player's info begins 30 s after the last
    /// one ended at the soonest, whatever the server's stamps do to the game clock meanwhile, and one more comes after the last
    /// outage.
    /// </summary>
    [Fact]
    public void Web_socket_that_the_server_ends_at_once_is_tried_less_often_and_brings_a_fetch_once_in_a_while()
    {
        using var fetches = new FetchTimes();
        var info = new InfoCounter(Host.Clock);
        GameHost.Server.Features.Add(info);
        SlowAnswers.Provide(Host.Clock, TimeSpan.FromSeconds(2), infoLateBy: TimeSpan.FromSeconds(4));
        using var server = new LoopbackPushServer(hangUps: 4);
        Services.Provide(server.ClientSockets);
        UserSockets.Init(server.Settings);
        Sockets.Subscribe(Channel("a"));
        var connects = new List<DateTimeOffset>();
        Sockets.GetSocketById(UserSockets.WEB_SOCKET_KEY)!.OnConnect += _ => connects.Add(Host.Clock.GetUtcNow());

        // The game clock follows the server's stamp in each answer, which is behind by the time that the answer took on its way:
        // here, as on a busy machine, by 10 s while the first fetch is answered, and by much less after.
        WaitFor(() => info.Count == 1);
        GameTime.UpdateFromServer(GameTime.Now - 10);
        GameTime.MarkNotActual();
        WaitFor(() => connects.Count == 5 && info.Times.Any(time => time >= connects[^1]));

        AssertBackOff("set reconnect after", 5, 10, 20, 40);
        Assert.InRange(info.Count, 1, 4);
        fetches.AssertApart(30);
    }

    /// <summary>With the TCP transport's pings off, a peer that takes the connection, or answers the upgrade, and then says nothing.</summary>
    [Theory]
    [InlineData(PeerSilence.FromConnection, "No answer to the handshake")]
    [InlineData(PeerSilence.AfterUpgrade, "Pong")]
    public void Silent_web_socket_peer_is_given_up_and_tried_again(PeerSilence silence, string reason)
    {
        Sockets.PingInterval = -1;
        using var server = new LoopbackPushServer(silence: silence);
        Services.Provide<ISocketFactory>(new QuickKeepAlive(server.ClientSockets));
        UserSockets.Init(server.Settings);
        Sockets.Subscribe(Channel("a"));

        WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains("WebSocket error") && entry.Message.Contains(reason)) >= 2);
    }

    /// <summary>
    /// The old socket of channels a and b pushes its messages; the game adds channel c, and the new socket pushes its own, the way
    /// the server repeats, behind a socket's first message, what the other channels kept from that second.
    /// </summary>
    [Theory]
    [InlineData("b1", 0, 0, "a2 b1", "b1 a2")]
    [InlineData("b1 a1", 0, 0, "c2 a1 b1", "b1 a1 c2")]
    [InlineData("b1", 0, 0, "a2 c3 b1 b1", "b1 a2 c3 b1")]
    [InlineData("x", 0, 0, "x x", "x x x")]
    [InlineData("b1", 3, 0, "a2 b1", "b1 a2 b1")]
    [InlineData("b1", 0, 3, "a2 b1", "b1 a2 b1")]
    public void Web_socket_that_replaces_another_drops_only_what_the_server_repeats(
        string old, int secondsBeforeSwitch, int secondsBeforePush, string pushed, string applied)
    {
        using var server = new LoopbackPushServer();
        Services.Provide(server.ClientSockets);
        UserSockets.Init(server.Settings);
        Sockets.Subscribe(Channel("a"), Channel("b"));
        var first = WaitForClient(server, 1);
        List<string> received = [];
        Sockets.GetSocketById(UserSockets.WEB_SOCKET_KEY)!.OnDataStringReceive += received.Add;

        first.PushInTurn(Words(old));
        WaitFor(() => received.Count == Words(old).Count);
        Host.Run(secondsBeforeSwitch);
        Sockets.Subscribe(Channel("a"), Channel("b"), Channel("c"));
        var second = WaitForClient(server, 2);
        WaitFor(() => first.Socket.CloseStatus == WebSocketCloseStatus.NormalClosure);
        Host.Run(secondsBeforePush);
        second.PushInTurn(Words(pushed));
        WaitFor(() => received.Count >= Words(applied).Count);
        Host.Run(1);

        Assert.Equal(Words(applied), received);
    }

    private static List<string> Words(string text, char separator = ' ') => [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    private static bool Contains(string expected, string line) => line.Contains(expected, StringComparison.Ordinal);

    private static ServerSocketChannel Channel(string name) => new() { Name = name, ServerId = "main", Pool = "pool" };

    private static string GoldPush(int count) => $$"""{"user": {"items": {"{{Gold.Id}}": {{count}} } } }""";

    private static string Block(string payload) => $"${payload.Length}\r\n{payload}\r\n";

    private static void Write(Stream stream, string text) => stream.Write(Encoding.UTF8.GetBytes(text));

    private LoopbackListener ListenOnTcp()
    {
        var listener = new LoopbackListener(stream =>
        {
            _connections.Enqueue(stream);
            while (true)
                _lines.Enqueue(LoopbackListener.ReadLine(stream));
        });
        UserSockets.Init(SocketTypes.Redis, new UserSocketSettings("main", "127.0.0.1", listener.Port));
        Sockets.Subscribe(Channel("a"));
        return listener;
    }

    private NetworkStream WaitForSubscription(int number)
    {
        WaitFor(() => _lines.Count(line => line == "subscribe a") >= number);
        return _connections.ElementAt(number - 1);
    }

    private LoopbackPushServer.Client WaitForClient(LoopbackPushServer server, int number)
    {
        WaitFor(() => server.Clients.Count >= number);
        return server.Clients.ElementAt(number - 1);
    }
}
