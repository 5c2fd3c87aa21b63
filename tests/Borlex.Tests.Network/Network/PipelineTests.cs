/*
 * Drives the request queue of QueryManager against a scripted HTTP handler in place of the
 * network: order and batching, failures, the screen lock, offline windows, and the answers read by
 * the login, account-link and design-file steps. A test sets what the handler will answer, asks
 * through its own _manager or a provider, lets Host run the game until a promise settles, then
 * reads what the handler recorded. The answer has to be set before the request, since an idle
 * queue sends at once, without waiting for a frame.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class PipelineTests : NetworkTest
{
    private readonly QueryManager _manager = new() { Server = "https://example.test/" };
    private readonly ScriptedServer _server = new();

    public PipelineTests()
    {
        Start();
        Drain();
        // An invalidated pipeline sends nothing, so once the handler is in place it records only
        // what a test asks for, and none of the game's own requests.
        Provider.QueryManager.Invalidate();
        Services.Provide<HttpMessageHandler>(_server);
    }

    [Fact]
    public void Requests_go_one_at_a_time_and_a_waiting_batch_goes_first()
    {
        // The first operation goes out at once as a batch of one. The second finds it under way
        // and waits in a new batch, which leaves before the single request: seq 1 and 2 are the
        // batches, seq 3 is info_server.
        _manager.MultiRequest(new OnlineOperation());
        _manager.MultiRequest(new LoadUserOperation());
        var awaited = _manager.RequestPromise(new ServerUserInfoOperation(relogin: false));
        Assert.Single(_server.Requests);

        Host.Settle(awaited);

        Assert.Equal(
            ["1 requests", "2 requests", "3 info_server"], _server.Requests.Select(request => $"{request["seq"]} {request["action"]}"));
        var inner = Assert.IsType<JObject>(Assert.Single(_server.Requests[1]["requests"]!));
        Assert.Equal(["action", "grp", "muid", "srv_tm", "tm"], inner.Properties().Select(member => member.Name).Order());
        // An indexer gives null only for a member that is absent, so a false relogin is left out
        // of the JSON rather than sent as false.
        Assert.Null(_server.Requests[2]["relogin"]);
    }

    /// <summary>
    /// A 200 still fails when its body has an error member, with the server's text as the message.
    /// A 202 fails although HTTP counts it as a success.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"error": "Err seq 4"}""", typeof(ServerLogicException), "Err seq 4")]
    [InlineData(HttpStatusCode.BadGateway, "{}", typeof(IOException), "ProtocolError code=502")]
    [InlineData(HttpStatusCode.Accepted, "{}", typeof(IOException), "Success code=202")]
    public void Failure_rejects_frees_the_screen_and_counts_as_an_answer(HttpStatusCode status, string text, Type kind, string message)
    {
        (_server.Status, _server.Text) = (status, text);
        var request = _manager.RequestPromise(new OnlineOperation());
        // Locking the queue leaves the request already sent under way and rejects a new one at
        // once. The wait for last answers then hangs on that one request, and its failure must end
        // the wait.
        _manager.LockNewRequestsQueue();
        var lastAnswers = _manager.WaitForLastAnswers();
        Assert.True(Game.Locker.IsLockedByKey(QueryManager.REQUEST_LOCK_KEY));
        Assert.Equal("Can't send", _manager.RequestPromise(new OnlineOperation()).Error?.Message);

        Host.Settle(request);

        Assert.Equal((kind, message), (request.Error?.GetType(), request.Error?.Message));
        Assert.True(lastAnswers.IsResolved);
        Assert.False(Game.Locker.IsLockedByKey(QueryManager.REQUEST_LOCK_KEY));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Failed_request_leaves_the_screen_locked_for_the_one_behind_it(bool failedLocksToo)
    {
        // Only the online request fails. The lock belongs to whatever is still queued, so it has
        // to outlast that failure in both cases and go when the second request settles.
        _server.Answer = request => (string?)request["action"] == "online" ? """{"error": "Err seq 4"}""" : "{}";
        var failed = _manager.RequestPromise(new OnlineOperation(), needLock: failedLocksToo);
        var locking = _manager.RequestPromise(new LoadUserOperation());

        Host.Settle(failed);
        Assert.True(locking.IsPending);
        Assert.True(Game.Locker.IsLockedByKey(QueryManager.REQUEST_LOCK_KEY));

        Host.Settle(locking);
        Assert.False(Game.Locker.IsLockedByKey(QueryManager.REQUEST_LOCK_KEY));
    }

    [Fact]
    public void Invalid_pipeline_sends_nothing_and_holds_up_no_reload()
    {
        _manager.Invalidate();
        var request = _manager.RequestPromise(new OnlineOperation(), needLock: false);
        Host.Run(1);

        Assert.True(request.IsPending);
        Assert.Empty(_server.Requests);
        Assert.True(_manager.WaitForLastAnswers().IsResolved);
    }

    [Fact]
    public void Linked_account_keeps_only_files_with_plain_names()
    {
        // The first name leads out of the folder, so it is dropped, while the plain name beside it
        // is kept and the link still succeeds.
        _server.Text = """{"uid": "7", "files": {"../register_data": {"data": "{}", "ver": 9}, "items": {"data": "{}", "ver": 9}}}""";

        var link = Host.Settle(_manager.RequestPromise(new LinkToSNOperation("7", "token", "vk")));

        Assert.Equal(["items"], link.Value.Files!.Keys);
    }

    /// <summary>
    /// After the first line, each file is a header whose last number is its length, then its text
    /// with no separator. The length counts characters, not bytes: the quoted word is 7 characters,
    /// though 12 bytes in UTF-8, and the next header starts right behind it. A header that promises
    /// 50 characters with 2 left fails the update. A null expects failure and no file; an empty
    /// string expects success with nothing to save.
    /// </summary>
    [Theory]
    [InlineData("12;99\nlang_ru;7;7\n\"метла\"sorting;8;2\n{}", "lang_ru=\"метла\" sorting={}")]
    [InlineData("12;99\n", "")]
    [InlineData("12;99\nsorting;8;50\n{}", null)]
    [InlineData("12;99\n../prefs;8;2\n{}", null)]
    [InlineData("<html>\n</html>", null)]
    public void Design_files_are_saved_only_from_a_whole_answer(string text, string? saved)
    {
        _server.Text = text;
        // The constructor invalidated this pipeline, so it is reset before the updater runs. The
        // set of checked groups is static and outlives a test, so it is cleared as well.
        Provider.QueryManager.ResetManager();
        StaticDataUpdater.CheckedGroupsInCurrentSession.Clear();
        var store = FileResourcesLoader.GetGroup(Game.Static.Group);

        var update = new StaticDataUpdater().Update();
        Host.Run(1);

        Assert.Equal(saved != null, update.IsResolved);
        var files = ((string[])["lang_ru", "sorting"]).Where(store.IsJsonExist);
        Assert.Equal(saved ?? "", files.Join(" ", name => $"{name}={File.ReadAllText(store.GetJsonPath(name)).TrimEnd()}"));
    }

    [Fact]
    public void Request_that_needs_the_network_holds_the_queue_while_its_window_stands()
    {
        var device = (RecordingDevice)Device.Current;
        device.IsNetworkReachable = false;
        var held = _manager.RequestPromise(new FBDeleteConfirmOperation());
        // The network is back before the next request is made, so what holds the queue is the
        // first request and its window, not the state of the device.
        device.IsNetworkReachable = true;

        _manager.RequestPromise(new OnlineOperation(), needLock: false);
        Host.Run(1);

        Assert.True(held.IsPending);
        Assert.Empty(_server.Requests);
        Assert.True(Game.Network.IsOffline);
        Assert.False(Game.Locker.IsLockedByKey(QueryManager.REQUEST_LOCK_KEY));
    }

    [Fact]
    public void Changed_remote_profile_is_asked_about_once_the_window_on_top_may_close()
    {
        _server.Text = """{"profile_changed": true, "remote_profile": {"uid": "7", "level": 14}}""";
        var undecided = InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")!;
        // A window that may not close keeps the question from opening; the same frame count is run
        // before and after it is freed to show that this alone decides.
        undecided.CanClose.Value = false;

        var request = _manager.RequestPromise(new OnlineOperation(), needLock: false);
        Host.Run(1);
        Assert.Null(Game.Windows.GetOpenWindow<ChooseSaveWindow>());
        undecided.CanClose.Value = true;
        Host.Run(1);

        var question = Host.AwaitWindow<ChooseSaveWindow>();
        Assert.Equal(Utils.Localize("level_n", "14"), question._progressValue.Text);
        Assert.True(request.IsPending);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Request_whose_no_connection_window_is_refused_fails_and_holds_nothing(bool refusedLater)
    {
        var device = (RecordingDevice)Device.Current;
        // The optional update makes the no-connection window be refused at once. The message that
        // may not close makes it wait first, to be refused only later.
        AbstractWindow? stubborn = refusedLater ? InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text") : SoftUpdateWindow.Of();
        stubborn!.CanClose.Value = !refusedLater;
        device.IsNetworkReachable = false;
        var failed = _manager.RequestPromise(new FBDeleteConfirmOperation());
        device.IsNetworkReachable = true;
        var next = _manager.RequestPromise(new OnlineOperation(), needLock: false);
        if (refusedLater)
        {
            // The window waits for the message to close, and meanwhile the optional update locks the windows.
            SoftUpdateWindow.Of();
            stubborn.CanClose.Value = true;
        }

        Host.Settle(next);

        Assert.IsType<NoInternetException>(failed.Error);
        Assert.Equal(["online"], _server.Requests.Select(request => (string?)request["action"]));
        Assert.Null(Game.Windows.GetOpenWindow<NoConnectionWindow>());
    }

    [Theory]
    [InlineData("reg_guest.php", """{"muid": "m1"}""")]
    [InlineData("get_profile.php", """{"uid": "u1"}""")]
    public void Login_answer_without_its_key_is_a_failed_step_that_is_tried_again(string file, string keyless)
    {
        var register = Game.User.RegisterData;
        register.Register(null, null, null);
        register.ChangeUid(null, null);
        var asked = new List<string>();
        _server.Answer = _ =>
        {
            // The handler records the file name before it calls Answer, so the last entry is the
            // request being answered. It is added to asked before the count below, so a count of 1
            // means the first time that file is asked for.
            var path = _server.Files[^1];
            asked.Add(path);
            return path switch
            {
                _ when path == file && asked.Count(seen => seen == file) == 1 => keyless,
                "reg_guest.php" => """{"muid": "m1", "mauth_key": "mk"}""",
                "get_profile.php" => """{"uid": "u1", "auth_key": "k"}""",
                _ => "{}",
            };
        };
        using var provider = new MobileServiceProvider { Server = "https://example.test/" };

        Host.Settle(provider.GetLoadPromise(relogin: false), maxSeconds: 60);

        Assert.Equal(("m1", "mk", "u1", "k"), (register.MobileUid, register.MobileAuthKey, register.Uid, register.AuthKey));
        Assert.Equal(2, asked.Count(seen => seen == file));
    }

    private sealed class ScriptedServer : HttpMessageHandler
    {
        /// <summary>
        /// The body starts with this many characters ahead of the JSON; a shorter body would throw
        /// when it is cut.
        /// </summary>
        private const int SIGNATURE_LENGTH = 32;

        public List<JObject> Requests { get; } = [];

        /// <summary>The request file of each request, in order.</summary>
        public List<string> Files { get; } = [];

        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        public string Text { get; set; } = "{}";

        /// <summary>When set, answers each request in place of <see cref="Text"/>.</summary>
        public Func<JObject, string>? Answer { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var json = JObject.Parse((await request.Content!.ReadAsStringAsync(cancel))[SIGNATURE_LENGTH..]);
            Requests.Add(json);
            Files.Add(request.RequestUri!.Segments[^1]);
            return new HttpResponseMessage(Status) { Content = new StringContent(Answer?.Invoke(json) ?? Text) };
        }
    }
}
