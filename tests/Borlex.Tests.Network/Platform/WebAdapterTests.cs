/*
 * Checks the adapters that connect the game to social networks, by a host page or by HTTP. Enter
 * picks a network and makes its adapter current; requests then land in FakePage or FakeApi, and
 * Send plays the page's answers. Page calls carry an id, counted from 0, as their last argument,
 * and an answer names the id it belongs to. Payment results carry none and go to the latest
 * request. FakeApi has to be provided before the request that should reach it.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class WebAdapterTests : InMenuTest
{
    /// <summary>
    /// One page serves each Enter of a test, so its calls add up over several adapters.
    /// </summary>
    private readonly FakePage _page = new();

    /// <summary>
    /// Builds a new payment on each read, so two requests with Gems are two separate requests.
    /// </summary>
    private static Payment Gems => new("Gems", "Many", "7", 2.5f);

    private static PretendSignIn Provider => (PretendSignIn)Services.Get<ISignInService>();

    /// <summary>
    /// The pretend provider's user id also serves as the access token, so looking for it in logs
    /// and stored values shows a leak.
    /// </summary>
    private static string Token => Provider.UserId;

    [Fact]
    public void Answers_from_the_page_reach_their_own_requests_in_any_order()
    {
        var adapter = Enter("vk", ("viewer_id", "7"));
        var (profile, friends) = (adapter.GetProfile(), adapter.GetAppFriends());
        // The profile was asked for first, so ids[0] is its id and ids[1] that of the friends. The
        // answers are sent in reverse to show that they are matched by id and not by order.
        var ids = _page.Calls.Where(call => call.Function == "api").Select(call => call.Arguments[^1]).ToList();

        Send("apiCallback", new { id = ids[1], data = new { error = "denied" } });
        Send("apiCallback", new { id = ids[0], data = new { response = new[] { new { id = 7, first_name = "Ada" } } } });
        // Text that cannot be parsed must be ignored and leave the answers already given
        // untouched.
        ExternalInterface.Instance.Callback("not json");

        Assert.True(friends.IsRejected);
        Assert.Equal(("7", "Ada"), (profile.Value?.Uid, profile.Value?.FirstName));
    }

    /// <summary>
    /// Three failures are followed by a fourth request that succeeds. Four failures use up the
    /// tries, so the answer is rejected after 4 requests, not 5.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_query_is_signed_with_the_secret_and_tried_four_times(int failures, bool arrives)
    {
        var api = new FakeApi { Failures = failures };
        Services.Provide<HttpMessageHandler>(api);
        var adapter = (OKSocialAdapter)Enter(
            "ok", ("api_server", "https://ok.invalid/"),
            ("application_key", "APP"), ("session_key", "se+ss"), ("session_secret_key", "hush"));

        var answer = Host.Settle(adapter.Api("friends/get", new JObject { ["uid"] = "a&b" }));

        Assert.Equal((arrives, Math.Min(failures + 1, 4)), (answer.IsResolved, api.Requests.Count));
        var query = HttpUtility.ParseQueryString(api.Requests[^1].Query);
        // The signature covers the parameters in order of name, joined without separators and
        // followed by the secret. Values go in raw, as "a&b" and "se+ss", and are escaped for the
        // address afterwards; signing escaped text would give another hash. The call id is still 1
        // on the fourth try, so a retry does not count as a new call.
        var signed = Encoding.UTF8.GetBytes("application_key=APPcall_id=1format=JSONsession_key=se+ssuid=a&bhush");
        Assert.Equal(("/api/friends/get", "a&b"), (api.Requests[^1].AbsolutePath, query["uid"]));
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(signed)), query["sig"]);
        // Looks for the parameter's name as well as the secret, so a logged address would be
        // caught too.
        Assert.DoesNotContain(Host.Logs, entry => entry.ToString().Contains("session_key") || entry.ToString().Contains("hush"));
    }

    [Fact]
    public void Canvas_page_gives_friends_by_their_whole_names_and_takes_payments_and_stories()
    {
        var adapter = Enter("fb_2", ("ogurl", "https://og.invalid/story"), ("access_token", "T0KEN"));
        var friends = adapter.GetFriends(3);
        Assert.Equal(["me/invitable_friends?limit=10000", 0], LastCall("api"));
        // The first person has three names and a picture, the second one name and no picture. The
        // first two words are taken, so "Bore" is dropped, and what is missing becomes an empty
        // string. The paging address holds the token, which must stay out of the logs.
        object[] people = [new { id = "1", name = "Ada M Bore", picture = new { data = new { url = "u" } } }, new { name = "Mole" }];
        Send("apiCallback", new { id = 0, data = new { data = people, paging = new { next = "?access_token=T0KEN" } } });
        Assert.Equal([("Ada", "M", "u"), ("Mole", "", "")], friends.Value.Select(one => (one.FirstName, one.LastName, one.Avatar)));
        Assert.DoesNotContain(Host.Logs, entry => $"{entry}".Contains("T0KEN"));

        var invite = adapter.Invite("Dig!");
        Assert.Equal("""{"method":"apprequests","message":"Dig!","data":"","filters":["app_non_users"]}""", Json(LastCall("ui")[0]));
        // An answer without data counts as a refusal.
        Send("apiCallback", new { id = 1 });
        Assert.True(invite.IsRejected);

        // The second request takes the place of the first. The page's result has no id, so it
        // resolves the second and leaves the first pending.
        var (replaced, payment) = (Game.Social.Request(Gems), Game.Social.Request(Gems));
        Assert.Equal(["7", 2.5f, "Gems", null, "Many"], LastCall("payment"));
        Send("onPayment", true);
        Assert.True(replaced.IsPending && payment.IsResolved);

        Game.Social.Request(new FBViralGraph("beat", "boss", 4, new JObject { ["lvl"] = 2 }, "Won"));
        // The story's address is ogurl with the object, id and action added, followed by the extra
        // values from the JObject.
        Assert.Equal(["beat", "boss", "https://og.invalid/story?obj=boss&id=4&action=beat&lvl=2", "Won"], LastCall("opengraph"));
    }

    [Fact]
    public void Page_whose_dialogs_are_api_calls_gets_plain_values_and_fails_a_payment_that_it_cannot_show()
    {
        var adapter = Enter("mm", ("vid", "42"));
        var profile = adapter.GetProfile();
        Assert.Equal(["common.users.getInfo", "42", 0], LastCall("api"));
        // This network answers with a bare list, without the "response" or "data" wrapper seen on
        // other pages.
        Send("apiCallback", new { id = 0, data = new[] { new { uid = "42", pic = "p" } } });
        Assert.Equal(("42", "p"), (profile.Value?.Uid, profile.Value?.Avatar));
        adapter.GetAppFriends();
        Assert.Equal(["common.friends.getAppUsers", "True", 1], LastCall("api"));

        var paid = Game.Social.Request(Gems);
        Assert.Equal(["app.payments.showDialog", """{"service_id":"7","service_name":"Gems","mailiki_price":2.5}""", 2], LastCall("api"));
        // The answer to the call says just that the dialog was shown, so the payment stays pending
        // until onPayment arrives.
        Send("apiCallback", new { id = 2, data = true });
        Assert.True(paid.IsPending);
        Send("onPayment", "ok");
        var notShown = Game.Social.Request(Gems);
        // No data here means that the dialog could not be shown, and no onPayment would follow, so
        // the payment has to fail now.
        Send("apiCallback", new { id = 3 });

        Assert.True(paid.IsResolved && notShown.IsRejected);
        Assert.True(Game.Social.Request(new Subscription("Club", "", "8", 1f)).IsRejected);

        // A replaced dialog that could not be shown fails nothing: the dialog that replaced it is still on screen.
        var (replaced, shown) = (Game.Social.Request(Gems), Game.Social.Request(Gems));
        Send("apiCallback", new { id = 4 });
        Assert.True(replaced.IsPending && shown.IsPending);
        Send("onPayment", "ok");
        Assert.True(shown.IsResolved);
    }

    [Fact]
    public void Desktop_store_keeps_its_token_out_of_sight_and_signs_out_when_it_is_refused()
    {
        // The space between the last two braces is needed: in a raw string with two dollar signs,
        // two closing braces in a row do not compile as text.
        var api = new FakeApi { Answer = $$"""{"data": [{"id": "5"}], "paging": {"next": "?access_token={{Token}}"} }""" };
        Services.Provide<HttpMessageHandler>(api);
        SignIn(Enter("wnds"));
        // Entering a second time shows that the sign-in is restored from what was stored, though
        // the stored text does not contain the token as it is.
        var adapter = Enter("wnds");
        Assert.True(adapter.IsLoggedIn.CurrentValue);
        Assert.DoesNotContain(Token, Prefs.GetString(WNDSAdapter.WNDS_FB_TOKEN));

        Assert.Equal("5", Assert.Single(Host.Settle(adapter.GetFriends(0)).Value).Uid);
        Assert.EndsWith($"/v11.0/me/invitable_friends?limit=10000&access_token={Token}", api.Requests[^1].AbsoluteUri);
        // An unreadable answer rejects the request but says nothing about the token, so the player
        // stays signed in.
        api.Answer = "<html>";
        Assert.True(Host.Settle(adapter.GetProfile()).IsRejected && adapter.IsLoggedIn.CurrentValue);
        (api.Answer, api.Failures) = ("""{"error": {"type": "OAuthException"}}""", int.MaxValue);
        // An OAuthException, read from the body despite the error status, means that the token is
        // refused. The adapter then brings up the sign-in card, and the next Enter starts signed
        // out.
        Assert.True(Host.Settle(adapter.GetAppFriends()).IsRejected);

        Assert.NotNull(Provider.Card);
        Assert.False(Enter("wnds").IsLoggedIn.CurrentValue);
        Assert.DoesNotContain(Host.Logs, entry => $"{entry}".Contains(Token));
    }

    [Fact]
    public void Rest_client_sends_its_token_until_it_expires_and_a_restart_stays_signed_in()
    {
        SignIn(Host.Settle(Game.Social.Adapter!.ChangeAdapter("vk")).Value!);
        Host.Restart().ToMenu();
        var api = new FakeApi { Answer = """{"response": [{"id": 9, "first_name": "Ada", "photo_medium_rec": "p"}]}""" };
        // Provided after the restart and before the first request, so the signed-in adapter sends
        // its queries here.
        Services.Provide<HttpMessageHandler>(api);
        var adapter = Game.Social.Adapter;

        var friend = Assert.Single(Host.Settle(adapter.GetFriends(3)).Value);
        // Filtered by host, because other requests of the game may pass through the same handler.
        var query = HttpUtility.ParseQueryString(api.Requests.Single(request => request.Host.StartsWith("vk")).Query);
        Assert.Equal(("9", "Ada", "p"), (friend.Uid, friend.FirstName, friend.Avatar));
        Assert.Equal(("1000", Token), (query["offset"], query["access_token"]));

        Host.Clock.Advance(TimeSpan.FromDays(2));
        // Two days outlast the token, and the rejection is there without settling, so it does not
        // depend on an answer.
        Assert.True(adapter.GetProfile().IsRejected);
    }

    /// <summary>
    /// The first confirmMidroll says that a video is available, the second whether it was really
    /// there when shown. If not, the player gets no reward, but the close callback still runs and
    /// the screen is unlocked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_that_the_network_had_pays_its_reward(bool exists)
    {
        Enter("ok");
        var ads = new SceneObject("Ads").AddComponent<SocialAdvertising>();
        ads.UpdateData(null);
        Send("confirmMidroll", new { isExist = true });
        var (rewards, closes) = (0, 0);

        Assert.True(ads.ShowRewardAd(1, _ => rewards++, () => closes++));
        Assert.True(Game.Locker.IsLocked.CurrentValue);
        Send("confirmMidroll", new { isExist = exists });
        Host.Run(1f);

        Assert.Equal(exists ? 1 : 0, rewards);
        Assert.True(exists || closes == 1);
        Assert.False(Game.Locker.IsLocked.CurrentValue || ads.IsAdShowing);
        // The game is hidden and shown again once in both cases; a missing showGame would leave
        // the player without the game.
        Assert.Equal(["hideGame", "showGame"], _page.Calls.Select(call => call.Function).Where(name => name.EndsWith("Game")));
    }

    [Fact]
    public void A_reload_due_under_a_video_waits_for_its_end_where_one_answer_serves_both_questions()
    {
        Enter("ok");
        var ads = new SceneObject("Ads").AddComponent<SocialAdvertising>();
        ads.UpdateData(null);
        Send("confirmMidroll", new { isExist = true });
        ads.ShowInterstitial(1, null, null);
        // This second answer ends the interstitial, after which its reload becomes due some
        // seconds later.
        Send("confirmMidroll", new { isExist = true });
        Host.Run(1f);
        var rewards = 0;

        // The interstitial's reload comes while the rewarded video is on screen.
        Assert.True(ads.ShowRewardAd(1, _ => rewards++, null));
        // Six seconds take the test past the moment when that reload is due, with the rewarded
        // video still unanswered.
        Host.Run(6f);
        Send("confirmMidroll", new { isExist = true });
        Host.Run(1f);

        Assert.Equal(1, rewards);
        Assert.False(Game.Locker.IsLocked.CurrentValue || ads.IsAdShowing);
        // The reload that had to wait is sent after the video has ended, so a prepare call is the
        // last one.
        Assert.Equal("prepareMidroll", LastCall("FAPI.invokeUIMethod")[0]);
    }

    [Fact]
    public void A_transaction_that_is_reported_twice_is_credited_once()
    {
        Enter("vk");
        // A position with a single kind of goods and a count above one keeps the expected sum
        // simple.
        var position = Game.User.Bank.All.Values.First(item => item.BuyItems is [{ Count: > 1 }]);
        // A factor of 1 keeps a first purchase from adding more than goods.Count.
        Game.Settings.FirstCrystalsX = 1;
        var goods = position.BuyItemCount!;
        var before = Game.User.Items.GetCount(goods.ItemId);
        var report = new Dictionary<string, JObject> { ["t1"] = new() { ["item_id"] = position.Id, ["sig"] = "s" } };
        var purchases = new SocialPurchase();

        // Reported before OnGameStart, so it is held back and credits nothing yet.
        purchases.OnServerPaymentTransaction(report);
        Host.Run(0.5f);
        Assert.Equal(before, Game.User.Items.GetCount(goods.ItemId));

        purchases.OnGameStart();
        Host.Run(0.5f);
        // The same key "t1" comes again after the start. The balance must grow by goods.Count
        // once, not twice.
        purchases.OnServerPaymentTransaction(report);
        Host.CloseWindows();
        Host.Run(3f);
        Assert.Equal(before + goods.Count, Game.User.Items.GetCount(goods.ItemId));
    }

    private static string Json(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>
    /// The property names of the anonymous object become the JSON keys "name" and "data", so
    /// renaming the parameters would change the message.
    /// </summary>
    private static void Send(string name, object data) => ExternalInterface.Instance.Callback(Json(new { name, data }));

    /// <summary>
    /// Throws if the function has not been called, so a missing call fails the test here.
    /// </summary>
    private IReadOnlyList<object?> LastCall(string function) => _page.Calls.Last(call => call.Function == function).Arguments;

    /// <summary>
    /// Login stays pending until the card is confirmed. The step lets the card appear, and settling
    /// comes after the tap, since nothing could finish it before.
    /// </summary>
    private void SignIn(AbstractSocialAdapter adapter)
    {
        var login = adapter.Login();
        Host.Step();
        Host.Tap(Provider.Card!.ConfirmButton!);
        Assert.True(Host.Settle(login).IsResolved);
    }

    /// <summary>
    /// The page has to be provided before Init, which chooses the adapter by "sn" and takes the
    /// other variables as the page's own. The two steps let the new adapter become current. Calling
    /// it again replaces the adapter, as a fresh page load would.
    /// </summary>
    private AbstractSocialAdapter Enter(string network, params (string Name, string Value)[] variables)
    {
        Services.Provide<IHostPage>(_page);
        var page = new JObject(variables.Select(pair => new JProperty(pair.Name, pair.Value))) { ["sn"] = network };
        Game.Social.Init(LOCALE.EN, page, _ => { });
        Host.Step(2);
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

    private sealed class FakeApi : HttpMessageHandler
    {
        public List<Uri> Requests { get; } = [];

        /// <summary>So many requests get an error status.</summary>
        public int Failures { get; set; }

        public string Answer { get; set; } = "[1]";

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Recorded before the status is chosen, so the count includes this request: with 3
            // failures, requests 1 to 3 fail and the fourth succeeds. The body is the same for
            // either status.
            Requests.Add(request.RequestUri!);
            var status = Requests.Count > Failures ? HttpStatusCode.OK : HttpStatusCode.BadGateway;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(Answer) });
        }
    }
}
