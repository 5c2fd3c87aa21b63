/*
 * Runs the game against a loopback listener that passes requests to RemoteServer, and checks what
 * survives bad, slow or missing answers. Most tests start the game, drain the action log so
 * nothing older is waiting, set a fault on the listener, send test events, then compare the
 * entries still in Provider.PendingLogs with those in Uploaded. A fault such as RawAnswer or
 * AnswerDelay stays until the test clears it, so recovery begins with that reset. Tests of held
 * answers first wait for listener.Taken to grow, so that the fault falls on the request they mean.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>The client against a server that is really listening, or really not.</summary>
public sealed class TransportTests : NetworkTest
{
    /// <summary>
    /// All of them must end in the same "Unreadable response" error: a web page, an empty body, an
    /// array where an object is due, an object cut short, 9 characters declared as 500, and a
    /// declared length one above the limit.
    /// </summary>
    public static TheoryData<string> BadAnswers =>
    [
        LoopbackGameServer.Answer("<html>Sign in to the hotel's network</html>"),
        LoopbackGameServer.Answer(""),
        LoopbackGameServer.Answer("[1, 2]"),
        LoopbackGameServer.Answer("""{"tm": 1, "user": {"""),
        LoopbackGameServer.Answer("""{"tm": 1}""", declaredLength: 500),
        LoopbackGameServer.Answer("{}", declaredLength: HttpRequest.DEFAULT_MAX_BYTES + 1),
    ];

    [Fact]
    public void New_player_registers_and_the_action_log_drains_in_order()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        WaitFor(() => Provider.OnConnect.IsResolved);

        SendEvents(25);
        Drain();

        Assert.True(Game.User.RegisterData.HasValidUid);
        // One comparison with 1, 2, 3 and so on finds a gap, a repeat and a wrong order alike. The
        // range goes by the whole count, not by 25, since the game may log actions of its own.
        Assert.Equal(Enumerable.Range(1, Uploaded.Count), Uploaded.Select(action => (int)action["seq"]!));
        Assert.Equal(25, Uploaded.Count(IsTestEvent));
        Assert.DoesNotContain(Uploaded, action => action.ContainsKey("uid") || action.ContainsKey("auth_key"));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Game_plays_without_a_server_and_uploads_once_it_is_back()
    {
        // Nothing listens on this port until the listener below opens on it, so the address that
        // the game started with comes alive unchanged.
        var port = LoopbackListener.DeadPort();
        Assert.InRange(StartAgainst(LoopbackGameServer.AddressOf(port)), 3f, 6f);
        Assert.True(Game.Network.IsOffline);
        Perform(new AddItemsTestOperation(Gold, 70));
        // Counted after the offline operation, so the 70 are included and a restart or upload that
        // lost them or added them twice would show.
        var gold = Count(Gold);

        Restart();
        using var listener = new LoopbackGameServer(RemoteServer, port);
        Drain();

        Assert.Equal(gold, Count(Gold));
        // Fails on no upload of the action as well as on two.
        Assert.Single(Uploaded, action => (string?)action["action"] == "add_items_test");
        Assert.True(Game.Network.IsOnline);
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void Bad_answer_is_logged_and_loses_nothing(string answer)
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();

        listener.RawAnswer = answer;
        SendEvents(3);
        var upload = Provider.SendTmpLogToServer();
        // Waits for the upload to end either way; the log entries checked below tell whether
        // anything was lost.
        WaitFor(() => !upload.IsPending);
        Assert.Contains(Host.Errors, error => error.Message.Contains("Unreadable response"));
        // An entry may leave the log only after a readable answer, so all three must still be
        // here.
        Assert.Equal(3, Provider.PendingLogs.Count(entry => IsTestEvent((JObject)entry["req"]!)));

        listener.RawAnswer = null;
        Drain();
        Assert.Equal(3, Uploaded.Count(IsTestEvent));
    }

    [Fact]
    public void Slow_server_times_out_and_gets_each_action_once_when_it_answers_in_time_again()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();

        Provider.QueryManager.DefaultRequestTimeout = 1;
        // The answer takes two seconds and the game waits for one, so the server may already have
        // the actions while the game still counts them as unsent.
        listener.AnswerDelay = TimeSpan.FromSeconds(2);
        SendEvents(3);
        var upload = Provider.SendTmpLogToServer();
        WaitFor(() => !upload.IsPending);
        Assert.Equal(3, Provider.PendingLogs.Count(entry => IsTestEvent((JObject)entry["req"]!)));

        listener.AnswerDelay = TimeSpan.Zero;
        Provider.ForceLog();
        Drain();
        // Three and not six: actions sent again after a timeout must not count twice.
        Assert.Equal(3, Uploaded.Count(IsTestEvent));
        Assert.True(Game.Network.IsOnline);
    }

    /// <summary>
    /// 0 and -3 fall back to the constant, while 4 is taken as it is. The same number is used for
    /// the timeout and the batch size.
    /// </summary>
    [Theory]
    [InlineData(0, QueryManager.DEFAULT_REQUEST_TIMEOUT)]
    [InlineData(-3, QueryManager.DEFAULT_REQUEST_TIMEOUT)]
    [InlineData(4, 4)]
    public void Session_settings_of_zero_or_below_mean_the_built_in_timeout_and_batch(int setting, int timeout)
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        listener.Amendments["server"] = new JObject { ["req_timeout"] = setting, ["logs_batch"] = setting };
        StartAgainst(listener.Address);
        WaitFor(() => Provider.OnConnect.IsResolved);

        // 23 is no multiple of 4: in batches of 4, the test events alone would fill five and leave
        // three over, so a last batch that is not full is covered too.
        SendEvents(23);
        Drain();

        Assert.Equal(23, Uploaded.Count(IsTestEvent));
        Assert.Equal(timeout, Provider.QueryManager.DefaultRequestTimeout);
    }

    [Fact]
    public void Captive_portal_at_login_is_retried_and_is_no_refused_account()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();

        listener.RawAnswer = LoopbackGameServer.Answer("<html></html>");
        Restart();
        // The error names the login operation, which shows that the page reached the login itself
        // before the flags are read.
        WaitFor(() => Host.Errors.Any(error => error.Message.Contains(nameof(GetServerOperation))));
        Assert.False(Game.IsSskError);
        Assert.True(Game.Network.IsOffline);

        listener.RawAnswer = null;
        // Nothing is restarted here, so the connection can only come from the game's own retry.
        WaitFor(() => Provider.OnConnect.IsResolved);
    }

    [Fact]
    public void An_answer_held_up_on_the_way_is_not_applied_to_the_next_player()
    {
        // An unusual amount, so that the wait below can find this answer in the log by its number.
        const int STALE_GOLD = 4242;
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();
        // The old user object is kept so that a new player can be told by reference.
        var (user, taken) = (Game.User, listener.Taken);

        var items = new JObject { [$"{Gold.Id}"] = STALE_GOLD };
        listener.RawAnswer = LoopbackGameServer.Answer(new JObject { ["tm"] = 1, ["user"] = new JObject { ["items"] = items } }.ToString());
        listener.AnswerDelay = TimeSpan.FromSeconds(3);
        Game.GameReloader.GetServerUserInfo();
        // The fault is cleared only once the request has been taken, so this one answer is stale
        // and late and those for the new player are not.
        WaitFor(() => listener.Taken > taken);
        (listener.RawAnswer, listener.AnswerDelay) = (null, TimeSpan.Zero);

        Game.Instance.SetDebugConsole(true);
        ConsoleCommands.Execute("clear_user");
        WaitFor(() => Game.User != user && Game.Instance.IsLoaded);
        // Without this wait the checks could pass simply because the held answer had not come yet.
        // Either its amount or the note that it is dropped shows that it has.
        WaitFor(() => Host.Logs.Any(entry => entry.Message.Contains($"{STALE_GOLD}") || entry.Message.Contains("is dropped")));
        // One more frame, in which an answer wrongly accepted would take effect.
        Host.Step();

        Assert.NotEqual(user.Uid, Game.User.Uid);
        Assert.Equal(Count(Gold), Game.User.Items.Money1);
        Assert.Empty(Host.Errors);
    }

    /// <summary>Only the game's own pretend server answers for the device; an answer off the wire is the server's, whatever it says.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("\"is_local\": true,")]
    public void Answer_off_the_wire_is_screened_as_the_server_s(string envelope)
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();
        var taken = listener.Taken;

        // The envelope is either empty or claims "is_local", and the count of -5 must be read as 0
        // in both cases.
        listener.RawAnswer = LoopbackGameServer.Answer($$"""{ {{envelope}} "user": {"items": {"{{Gold.Id}}": -5} } }""");
        Game.GameReloader.GetServerUserInfo();
        WaitFor(() => listener.Taken > taken);
        var line = $"the count -5 of user.items.{Gold.Id} is read as 0";
        WaitFor(() => Host.Errors.Any(entry => entry.Message.Contains(line, StringComparison.Ordinal)));
        listener.RawAnswer = null;

        Assert.Equal(0, Game.User.Items.Money1);
    }

    [Fact]
    public void Busy_overlay_of_a_request_held_up_through_a_forced_reload_is_gone_after_it()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();
        var (user, taken) = (Game.User, listener.Taken);

        listener.AnswerDelay = TimeSpan.FromSeconds(3);
        Game.ServiceProvider.RequestPromise(new ServerUserInfoOperation(true));
        WaitFor(() => listener.Taken > taken);
        // Only the request already taken stays held; the reload's own requests are answered
        // without delay.
        listener.AnswerDelay = TimeSpan.Zero;
        // Without an overlay to begin with, the last check would prove nothing.
        Assert.True(Game.Loader.IsShowing);

        GameReloader.Reload(needChangeSsk: true, forceReload: true);
        WaitFor(() => Game.User != user && Game.Instance.IsLoaded);
        // Runs on after the new game has loaded, so that an overlay left behind or raised late is
        // seen.
        Host.Run(5f);

        Assert.False(Game.Loader.IsShowing);
        Assert.True(Game.IsMenuUsable);
    }

    /// <summary>
    /// A missing "act" gives null, so the game's other actions are passed over without an error.
    /// </summary>
    private static bool IsTestEvent(JObject action) => (string?)action["act"] == "test";

    /// <summary>
    /// Only logs the events, with the name that IsTestEvent looks for; the upload is up to the
    /// caller.
    /// </summary>
    private static void SendEvents(int count)
    {
        for (var i = 0; i < count; i++)
            ServerLogs.SendLog("test");
    }
}
