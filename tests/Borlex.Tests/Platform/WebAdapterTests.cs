/*
 * Drives the social adapters against a fake page and a fake network. Each test begins with Enter,
 * which provides the page and starts the adapter of the named network. What the game asks of the
 * page is recorded in FakePage.Calls, and Send plays the page's part by passing messages to
 * ExternalInterface. FakeApi stands in for the HTTP side and fails as many times as it is told to.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests;

public sealed class WebAdapterTests : IDisposable
{
    private readonly GameHost _game = GameHost.InMenu();
    private readonly FakePage _page = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Answers_from_the_page_reach_their_own_requests_in_any_order()
    {
        var adapter = Enter("vk", ("viewer_id", "7"));
        var (profile, friends) = (adapter.GetProfile(), adapter.GetAppFriends());
        // The last argument of each "api" call is its request id. In the order of the calls,
        // ids[0] belongs to the profile and ids[1] to the friends.
        var ids = _page.Calls.Where(call => call.Function == "api").Select(call => call.Arguments[^1]).ToList();

        // The second request is answered first and with an error, so answers matched by order of
        // arrival would reject the profile.
        Send("apiCallback", new { id = ids[1], data = new { error = "denied" } });
        Send("apiCallback", new { id = ids[0], data = new { response = new[] { new { id = 7, first_name = "Ada", last_name = "Bore" } } } });
        // Text that cannot be parsed must neither throw here nor disturb the answers already
        // given.
        ExternalInterface.Instance.Callback("not json");

        Assert.True(friends.IsRejected);
        Assert.Equal(("7", "Ada"), (profile.Value?.Uid, profile.Value?.FirstName));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_query_is_signed_with_the_secret_and_tried_four_times(int failures, bool arrives)
    {
        var api = new FakeApi(failures);
        Services.Provide<HttpMessageHandler>(api);
        var adapter = (OKSocialAdapter)Enter(
            "ok", ("api_server", "https://ok.invalid/"), ("application_key", "APP"), ("session_key", "se+ss"), ("session_secret_key", "hush"));

        var answer = _game.Settle(adapter.Api("friends/get", new JObject { ["uid"] = "a&b" }));

        // Three failures still succeed on the fourth request. With four failures the count stays
        // at 4, not 5, and the promise does not resolve.
        Assert.Equal((arrives, Math.Min(failures + 1, 4)), (answer.IsResolved, api.Requests.Count));
        var query = HttpUtility.ParseQueryString(api.Requests[^1].Query);
        // The signed text is the parameters in order of name, joined without separators and
        // followed by the secret. The values go in unescaped: "a&b" and "se+ss" are signed as they
        // stand, though the address has to escape them.
        var signed = Encoding.UTF8.GetBytes("application_key=APPcall_id=1format=JSONsession_key=se+ssuid=a&bhush");
        Assert.Equal(("/api/friends/get", "a&b"), (api.Requests[^1].AbsolutePath, query["uid"]));
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(signed)), query["sig"]);
        Assert.DoesNotContain(_game.Logs, entry => entry.ToString().Contains("session_key") || entry.ToString().Contains("hush"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_that_the_network_had_pays_its_reward(bool exists)
    {
        Enter("ok");
        var ads = new SceneObject("Ads").AddComponent<SocialAdvertising>();
        ads.UpdateData(null);
        // This message comes before any advert is asked for. The one sent after ShowRewardAd tells
        // whether the video existed, and it decides about the reward.
        Send("confirmMidroll", new { isExist = true });
        var (rewards, closes) = (0, 0);

        Assert.True(ads.ShowRewardAd(1, _ => rewards++, () => closes++));
        Assert.True(Game.Locker.IsLocked.CurrentValue);
        Send("confirmMidroll", new { isExist = exists });
        _game.Run(1f);

        Assert.Equal(exists ? 1 : 0, rewards);
        // The close callback is checked only for the missing video, where it must come exactly
        // once in place of the reward.
        Assert.True(exists || closes == 1);
        Assert.False(Game.Locker.IsLocked.CurrentValue || ads.IsAdShowing);
        // The page must get both calls even when there was no video, or the game would stay
        // hidden.
        Assert.Equal(["hideGame", "showGame"], _page.Calls.Select(call => call.Function).Where(name => name.EndsWith("Game")));
    }

    [Fact]
    public void A_transaction_that_is_reported_twice_is_credited_once()
    {
        Enter("vk");
        // A position that sells a single kind of item, more than one of it, so the expected gain
        // is one number and a double credit would show.
        var position = Game.User.Bank.All.Values.First(item => item.BuyItems is [{ Count: > 1 }]);
        // With a factor of 1 the gain is exactly goods.Count, as the last check expects.
        Game.Settings.FirstCrystalsX = 1;
        var goods = position.BuyItemCount!;
        var before = Game.User.Items.GetCount(goods.ItemId);
        var report = new Dictionary<string, JObject> { ["t1"] = new() { ["item_id"] = position.Id, ["sig"] = "s" } };
        var purchases = new SocialPurchase();

        // A report that arrives before OnGameStart must not change the items yet.
        purchases.OnServerPaymentTransaction(report);
        _game.Run(0.5f);
        Assert.Equal(before, Game.User.Items.GetCount(goods.ItemId));

        purchases.OnGameStart();
        _game.Run(0.5f);
        // The same report under the same key "t1", so in the end the goods may have been added
        // only once.
        purchases.OnServerPaymentTransaction(report);
        _game.CloseWindows();
        _game.Run(3f);
        Assert.Equal(before + goods.Count, Game.User.Items.GetCount(goods.ItemId));
    }

    private static void Send(string name, object data) => ExternalInterface.Instance.Callback(JsonConvert.SerializeObject(new { name, data }));

    /// <summary>
    /// Adds the network to the variables as "sn": Enter("vk", ("viewer_id", "7")) starts with
    /// viewer_id = 7 and sn = vk. JObject refuses a repeated name, so callers must not pass "sn"
    /// themselves. The adapter is read only after two steps of the host.
    /// </summary>
    private AbstractSocialAdapter Enter(string network, params (string Name, string Value)[] variables)
    {
        Services.Provide<IHostPage>(_page);
        Game.Social.Init(LOCALE.EN, new JObject(variables.Append(("sn", network)).Select(pair => new JProperty(pair.Item1, pair.Item2))), _ => { });
        _game.Step(2);
        return Game.Social.Adapter!;
    }

    private sealed class FakePage : IHostPage
    {
        public List<(string Function, IReadOnlyList<object?> Arguments)> Calls { get; } = [];

        public void Call(string function, IReadOnlyList<object?> arguments) => Calls.Add((function, arguments));

        public void Log(LogType type, string text)
        {
        }
    }

    /// <summary>
    /// The request is recorded before its status is chosen, so the count includes the current one:
    /// with failures = 3, requests 1 to 3 get 502 and the fourth gets 200 with the body [1].
    /// </summary>
    private sealed class FakeApi(int failures) : HttpMessageHandler
    {
        public List<Uri> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Add(request.RequestUri!);
            var status = Requests.Count > failures ? HttpStatusCode.OK : HttpStatusCode.BadGateway;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent("[1]") });
        }
    }
}
