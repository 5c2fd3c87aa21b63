namespace Borlex.Tests.Network;

/// <summary>
/// The player's info is fetched while pushes come over the real web-socket server, and its answer is slow on its way back: the
/// blocks of the pushes applied meanwhile are applied again behind it. Each test has channels of its own on the shared server.
/// </summary>
[Collection(nameof(PushPeerTests))]
public sealed class PushReplayTests : NetworkTest
{
    private const int FETCHED = 300;
    private const int APPLIED = 1234;

    private readonly InfoCounter _infoCalls;
    private readonly List<(int Frame, int Gold)> _gold = [];

    public PushReplayTests()
    {
        Start();
        _infoCalls = new InfoCounter(Host.Clock);
        GameHost.Server.Features.Add(_infoCalls);
        GameHost.Server.Features.Add(new FreshGold(Gold, FETCHED));
        Game.User.Items.ReactiveMoney1.Subscribe(gold => _gold.Add((Time.Frame, gold)));
        _gold.Clear();
    }

    /// <summary>
    /// A push that was refused or dropped when it came, with gold in it, and behind it one that was applied: only the second is
    /// applied again behind the fetched answer.
    /// </summary>
    [PeerTheory]
    [InlineData("newer build", """{"min_ver": "999.0.0", "user": {"items": {"1": 9999}}}""")]
    [InlineData("another session", """{"ssk": 2, "user": {"items": {"1": 9999}}}""")]
    [InlineData("unreadable", """{"user": {"items": {"1": 9999}}, "tm": "later"}""")]
    [InlineData("not an object", """{"user": {"items": {"1": 9999}}""")]
    [InlineData("another player's", """{"users": {"77": {"items": {"1": 9999}}}}""")]
    public void Push_refused_while_the_player_s_info_is_fetched_is_not_applied_behind_the_answer(string kind, string refused)
    {
        var channel = Use($"refused-{kind.Replace(' ', '-')}");
        Game.SessionKey = 1;
        var fetch = SlowFetch(TimeSpan.FromSeconds(3));

        WebSocketPushPeer.Publish(channel, refused);
        WebSocketPushPeer.Publish(channel, GoldPush(APPLIED));
        WaitFor(() => Game.User.Items.Money1 == APPLIED);
        Assert.True(fetch.IsPending);
        WaitFor(() => !fetch.IsPending);

        Assert.Equal((true, APPLIED), (fetch.IsResolved, Game.User.Items.Money1));
        Assert.Equal([APPLIED, FETCHED, APPLIED], _gold.Select(change => change.Gold));
    }

    /// <summary>
    /// Thousands of pushes applied while the fetch is out are applied again over the frames behind its answer, no more of them in a
    /// frame than of any pushes, in their order, and the fetch ends with the last.
    /// </summary>
    [PeerFact]
    public void Pushes_applied_again_behind_a_fetched_answer_are_spread_over_frames_in_order()
    {
        const int PUSHES = 3_000;
        var channel = Use("spread");
        var fetch = SlowFetch(TimeSpan.FromSeconds(20));
        (int Frame, int Gold)? ended = null;
        fetch.Then(() => ended = (Time.Frame, Game.User.Items.Money1));

        foreach (var gold in Enumerable.Range(1, PUSHES))
            WebSocketPushPeer.Publish(channel, GoldPush(gold));
        WaitFor(() => Game.User.Items.Money1 == PUSHES);
        Assert.True(fetch.IsPending);
        var answeredFrom = _gold.Count;
        WaitFor(() => !fetch.IsPending);

        var behind = _gold[answeredFrom..];
        Assert.Equal([FETCHED, .. Enumerable.Range(1, PUSHES)], behind.Select(change => change.Gold));
        Assert.InRange(behind.CountBy(change => change.Frame).Max(frame => frame.Value), 1, PushQueue.MAX_PER_FRAME);
        Assert.Equal((behind[^1].Frame, PUSHES), ended);
    }

    /// <summary>
    /// A drop pushed while the player's info is fetched is applied at once; the answer, made before the drop, tells the gold without
    /// it. Once the fetch has ended, the game shows what the server counts with the drop, and the drop was paid once.
    /// </summary>
    [PeerFact]
    public void Drop_pushed_while_the_player_s_info_is_fetched_is_not_covered_by_the_answer()
    {
        const int DROPPED = 500;
        var channel = Use("drop");
        var server = new FreshGold(Gold, APPLIED);
        GameHost.Server.Features.Add(server);
        var (shown, kept, infoCalls) = (Game.User.Items.Money1, Count(Gold), _infoCalls.Count);
        var fetch = SlowFetch(TimeSpan.FromSeconds(3));

        server.Count = APPLIED + DROPPED;
        WebSocketPushPeer.Publish(channel, $$"""{"serv": {"{{Game.User.Uid}}": {"drop": [{"drop": [{"id": {{Gold.Id}}, "cnt": {{DROPPED}} }]}]} } }""");
        WaitFor(() => Game.User.Items.Money1 == shown + DROPPED);
        Assert.True(fetch.IsPending);
        WaitFor(() => !fetch.IsPending);

        Assert.Equal((true, APPLIED + DROPPED, kept + DROPPED), (fetch.IsResolved, Game.User.Items.Money1, Count(Gold)));
        Assert.Equal(infoCalls + 2, _infoCalls.Count);
    }

    private static string GoldPush(int count) => $$"""{"user": {"items": {"{{Gold.Id}}": {{count}} } } }""";

    /// <summary>Starts fetching the player's info, whose answer tells <see cref="FETCHED"/> gold and is this late on its way back.</summary>
    private Promise SlowFetch(TimeSpan late)
    {
        SlowAnswers.Provide(Host.Clock, TimeSpan.Zero, infoLateBy: late);
        var infoCalls = _infoCalls.Count;
        var fetch = Game.GameReloader.GetServerUserInfo();
        WaitFor(() => _infoCalls.Count > infoCalls);
        return fetch;
    }

    /// <summary>Subscribes to a channel of the test's own, and waits until the server has it.</summary>
    private string Use(string test)
    {
        var name = ChannelName($"replay-{test}");
        Services.Provide(WebSocketPushPeer.ClientSockets);
        UserSockets.Init(WebSocketPushPeer.Settings);
        Game.User.Sockets!.Subscribe(new ServerSocketChannel { Name = name, ServerId = "main", Pool = "pool" });
        WaitFor(() => WebSocketPushPeer.Subscribers(name) == 1);
        return name;
    }
}
