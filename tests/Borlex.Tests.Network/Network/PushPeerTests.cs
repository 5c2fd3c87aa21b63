using System.Diagnostics;
using System.Globalization;
using System.Text;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>Both push transports against the real servers that the check starts; they share those servers, so run one at a time.</summary>
[Collection(nameof(PushPeerTests))]
public sealed class PushPeerTests : NetworkTest
{
    private const string MESSAGE = "Welcome back";

    private readonly List<string> _received = [];
    private readonly InfoCounter _infoCalls;

    public PushPeerTests()
    {
        Start();
        _infoCalls = new InfoCounter(Host.Clock);
        Sockets.PingInterval = 1;
        GameHost.Server.Features.Add(_infoCalls);
    }

    private static UserSockets Sockets => Game.User.Sockets!;

    private static string MessagePush => $$"""{"message": "{{MESSAGE}}"}""";

    private static bool IsMessageShown =>
        Game.Windows.OpenWindowsStack.OfType<InfoWindow>().Any(box => box.Shows(InfoWindowType.SERVER_MESSAGE, MESSAGE));

    /// <summary>How often the game server has been asked for the player's info.</summary>
    private int InfoCalls => _infoCalls.Count;

    /// <summary>Longer than any wait of the back-off's first step, with the time to open a socket, and shorter than any of the second.</summary>
    private static float FirstStepAtMost => 2 * PushBackOff.FIRST_SECONDS * (1 - PushBackOff.SPREAD);

    /// <summary>The pushed texts, without the TCP transport's kind words and channel names, in the order in which they came.</summary>
    private IEnumerable<string> Received => _received.Where(text => text.StartsWith('{'));

    [PeerFact]
    public void Tcp_pushes_of_any_size_arrive_whole_and_in_order_until_unsubscribed()
    {
        UseTcpPeer(Channel("a"), Channel("b"));
        AssertPushesArriveUntilUnsubscribed(pushes => TcpPushPeer.Publish(Name("a"), pushes), TcpPushPeer.Subscribers);
        Assert.DoesNotContain(Host.Logs, entry => entry.Message.StartsWith("[UserSockets]", StringComparison.Ordinal) && entry.Message.Length > 1000);
    }

    [PeerFact]
    public void Tcp_client_without_channels_takes_the_servers_answer_to_a_ping()
    {
        UseTcpPeer(Channel("a"));
        Sockets.Unsubscribe(Channel("a"));
        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 0);

        Pass(5 * Sockets.PingInterval);

        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains(SocketController.DISCONNECT_PING));
    }

    /// <summary>Down after the game has subscribed, or already when it first does, as while the server restarts: tried alike.</summary>
    [PeerTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tcp_client_keeps_trying_while_the_server_is_down_and_says_why(bool wasUp)
    {
        if (wasUp)
            UseTcpPeer(Channel("a"));

        TcpPushPeer.Stop();
        try
        {
            if (!wasUp)
            {
                UserSockets.Init(SocketTypes.Redis, TcpPushPeer.Settings);
                Subscribe([Channel("a")]);
            }

            WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains("Fail connect")) >= 3);
        }
        finally
        {
            TcpPushPeer.Start();
        }

        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 1);
        TcpPushPeer.Publish(Name("a"), GoldPush(222));
        WaitFor(() => Game.User.Items.Money1 == 222);
        AssertBackOff("Trying reconnect to socket after", 5, 10, 20);
        Assert.Contains(Host.Logs, entry => entry.Type == LogType.Warning && entry.Message.Contains("Fail connect") && entry.Message.Contains("refused"));
    }

    /// <summary>A subscription that the server refuses is not held, and is asked for again, less and less often, until it is taken.</summary>
    [PeerFact]
    public void Tcp_subscription_that_the_server_refuses_is_not_held_and_is_asked_for_again()
    {
        const string RETRY = "asking again after";
        using (TcpPushPeer.DenyChannels())
        {
            UserSockets.Init(SocketTypes.Redis, TcpPushPeer.Settings);
            Subscribe([Channel("a")]);
            WaitFor(() => Delays(RETRY).Count >= 2);

            Assert.False(Sockets.IsConnectedToChannel(Channel("a")));
            Assert.Contains(Host.Logs, entry => entry.Message.Contains($"refused the subscription to {Name("a")} (NOPERM"));
        }

        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 1 && Sockets.IsConnectedToChannel(Channel("a")));
        TcpPushPeer.Publish(Name("a"), GoldPush(888));
        WaitFor(() => Game.User.Items.Money1 == 888);
        AssertBackOff(RETRY, 5, 10);
    }

    /// <summary>The connection that comes back subscribes what the game still wants, and nothing that it gave up meanwhile.</summary>
    [PeerFact]
    public void Tcp_channel_given_up_while_the_connection_is_down_stays_given_up()
    {
        UseTcpPeer(Channel("a"), Channel("b"));

        TcpPushPeer.Stop();
        try
        {
            WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("Fail connect")));
            Sockets.Unsubscribe(Channel("a"));
        }
        finally
        {
            TcpPushPeer.Start();
        }

        WaitFor(() => TcpPushPeer.Subscribers(Name("b")) == 1);
        AssertOnlyTheKeptChannelIsPushedTo(given: "a", kept: "b");
    }

    /// <summary>
    /// Given up once the server has taken the retried subscription, most likely before the client has read the answer, which it
    /// does at its next poll: the server gives it up too.
    /// </summary>
    [PeerFact]
    public void Tcp_refused_channel_given_up_during_its_retry_is_given_up_on_the_server_too()
    {
        UserSockets.Init(SocketTypes.Redis, TcpPushPeer.Settings);
        using (TcpPushPeer.DenyChannels())
        {
            Subscribe([Channel("a")]);
            WaitFor(() => Delays("asking again after").Count == 1);
        }

        Sockets.Subscribe(Channel("b"));
        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 1);
        Sockets.Unsubscribe(Channel("a"));

        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 0);
        AssertOnlyTheKeptChannelIsPushedTo(given: "a", kept: "b");
    }

    /// <summary>A burst that arrives together is applied over the frames that follow, a bounded number in each, in order and once.</summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Burst_of_pushes_is_applied_across_frames_in_order_and_each_once(bool isWebSocket)
    {
        const int PUSHES = 10_000;
        UsePeer(isWebSocket, Channel("a"));
        List<(int Frame, int Gold)> applied = [];
        using var watch = Game.User.Items.ReactiveMoney1.Subscribe(gold => applied.Add((Time.Frame, gold)));
        applied.Clear();

        PublishGoldBurst(isWebSocket, PUSHES);
        WaitFor(() => Game.User.Items.Money1 == PUSHES);
        Pass(1);

        Assert.Equal(Enumerable.Range(1, PUSHES), applied.Select(change => change.Gold));
        Assert.InRange(applied.CountBy(change => change.Frame).Max(frame => frame.Value), 1, PushQueue.MAX_PER_FRAME);
    }

    /// <summary>
    /// The channel drops while a backlog of pushes waits, comes back, and the player's info is fetched again: its answer comes after
    /// every push that came before its request, and none of those sets the gold back.
    /// </summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Profile_fetched_after_an_outage_is_applied_after_the_older_pushes_still_waiting(bool isWebSocket)
    {
        const int PUSHES = 20_000;
        const int FRESH = 7_777_777;
        UsePeer(isWebSocket, Channel("a"));
        var infoCalls = InfoCalls;
        List<(int Frame, int Gold, bool IsFetched)> applied = [];
        using var watch = Game.User.Items.ReactiveMoney1.Subscribe(gold => applied.Add((Time.Frame, gold, InfoCalls > infoCalls)));
        applied.Clear();

        PublishGoldBurst(isWebSocket, PUSHES);
        WaitFor(() => Received.Count() == PUSHES);
        GameHost.Server.Features.Add(new FreshGold(Gold, FRESH));
        if (isWebSocket)
        {
            WebSocketPushPeer.Reload();
        }
        else
        {
            TcpPushPeer.Stop();
            TcpPushPeer.Start();
        }

        WaitFor(() => applied.Any(change => change.Gold == FRESH));
        WaitFor(() => Time.Frame - applied[^1].Frame > 30);

        Assert.Contains(applied, change => change.IsFetched && change.Gold <= PUSHES);
        Assert.Equal([.. Enumerable.Range(1, PUSHES), FRESH], applied.Select(change => change.Gold));
    }

    /// <summary>
    /// The server answers the fetch of the player's info with 300 gold, and the answer is slow on its way back; meanwhile 1234 is
    /// pushed and applied at once, as nothing waits. The answer tells the player as they were before that push, which still holds
    /// after it.
    /// </summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Profile_fetched_before_a_push_that_is_already_applied_does_not_undo_it(bool isWebSocket)
    {
        UsePeer(isWebSocket, Channel("a"));
        GameHost.Server.Features.Add(new FreshGold(Gold, 300));
        SlowAnswers.Provide(Host.Clock, TimeSpan.Zero, infoLateBy: TimeSpan.FromSeconds(3));
        var infoCalls = InfoCalls;

        var fetch = Game.GameReloader.GetServerUserInfo();
        WaitFor(() => InfoCalls > infoCalls);
        Publish(isWebSocket, Name("a"), GoldPush(1234));
        WaitFor(() => Game.User.Items.Money1 == 1234);
        Assert.True(fetch.IsPending);
        WaitFor(() => !fetch.IsPending);
        Pass(1);

        Assert.Equal((true, 1234), (fetch.IsResolved, Game.User.Items.Money1));
    }

    /// <summary>
    /// A whole profile from the server reloads the same player; what came right behind it in the burst is applied after that, and
    /// before the player's info that the reload fetches, if that tells the gold.
    /// </summary>
    [PeerTheory]
    [InlineData(false, 1234)]
    [InlineData(true, 7_777_777)]
    public void Pushes_behind_a_profile_that_reloads_the_player_are_applied_after_the_reload(bool isGoldFetched, int gold)
    {
        UseTcpPeer(Channel("a"));
        var model = Game.User;
        if (isGoldFetched)
            GameHost.Server.Features.Add(new FreshGold(Gold, gold));
        var profile = JObject.FromObject(Profile.GetUser());
        profile["items"]![$"{Gold.Id}"] = 300;

        TcpPushPeer.Publish(
            Name("a"),
            $$"""{"serv": {"{{model.Uid}}": {"profile": {{profile.ToString(Newtonsoft.Json.Formatting.None)}} } } }""",
            GoldPush(1234),
            MessagePush);
        AwaitReloadOf(model);

        Assert.Equal((model.Uid, gold, true), (Game.User.Uid, Game.User.Items.Money1, IsMessageShown));
    }

    /// <summary>What came for one account behind the switch to another never reaches the other.</summary>
    [PeerFact]
    public void Pushes_behind_a_switch_to_another_account_are_dropped()
    {
        UseWebSocketPeer(Channel("a"));
        var model = Game.User;

        Array.ForEach(["""{"message": "/forcechangeuid 4242 other"}""", GoldPush(1234), MessagePush], push => WebSocketPushPeer.Publish(Name("a"), push));

        // On a loopback, long enough for all three to reach the socket before the game's next frame takes the first.
        Thread.Sleep(200);
        AwaitReloadOf(model);

        Assert.Equal(("4242", false, false), (Game.User.Uid, Game.User.Items.Money1 == 1234, IsMessageShown));
    }

    /// <summary>
    /// A backlog for the account left waits behind the switch; it is dropped unread as the new account's load ends, which takes
    /// nothing from the frame's share of pushes, so that the new account's fetched profile comes at once.
    /// </summary>
    [PeerFact]
    public void Backlog_behind_a_switch_to_another_account_does_not_hold_up_the_new_account_s_profile()
    {
        const int PUSHES = 5_000;
        const int FRESH = 7_777_777;
        UseWebSocketPeer(Channel("a"));
        var model = Game.User;
        GameHost.Server.Features.Add(new FreshGold(Gold, FRESH));

        WebSocketPushPeer.Publish(Name("a"), """{"message": "/forcechangeuid 4242 other"}""");
        PublishGoldBurst(isWebSocket: true, PUSHES);
        Thread.Sleep(200);
        int? loadedAt = null;
        WaitFor(() =>
        {
            if (Game.User != model && Game.Instance.IsLoaded)
                loadedAt ??= Time.Frame;
            return Game.User?.Items?.Money1 == FRESH;
        });

        Assert.Equal("4242", Game.User.Uid);
        Assert.InRange(Time.Frame - loadedAt!.Value, 0, 1);
    }

    /// <summary>The server keeps nothing for a subscriber that is away: a stop loses what was published, as does a frozen path.</summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tcp_client_fetches_the_profile_again_after_an_outage(bool isFrozen)
    {
        UseTcpPeer(Channel("a"));
        var infoCalls = InfoCalls;

        if (isFrozen)
        {
            using (TcpPushPeer.Freeze())
                WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains(SocketController.DISCONNECT_PING)));
        }
        else
        {
            TcpPushPeer.Stop();
            try
            {
                WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("Fail connect")));
            }
            finally
            {
                TcpPushPeer.Start();
            }
        }

        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 1 && InfoCalls > infoCalls);
        TcpPushPeer.Publish(Name("a"), GoldPush(333));
        WaitFor(() => Game.User.Items.Money1 == 333);
    }

    [PeerFact]
    public void Tcp_client_whose_write_fails_reconnects_with_every_channel()
    {
        var sockets = new BreakingSockets();
        Services.Provide<ISocketFactory>(sockets);
        UseTcpPeer(Channel("a"), Channel("b"));

        // The next ping is the write that fails.
        sockets.CutLatest();
        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("Socket exception")));
        WaitFor(() => TcpPushPeer.Subscribers(Name("a")) == 1 && TcpPushPeer.Subscribers(Name("b")) == 1);
        TcpPushPeer.Publish(Name("b"), GoldPush(444));

        WaitFor(() => Game.User.Items.Money1 == 444);
    }

    /// <summary>
    /// A restart of the server drops the connection, and a channel is taken before the client has seen it go: within the half second
    /// before the TCP client's poll, or before the game has run a frame since. The connection that comes back holds every channel,
    /// and what the outage may have cost is made up by a fetch of the player's info.
    /// </summary>
    [PeerTheory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0f)]
    public void Channel_taken_just_after_the_server_restarts_brings_every_channel_back_and_a_fetch(bool isWebSocket, float takenAfter)
    {
        const int ROUNDS = 5;
        UsePeer(isWebSocket, Channel("a"));
        WaitFor(() => Host.Logs.Any(entry => entry.Message == "[UserSockets] [OnConnect]"));

        for (var round = 1; round <= ROUNDS; round++)
        {
            var infoCalls = InfoCalls;
            var taken = Channel($"taken-{round}");
            if (isWebSocket)
            {
                WebSocketPushPeer.Stop();
                WebSocketPushPeer.Start();
            }
            else
            {
                TcpPushPeer.Stop();
                TcpPushPeer.Start();
            }

            Host.Run(takenAfter);
            Sockets.Subscribe(taken);

            WaitFor(() => Subscribers(isWebSocket, Name("a")) == 1 && Subscribers(isWebSocket, taken.Name!) == 1 && InfoCalls > infoCalls);
            Assert.True(Sockets.IsConnectedToChannel(Channel("a")));
            Publish(isWebSocket, Name("a"), GoldPush(100 + round));
            WaitFor(() => Game.User.Items.Money1 == 100 + round);
        }
    }

    /// <summary>
    /// Channels given up and taken again right after each of several restarts of the server, before the client has seen its
    /// connection go, and each time up again before the next: every channel still wanted is held at the end, and no other.
    /// </summary>
    [PeerFact]
    public void Tcp_channels_given_up_and_taken_again_across_restarts_are_all_held_at_the_end()
    {
        string[] kept = ["a", "b", "c"];
        UseTcpPeer([.. kept.Select(label => Channel(label))]);

        for (var round = 0; round < 4; round++)
        {
            // Past a poll, which reads what the server has said, so that the client finds the connection gone at once.
            Host.Run(0.6f);
            TcpPushPeer.Stop();
            TcpPushPeer.Start();
            Sockets.Unsubscribe(Channel("b"));
            Sockets.Subscribe(Channel("gone"));
            Host.Step();
            Sockets.Subscribe(Channel("b"));
            Sockets.Unsubscribe(Channel("c"));
            Host.Step();
            Sockets.Subscribe(Channel("c"));
            Sockets.Unsubscribe(Channel("gone"));
            WaitFor(() => TcpPushPeer.Subscribers(Name("c")) == 1);
        }

        WaitFor(() => kept.All(label => TcpPushPeer.Subscribers(Name(label)) == 1 && Sockets.IsConnectedToChannel(Channel(label))));
        Assert.Equal(0, TcpPushPeer.Subscribers(Name("gone")));
        foreach (var (label, gold) in kept.Select((label, index) => (label, 500 + index)))
        {
            TcpPushPeer.Publish(Name(label), GoldPush(gold));
            WaitFor(() => Game.User.Items.Money1 == gold);
        }
    }

    [PeerFact]
    public void Tcp_channel_name_that_would_change_the_command_is_refused()
    {
        UseTcpPeer(Raw($"{Name("a")} {Name("b")}"), Raw($"{Name("c")}\r\nSUBSCRIBE {Name("d")}"), Channel("ok"));

        Assert.Equal([0, 0, 0, 0], new[] { "a", "b", "c", "d" }.Select(label => TcpPushPeer.Subscribers(Name(label))));
        Assert.Equal(2, Host.Errors.Count(entry => entry.Message.Contains("Refused channel name")));
    }

    /// <summary>
    /// A name as long as the client takes goes through; a longer one, which the server would answer by hanging up or with an error
    /// about the address, is refused on its own, and the other channels are pushed to.
    /// </summary>
    [PeerTheory]
    [InlineData(false, PushChannelNames.MAX_COMMAND_LINE_BYTES, 1024 * 1024)]
    [InlineData(true, PushChannelNames.MAX_ADDRESS_CHARS, 10 * 1024)]
    public void Channel_name_longer_than_its_transport_carries_is_refused_and_the_others_are_pushed_to(bool isWebSocket, int longest, int tooLong)
    {
        var (carried, refused) = (Name("carried", longest), Name("refused", tooLong));
        Func<string, int> subscribers = isWebSocket ? WebSocketPushPeer.Subscribers : TcpPushPeer.Subscribers;
        if (isWebSocket)
            UseWebSocketPeer(Raw(carried), Raw(refused), Channel("ok"));
        else
            UseTcpPeer(Raw(carried), Raw(refused), Channel("ok"));

        Publish(isWebSocket, carried, GoldPush(101));
        WaitFor(() => Game.User.Items.Money1 == 101);
        Publish(isWebSocket, Name("ok"), GoldPush(202));
        WaitFor(() => Game.User.Items.Money1 == 202);
        Pass(10);

        Assert.Equal(1, subscribers(carried));
        var refusal = Assert.Single(Host.Errors);
        Assert.Contains($"Refused channel name \"{refused[..100]}", refusal.Message, StringComparison.Ordinal);
        Assert.InRange(refusal.Message.Length, 0, 1000);
        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains("reconnect", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A server that wants a password, and one that does not speak the protocol at all, as at a wrong address.</summary>
    [PeerTheory]
    [InlineData(true, "answered with an error: NOAUTH Authentication required.")]
    [InlineData(false, "Bytes that are not the push protocol, skipped up to the next frame: \"HTTP/1.1 400 Bad Request")]
    public void Tcp_client_says_why_the_server_does_not_answer(bool isRedis, string reason)
    {
        UserSockets.Init(SocketTypes.Redis, isRedis ? TcpPushPeer.WithPassword : TcpPushPeer.Settings with { Port = WebSocketPushPeer.Settings.Port });

        Subscribe([Channel("a")]);

        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains(reason)));
        Assert.Empty(Host.Errors);
    }

    [PeerFact]
    public void Tcp_push_cannot_change_the_account()
    {
        var uid = Game.User.Uid;
        UseTcpPeer(Channel("a"));

        TcpPushPeer.Publish(Name("a"), $$"""{"message": "/forcechangeuid 4242 stolen", "user": {"items": {"{{Gold.Id}}": 333 } } }""");
        WaitFor(() => Game.User.Items.Money1 == 333);

        Assert.Equal((uid, uid), (Game.User.Uid, new UserData().Uid));
        Assert.Contains(Host.Logs, entry => entry.Message.Contains("Ignored an account change"));
    }

    [PeerFact]
    public void Web_socket_pushes_of_any_size_arrive_whole_and_in_order_until_unsubscribed()
    {
        UseWebSocketPeer(Channel("a"), Channel("b"));
        AssertPushesArriveUntilUnsubscribed(
            pushes => Array.ForEach(pushes, push => WebSocketPushPeer.Publish(Name("a"), push)), WebSocketPushPeer.Subscribers);
    }

    [PeerFact]
    public void Web_socket_delivers_each_push_once_and_in_order_while_a_channel_is_added()
    {
        UseWebSocketPeer(Channel("a"));
        var sent = 0;
        var isDone = false;
        var stream = new Thread(() =>
        {
            while (!Volatile.Read(ref isDone))
                WebSocketPushPeer.Publish(Name("a"), Numbered(Interlocked.Increment(ref sent)));
        });

        stream.Start();
        WaitFor(() => Volatile.Read(ref sent) > 20);
        Sockets.Subscribe(Channel("a"), Channel("b"));
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("b")) == 1 && WebSocketPushPeer.Subscribers(Name("a")) == 1);
        Pass(1);
        Volatile.Write(ref isDone, true);
        stream.Join();
        WaitFor(() => Received.Contains(Numbered(sent)));
        Pass(1);

        Assert.Equal(Enumerable.Range(1, sent).Select(Numbered), Received);
    }

    /// <summary>
    /// The server hands a socket of several channels, after its first message, what its other channels kept from that same second
    /// before it subscribed: here the older gold count, which the socket before it had delivered already.
    /// </summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Web_socket_that_replaces_another_does_not_apply_an_older_push_again(bool isBackFromBackground)
    {
        UseWebSocketPeer(Channel("a"), Channel("b"));

        // It repeats only what was kept from the second of the new socket's first message, so a try that took longer is run again.
        for (var attempt = 1; ; attempt++)
        {
            var (older, newer) = (100 * attempt, (100 * attempt) + 50);
            var earlier = Received.Count();
            StartOfSecond();
            var second = DateTime.UtcNow.Second;

            WebSocketPushPeer.Publish(Name("b"), GoldPush(older));
            WaitFor(() => Game.User.Items.Money1 == older);
            if (isBackFromBackground)
            {
                Application.SetBackground(true);
                WaitFor(() => WebSocketPushPeer.Subscribers(Name("b")) == 0);
                Application.SetBackground(false);
            }
            else
            {
                Sockets.Subscribe(Channel("a"), Channel("b"), Channel("c"));
                WaitFor(() => WebSocketPushPeer.Subscribers(Name("c")) == 1);
            }

            WaitFor(() => WebSocketPushPeer.Subscribers(Name("b")) == 1);
            WebSocketPushPeer.Publish(Name("a"), GoldPush(newer));
            var isWithinSecond = second == DateTime.UtcNow.Second;
            WaitFor(() => Received.Contains(GoldPush(newer)));
            Pass(1);

            Assert.Equal([GoldPush(older), GoldPush(newer)], Received.Skip(earlier));
            Assert.Equal(newer, Game.User.Items.Money1);
            if (isWithinSecond)
                return;

            Assert.True(attempt < 3, "No try fell within one second of the server's clock.");
            if (!isBackFromBackground)
            {
                Sockets.Unsubscribe(Channel("c"));
                WaitFor(() => WebSocketPushPeer.Subscribers(Name("c")) == 0);
            }
        }
    }

    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Web_socket_comes_back_after_the_server_reloads_or_restarts(bool isRestart)
    {
        UseWebSocketPeer(Channel("a"));

        if (isRestart)
            RestartWebSocketPeer();
        else
            WebSocketPushPeer.Reload();
        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("CloseCode = 1001")));
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 1);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(444));

        WaitFor(() => Game.User.Items.Money1 == 444);
    }

    [PeerFact]
    public void Web_socket_closes_in_the_background_and_comes_back_with_its_channels()
    {
        UseWebSocketPeer(Channel("a"), Channel("b"));

        Application.SetBackground(true);
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 0 && WebSocketPushPeer.Subscribers(Name("b")) == 0);
        Application.SetBackground(false);
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 1 && WebSocketPushPeer.Subscribers(Name("b")) == 1);
        WebSocketPushPeer.Publish(Name("b"), GoldPush(555));

        WaitFor(() => Game.User.Items.Money1 == 555);
    }

    [PeerFact]
    public void Frozen_web_socket_server_is_left_for_a_new_connection()
    {
        UseWebSocketPeer(Channel("a"));
        var calm = Stopwatch.StartNew();
        WaitFor(() => calm.Elapsed > TimeSpan.FromSeconds(3 * Sockets.PingInterval));
        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains("WebSocket error"));

        // Once for the open socket, and once for the new one, whose handshake the frozen server takes and never answers.
        using (WebSocketPushPeer.Freeze())
            WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains("WebSocket closed after error")) >= 2);
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 1);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(555));

        WaitFor(() => Game.User.Items.Money1 == 555);
    }

    [PeerFact]
    public void Web_socket_that_the_server_ends_normally_comes_back_and_fetches_the_profile_again()
    {
        UseWebSocketPeer(WebSocketPushPeer.Brief, Channel("a"));
        var infoCalls = InfoCalls;

        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("CloseCode = 1000")));
        Assert.Contains(Host.Logs, entry => entry.Message.Contains($"[OnDisconnect] {SocketController.DISCONNECT_CHECK_CONNECTION}"));
        WaitFor(() => InfoCalls > infoCalls && WebSocketPushPeer.Subscribers(Name("a")) == 1);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(666));

        WaitFor(() => Game.User.Items.Money1 == 666);
    }

    /// <summary>A server that hands each new subscriber the messages that it keeps would send a bad one to every later socket.</summary>
    [PeerTheory]
    [InlineData(false, true, "skipped a message of")]
    [InlineData(true, true, "skipped a message of")]
    [InlineData(false, false, "which is not UTF-8 text")]
    [InlineData(true, false, "which is not UTF-8 text")]
    public void Web_socket_skips_a_push_that_is_too_long_or_not_text_and_keeps_its_socket(bool isOldestFirst, bool isTooLong, string line)
    {
        UseWebSocketPeer(isOldestFirst ? WebSocketPushPeer.OldestFirst : WebSocketPushPeer.Settings, Channel("a"));

        WebSocketPushPeer.Publish(Name("a"), GoldPush(5));
        byte[] bad = isTooLong ? Encoding.UTF8.GetBytes($$"""{"large": "{{new string('x', 5 * 1024 * 1024)}}"}""") : [.. "{\"x\": \""u8, 0xFF, 0xFE, .. "\"}"u8];
        WebSocketPushPeer.Publish(Name("a"), bad);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(777));
        WaitFor(() => Game.User.Items.Money1 == 777);
        Pass(10);

        Assert.Single(Host.Logs, entry => entry.Message.Contains(line));
        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains("WebSocket closed"));
        Assert.Equal([GoldPush(5), GoldPush(777)], Received);
    }

    /// <summary>
    /// A web-socket server that ends each subscriber after a second, and a TCP one at its limit of clients, which answers each new
    /// one with an error and hangs up, so that the second of two subscriptions fails to be written: each is tried less and less
    /// often, no sooner than the wait that it announced, and the player's info is fetched once in 30 s at most.
    /// </summary>
    [PeerTheory]
    [InlineData(true, "set reconnect after")]
    [InlineData(false, "Trying reconnect to socket after")]
    public void Server_that_ends_each_connection_soon_after_taking_it_is_tried_less_and_less_often(bool isWebSocket, string delayLine)
    {
        using var fetches = new FetchTimes();
        using var taken = isWebSocket ? null : TcpPushPeer.TakeTheOnlyPlace();
        List<float> losses = [];
        if (isWebSocket)
        {
            UseWebSocketPeer(WebSocketPushPeer.HangingUp, Channel("a"), Channel("b"));
        }
        else
        {
            UserSockets.Init(SocketTypes.Redis, TcpPushPeer.ForOne);
            Subscribe([Channel("a"), Channel("b")]);
        }

        Sockets.GetSocketById(UserSockets.GetServerId(Channel("a")))!.OnDisconnect += (_, _) => losses.Add(Time.Now);
        WaitFor(() => Delays(delayLine).Count >= 4 && losses.Count >= 5);

        AssertBackOff(delayLine, 5, 10, 20, 40);
        var waits = Delays(delayLine).Select(wait => float.Parse(wait, CultureInfo.InvariantCulture)).ToList();
        var gaps = losses.Zip(losses.Skip(1), (earlier, later) => later - earlier).Take(4).ToList();
        Assert.All(waits.Zip(gaps), pair => Assert.True(pair.Second >= pair.First - 0.1f, $"Waits {string.Join(' ', waits)}, losses {string.Join(' ', losses)}"));
        fetches.AssertApart(30);
        if (!isWebSocket)
            Assert.Contains(Host.Logs, entry => entry.Message.Contains("max number of clients reached"));
    }

    /// <summary>
    /// Channels that each fit the bound, but not all in the one list that the server takes, by its length or by their number: every
    /// one is pushed to, and once the long ones are given up the rest still are.
    /// </summary>
    [PeerTheory]
    [InlineData(3, 400)]
    [InlineData(2, PushChannelNames.MAX_ADDRESS_CHARS)]
    [InlineData(20, PushChannelNames.MAX_ADDRESS_CHARS)]
    [InlineData(300, 3)]
    public void Web_socket_pool_spreads_channels_that_no_one_list_holds_over_sockets_that_the_server_takes(int count, int length)
    {
        var names = Enumerable.Range(0, count).Select(number => Name($"{number:D3}", length)).ToList();
        UseWebSocketPeer([Channel("a"), .. names.Select(Raw)]);
        WaitFor(() => names.TrueForAll(name => WebSocketPushPeer.Subscribers(name) == 1));

        List<string> pushes = [.. names.Prepend(Name("a")).Select((name, number) => Numbered(number))];
        names.Prepend(Name("a")).Zip(pushes).ToList().ForEach(pair => WebSocketPushPeer.Publish(pair.First, pair.Second));
        WaitFor(() => Received.Count() == pushes.Count);
        names.ForEach(name => Sockets.Unsubscribe(Raw(name)));
        WaitFor(() => names.TrueForAll(name => WebSocketPushPeer.Subscribers(name) == 0));
        WebSocketPushPeer.Publish(Name("a"), GoldPush(303));
        WaitFor(() => Game.User.Items.Money1 == 303);

        Assert.Equal(pushes.Order(), Received.Take(pushes.Count).Order());
        Assert.Equal(1, WebSocketPushPeer.Subscribers(Name("a")));
        Assert.Empty(Host.Errors);
        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains("WebSocket error") || entry.Message.Contains("reconnect after"));
    }

    /// <summary>
    /// Channels added and given up one after another while the server is down, as a game that goes on playing does: the sockets
    /// wait for the back-off all the same, a new one too when the first socket's list is full, and those that come back carry the
    /// channels wanted by then.
    /// </summary>
    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Web_socket_channels_changed_while_the_server_is_down_wait_for_the_back_off(bool isFirstSocketFull)
    {
        const string WAIT = "set reconnect after";
        List<string> labels = [.. Enumerable.Range(1, 30).Select(number => $"c{number}")];
        var sockets = new CountedSockets(WebSocketPushPeer.ClientSockets);
        Services.Provide<ISocketFactory>(sockets);
        UserSockets.Init(WebSocketPushPeer.Settings);
        Subscribe(isFirstSocketFull ? FullList("a") : [Channel("a")]);
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 1);
        int opened;

        WebSocketPushPeer.Stop();
        try
        {
            WaitFor(() => Delays(WAIT).Count == 1);
            opened = sockets.WebSockets;

            // Within the shortest first wait, a change every tenth of a second.
            for (var index = 0; index < labels.Count; index++)
            {
                Sockets.Subscribe(Channel(labels[index]));
                if (index % 3 == 2)
                    Sockets.Unsubscribe(Channel(labels[index - 1]));
                Host.Step(6);
            }

            Assert.Equal(opened, sockets.WebSockets);
        }
        finally
        {
            WebSocketPushPeer.Start();
        }

        var wanted = labels.Where((_, index) => index % 3 != 1).Prepend("a").ToList();
        WaitFor(() => wanted.TrueForAll(label => WebSocketPushPeer.Subscribers(Name(label)) == 1));
        WebSocketPushPeer.Publish(Name("c30"), GoldPush(909));
        WaitFor(() => Game.User.Items.Money1 == 909);

        // Each retry opens a socket for each list, and every one but the last fails and waits once more.
        var lists = isFirstSocketFull ? 2 : 1;
        Assert.Equal(Delays(WAIT).Count - 1 + lists, sockets.WebSockets - opened);
        Assert.Equal(0, WebSocketPushPeer.Subscribers(Name("c2")));
        AssertBackOff(WAIT, 5);
    }

    /// <summary>
    /// A second socket's list changes, and its channels are given up once the new socket has opened, before the old one's close
    /// has come back, which on the internet takes a round trip: neither socket is left open.
    /// </summary>
    [PeerFact]
    public void Web_socket_given_up_while_it_switches_to_a_new_list_is_closed()
    {
        var sockets = new CountedSockets(WebSocketPushPeer.ClientSockets, closeDelay: TimeSpan.FromMilliseconds(50));
        Services.Provide<ISocketFactory>(sockets);
        UserSockets.Init(WebSocketPushPeer.Settings);
        Subscribe(FullList("a"));
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("a")) == 1);

        for (var round = 1; round <= 3; round++)
        {
            var (b, c) = (Name($"b{round}"), Name($"c{round}"));
            Sockets.Subscribe(Raw(b));
            WaitFor(() => HasOpened(b));
            Sockets.Subscribe(Raw(c));
            WaitFor(() => HasOpened($"{b},{c}"));
            Sockets.Unsubscribe(Raw(b));
            Sockets.Unsubscribe(Raw(c));

            Assert.Equal(1, sockets.Held);
            WaitFor(() => WebSocketPushPeer.Subscribers(b) == 0 && WebSocketPushPeer.Subscribers(c) == 0);
        }

        WebSocketPushPeer.Publish(Name("a"), GoldPush(121));
        WaitFor(() => Game.User.Items.Money1 == 121);
    }

    /// <summary>
    /// A channel that the server refuses, on a socket of its own, leaves the pool up: the server is answering. Once the server has
    /// been restarted, the socket that it takes back ends the outage without it, the player's info is fetched, and the refused one
    /// is asked for again.
    /// </summary>
    [PeerFact]
    public void Web_socket_that_the_server_refuses_neither_takes_the_pool_down_nor_holds_up_the_end_of_an_outage()
    {
        const string REFUSED = "HTTP 403 Forbidden";
        var list = FullList("a");
        UseWebSocketPeer(WebSocketPushPeer.Guarded, list);
        WaitFor(() => HasOpened(list));
        var disconnects = 0;
        Sockets.GetSocketById(UserSockets.GetServerId(Channel("a")))!.OnDisconnect += (_, _) => disconnects++;

        Sockets.Subscribe(Channel("deny"));
        WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains(REFUSED)) >= 2);
        Assert.Equal(0, disconnects);
        var infoCalls = InfoCalls;
        RestartWebSocketPeer();

        WaitFor(() => InfoCalls > infoCalls && WebSocketPushPeer.Subscribers(Name("a")) == 1);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(131));
        WaitFor(() => Game.User.Items.Money1 == 131);
        var refusals = Host.Logs.Count(entry => entry.Message.Contains(REFUSED));
        WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains(REFUSED)) > refusals);
        Assert.Equal(1, disconnects);
    }

    /// <summary>
    /// The server ends the old socket of a switch with a plain close before the new one has opened, as one that ends each subscriber
    /// after a while does, and the game sees the two in one frame: what was pushed between them is lost, which is told as an outage
    /// at once and made up for by a fetch of the player's info.
    /// </summary>
    [PeerFact]
    public void Web_socket_that_the_server_ends_normally_just_before_a_switch_tells_the_gap()
    {
        var sockets = new HeldSockets(WebSocketPushPeer.ClientSockets);
        Services.Provide<ISocketFactory>(sockets);
        UserSockets.Init(WebSocketPushPeer.HangingUp);
        Subscribe([Channel("a")]);
        WaitFor(() => HasOpened(Name("a")));
        sockets.Hold();
        // The server ends each subscriber after a second.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var infoCalls = InfoCalls;

        Sockets.Subscribe(Channel("b"));
        WaitFor(() => HasOpened($"{Name("a")},{Name("b")}"));
        sockets.Release();
        bool IsNewOneEnded() => Host.Logs.Any(entry => entry.Message.Contains("closed. CloseCode"));
        WaitFor(() => InfoCalls > infoCalls || IsNewOneEnded());
        Assert.False(IsNewOneEnded(), "The gap was not told: the player's info was fetched only after the new socket had ended too.");
    }

    /// <summary>
    /// The first list, asked for before the server has taken any, holds a channel that it refuses beside good ones: it is split until
    /// the refused one stands alone, the others are taken, and their pushes come.
    /// </summary>
    [PeerFact]
    public void First_web_socket_list_that_the_server_refuses_for_one_channel_is_split_until_the_others_are_taken()
    {
        Services.Provide(WebSocketPushPeer.ClientSockets);
        UserSockets.Init(WebSocketPushPeer.Guarded);
        Subscribe([Channel("a"), Channel("deny"), Channel("b"), Channel("c")]);

        WaitFor(() => new[] { "a", "b", "c" }.All(label => WebSocketPushPeer.Subscribers(Name(label)) == 1));
        WebSocketPushPeer.Publish(Name("c"), GoldPush(161));
        WaitFor(() => Game.User.Items.Money1 == 161);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(162));
        WaitFor(() => Game.User.Items.Money1 == 162);
    }

    /// <summary>
    /// A socket that lasts, and refused channels beside it: the first joins its list, once the server has taken it or while it is
    /// still being opened, and the others have sockets of their own. The refused ones wait on their own back-off, however often they
    /// are refused: the good socket is reset and comes back at the first step of its back-off, the pool stays up meanwhile, a new
    /// channel is taken at once, on a list that the server takes, and the refused ones leave no wait behind them once given up.
    /// </summary>
    [PeerTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Web_socket_that_the_server_refuses_holds_back_none_of_the_pool_s_others(bool isListTaken)
    {
        var sockets = new ResettingSockets(WebSocketPushPeer.ClientSockets);
        Services.Provide<ISocketFactory>(sockets);
        UserSockets.Init(WebSocketPushPeer.Guarded);
        Subscribe([Channel("a")]);
        if (isListTaken)
            WaitFor(() => HasOpened(Name("a")));
        var disconnects = 0;
        Sockets.GetSocketById(UserSockets.GetServerId(Channel("a")))!.OnDisconnect += (_, _) => disconnects++;
        var refused = Enumerable.Range(1, 5).Select(number => Channel($"deny{number}", PushChannelNames.MAX_ADDRESS_CHARS)).ToArray();

        Sockets.Subscribe(refused);
        Pass(PushBackOff.LASTING_SECONDS + 10);
        WebSocketPushPeer.Publish(Name("a"), GoldPush(151));
        WaitFor(() => Game.User.Items.Money1 == 151);
        Assert.Equal(0, disconnects);
        Assert.InRange(ResetWait(sockets, Name("a")), 0, FirstStepAtMost);

        var asked = GameTime.Now;
        Sockets.Subscribe(Channel("b"));
        WaitFor(() => WebSocketPushPeer.Subscribers(Name("b")) == 1);
        Assert.InRange(GameTime.Now - asked, 0, PushBackOff.FIRST_SECONDS * (1 - PushBackOff.SPREAD));
        Pass(2 * PushBackOff.MAX_SECONDS);
        WebSocketPushPeer.Publish(Name("b"), GoldPush(152));
        WaitFor(() => Game.User.Items.Money1 == 152);
        Assert.Equal(1, disconnects);

        Array.ForEach(refused, Sockets.Unsubscribe);
        Pass(PushBackOff.LASTING_SECONDS + 10);
        Assert.InRange(ResetWait(sockets, Name("b")), 0, FirstStepAtMost);
    }

    /// <summary>
    /// Three sockets, down together for two failed attempts each: they come back at one retry, as one socket would, so that a
    /// server that goes up and down finds the whole pool back as often as it would find one socket.
    /// </summary>
    [PeerFact]
    public void Web_socket_pool_s_sockets_come_back_together_after_an_outage()
    {
        const string OPENED = " channels ";
        List<float> opened = [];
        void OnWritten(LogEntry entry)
        {
            if (entry.Message.StartsWith("[WebSocketPool] Pool ", StringComparison.Ordinal) && entry.Message.Contains(OPENED, StringComparison.Ordinal))
                opened.Add(Time.Now);
        }

        ServerSocketChannel[][] lists = [FullList("a"), FullList("b"), [Channel("c")]];
        UseWebSocketPeer([.. lists.SelectMany(list => list)]);
        WaitFor(() => lists.All(HasOpened));
        var infoCalls = InfoCalls;

        WebSocketPushPeer.Stop();
        try
        {
            WaitFor(() => Host.Logs.Count(entry => entry.Message.Contains("Connection refused")) >= 6);
        }
        finally
        {
            WebSocketPushPeer.Start();
        }

        Log.Written += OnWritten;
        try
        {
            WaitFor(() => opened.Count >= 3);
        }
        finally
        {
            Log.Written -= OnWritten;
        }

        Assert.InRange(opened.Max() - opened.Min(), 0, 0.5f);
        WaitFor(() => InfoCalls > infoCalls);
        WebSocketPushPeer.Publish(Name("c"), GoldPush(141));
        WaitFor(() => Game.User.Items.Money1 == 141);
        Assert.Equal(infoCalls + 1, InfoCalls);
    }

    /// <summary>
    /// A server that takes shorter channel lists than the client is made for refuses a longer one, and the log says why: the list is
    /// split until the server takes its parts, and the pushes of each channel come.
    /// </summary>
    [PeerFact]
    public void Web_socket_whose_channel_list_the_server_refuses_says_why_and_is_split_until_it_is_taken()
    {
        var labels = Enumerable.Range(1, 10).Select(number => $"list-{number:D2}").ToArray();
        var channels = labels.Select(label => Channel(label)).ToArray();
        Services.Provide(WebSocketPushPeer.ClientSockets);
        UserSockets.Init(WebSocketPushPeer.ShortLists);

        Subscribe(channels);
        WaitFor(() => labels.All(label => WebSocketPushPeer.Subscribers(Name(label)) == 1));
        WebSocketPushPeer.Publish(Name(labels[^1]), GoldPush(171));
        WaitFor(() => Game.User.Items.Money1 == 171);

        var address = $"wss://127.0.0.1:{WebSocketPushPeer.Settings.Port}/short/msub?id={string.Join(',', channels.Select(channel => channel.Name))}";
        Assert.Contains(Host.Logs, entry => entry.Message.Contains($"HTTP 403 Forbidden, to an address of {address.Length} characters"));
    }

    [PeerFact]
    public void Web_socket_channel_name_that_would_change_the_address_is_refused()
    {
        UseWebSocketPeer(
            Raw($"{Name("a")}#{Name("b")}"), Raw($"{Name("c")},{Name("d")}"), Raw($"{Name("e")}&id={Name("f")}"), Raw($"{Name("g")}?{Name("h")}"),
            Raw($"{Name("i")} {Name("j")}"), Channel("ok"));

        Assert.All(new[] { "a", "b", "c", "d", "e", "f", "g", "i" }, label => Assert.Equal(0, WebSocketPushPeer.Subscribers(Name(label))));
        Assert.Equal(5, Host.Errors.Count(entry => entry.Message.Contains("Refused channel name")));
    }

    /// <summary>An untrusted server and a closed port fail alike at first sight; the log tells them apart.</summary>
    [PeerTheory]
    [InlineData(true, "The remote certificate is invalid")]
    [InlineData(false, "Connection refused")]
    public void Web_socket_failure_is_logged_with_its_reason(bool isPeer, string reason)
    {
        UserSockets.Init(isPeer ? WebSocketPushPeer.Settings : WebSocketPushPeer.Settings with { Port = LoopbackListener.DeadPort() });

        Subscribe([Channel("a")]);
        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("WebSocket error")));

        var line = Host.Logs.First(entry => entry.Message.Contains("WebSocket error")).Message;
        Assert.True(line.Contains(reason, StringComparison.Ordinal), line);
        Assert.Equal(0, WebSocketPushPeer.Subscribers(Name("a")));
    }

    /// <summary>Resets the open socket whose list ends with the channel, and returns the game's seconds until one of that list opens.</summary>
    private float ResetWait(ResettingSockets sockets, string lastChannel)
    {
        int Openings() => Host.Logs.Count(entry => entry.Message.StartsWith("[WebSocketPool] Pool ", StringComparison.Ordinal) && entry.Message.EndsWith(lastChannel, StringComparison.Ordinal));
        var (openings, reset) = (Openings(), Time.Now);
        Assert.True(sockets.Reset(lastChannel));
        WaitFor(() => Openings() > openings);
        return Time.Now - reset;
    }

    /// <summary>The game has seen a socket of that list open.</summary>
    private bool HasOpened(string list) => Host.Logs.Any(entry => entry.Message.EndsWith($" channels {list}", StringComparison.Ordinal));

    private bool HasOpened(ServerSocketChannel[] list) => HasOpened(string.Join(',', list.Select(channel => channel.Name)));

    /// <summary>The channel, and two long ones that fill its socket's list up to the characters that the server takes in one.</summary>
    private ServerSocketChannel[] FullList(string label)
    {
        var first = Name(label);
        var last = PushChannelNames.MAX_LIST_CHARS - PushChannelNames.MAX_ADDRESS_CHARS - first.Length - 2;
        return [Raw(first), Channel($"{label}-fill", PushChannelNames.MAX_ADDRESS_CHARS), Channel($"{label}-end", last)];
    }

    /// <summary>The test's own channel of that label.</summary>
    private ServerSocketChannel Channel(string label, int? length = null) => Raw(Name(label, length));

    /// <summary>A channel of exactly that name, such as one that joins the test's own names in a way that the client must refuse.</summary>
    private static ServerSocketChannel Raw(string name) => new() { Name = name, ServerId = "main", Pool = "pool" };

    private string Name(string label, int? length = null) => ChannelName(label, length);

    private static string GoldPush(int count) => $$"""{"user": {"items": {"{{Gold.Id}}": {{count}} } } }""";

    private static string Numbered(int number) => $$"""{"n": {{number}}}""";

    /// <summary>A large one, one with characters of several bytes, and a burst that the server sends at once.</summary>
    private static string[] Pushes() =>
    [
        $$"""{"large": "{{new string('x', 1024 * 1024)}}"}""",
        """{"text": "Grüße, 矿工 🚜"}""",
        .. Enumerable.Range(1, 50).Select(Numbered),
    ];

    private static int Subscribers(bool isWebSocket, string channel) =>
        isWebSocket ? WebSocketPushPeer.Subscribers(channel) : TcpPushPeer.Subscribers(channel);

    private static void Publish(bool isWebSocket, string channel, string push)
    {
        if (isWebSocket)
            WebSocketPushPeer.Publish(channel, push);
        else
            TcpPushPeer.Publish(channel, push);
    }

    /// <summary>A push on the channel given up, then one on the channel kept: only the second is applied.</summary>
    private void AssertOnlyTheKeptChannelIsPushedTo(string given, string kept)
    {
        Assert.Equal([0], TcpPushPeer.Publish(Name(given), GoldPush(111)));
        TcpPushPeer.Publish(Name(kept), GoldPush(222));
        WaitFor(() => Game.User.Items.Money1 == 222);
        Pass(1);

        Assert.DoesNotContain(GoldPush(111), Received);
        Assert.False(Sockets.IsConnectedToChannel(Channel(given)));
    }

    /// <summary>Publishes <see cref="Pushes"/> on channel a, then leaves channel b: every push arrives, and a is kept.</summary>
    private void AssertPushesArriveUntilUnsubscribed(Action<string[]> publish, Func<string, int> subscribers)
    {
        var pushes = Pushes();
        publish(pushes);
        WaitFor(() => Received.Count() >= pushes.Length);
        Sockets.Unsubscribe(Channel("b"));
        WaitFor(() => subscribers(Name("b")) == 0);

        Assert.Equal(pushes, Received);
        Assert.Equal(1, subscribers(Name("a")));
    }

    /// <summary>Until a new model has taken the old one's place, and a frame after.</summary>
    private void AwaitReloadOf(UserData model)
    {
        WaitFor(() => Game.User != model && Game.Instance.IsLoaded && Game.User.Inited.IsResolved);
        Pass(1);
    }

    /// <summary>The gold counts from 1 up to the number on channel a, all published while the game runs no frame.</summary>
    private void PublishGoldBurst(bool isWebSocket, int pushes)
    {
        var texts = Enumerable.Range(1, pushes).Select(GoldPush).ToArray();
        if (isWebSocket)
            Array.ForEach(texts, text => WebSocketPushPeer.Publish(Name("a"), text));
        else
            TcpPushPeer.Publish(Name("a"), texts);
    }

    private void UsePeer(bool isWebSocket, params ServerSocketChannel[] channels)
    {
        if (isWebSocket)
            UseWebSocketPeer(channels);
        else
            UseTcpPeer(channels);
    }

    /// <summary>Subscribes, and waits until the server has the last channel.</summary>
    private void UseTcpPeer(params ServerSocketChannel[] channels)
    {
        UserSockets.Init(SocketTypes.Redis, TcpPushPeer.Settings);
        Subscribe(channels);
        WaitFor(() => TcpPushPeer.Subscribers(channels[^1].Name!) == 1);
    }

    private void UseWebSocketPeer(params ServerSocketChannel[] channels) => UseWebSocketPeer(WebSocketPushPeer.Settings, channels);

    /// <summary>On one of the server's subscriber locations, which differ in how they treat a subscriber.</summary>
    private void UseWebSocketPeer(WebSocketSettings location, params ServerSocketChannel[] channels)
    {
        Services.Provide(WebSocketPushPeer.ClientSockets);
        UserSockets.Init(location);
        Subscribe(channels);
        WaitFor(() => WebSocketPushPeer.Subscribers(channels[^1].Name!) == 1);
    }

    private void Subscribe(ServerSocketChannel[] channels)
    {
        Sockets.Subscribe(channels);
        if (Sockets.GetSocketById(UserSockets.GetServerId(channels[0])) is not { } socket || _received.Count > 0)
            return;

        socket.OnDataBytesReceive += frame => _received.Add(Encoding.UTF8.GetString(frame));
        socket.OnDataStringReceive += _received.Add;
    }

    /// <summary>Runs the game for that many of its seconds, slowly enough for real sockets to keep up.</summary>
    private void Pass(int seconds)
    {
        var end = GameTime.Now + seconds;
        WaitFor(() => GameTime.Now >= end);
    }

    /// <summary>Waits for the server's clock to begin a second, for what has to happen within one.</summary>
    private static void StartOfSecond()
    {
        while (DateTime.UtcNow.Millisecond > 50)
            Thread.Sleep(5);
    }

    /// <summary>Down for longer than the reconnect delay, so that at least one attempt fails.</summary>
    private void RestartWebSocketPeer()
    {
        WebSocketPushPeer.Stop();
        try
        {
            WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains("Connection refused")));
        }
        finally
        {
            WebSocketPushPeer.Start();
        }
    }
}
