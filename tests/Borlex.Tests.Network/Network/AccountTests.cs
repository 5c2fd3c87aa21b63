/*
 * Checks how login keys are masked, stored and refused, and how a social account carries progress
 * between devices. Most tests put RemoteServer behind a LoopbackGameServer, point the game at it
 * with StartAgainst, and then pump the host with WaitFor until the provider or the model reaches
 * the awaited state. Ask sends one operation and waits for its answer in the same way. Listener
 * amendments swap a text key for a number to imitate an unsound answer. The last test posts signed
 * bodies straight to RemoteServer, with no game running.
 */
using System.Text;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class AccountTests : NetworkTest
{
    /// <summary>
    /// The rows differ in what must survive: spacing before a colon, an object under "data" (a
    /// string there is emptied), and the uid of a chat command whose quoted key is cut. The third
    /// input breaks off inside its value, yet the mask still closes the quote. Its expected text
    /// ends in a space because a raw literal cannot end in a quote, and TrimEnd takes that space
    /// off again.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"7","auth_key":"K","mauth_key" : "K"}""", """{"uid":"7","auth_key":"","mauth_key" : ""}""")]
    [InlineData("""{"data":"{\"a\":\"K\"}","sign":"K","pos":1}""", """{"data":"","sign":"","pos":1}""")]
    [InlineData("""{"data":{"win":"Shop"},"auth_token":"K""", """{"data":{"win":"Shop"},"auth_token":"" """)]
    [InlineData("""{"message":"\/forcechangeuid 7 \"K\""}""", """{"message":"\/forcechangeuid 7"}""")]
    public void Secrets_are_masked_even_in_a_broken_text(string text, string expected) =>
        Assert.Equal(expected.TrimEnd(), Secrets.Mask(text));

    [Fact]
    public void Keys_tokens_and_receipts_reach_no_log_line_and_no_file_that_others_can_read()
    {
        Start();
        Host.Settle(Provider.RequestPromise(new GetSNUserInfoOperation("secret-token", "vk")));
        Perform(new PaymentOperation(Game.Static.Bank.All.Keys.First(), "secret-sign", "secret-receipt", "secret-info", "secret-id"));
        Drain();

        // The arguments above share the prefix "secret-", so one search covers them all. The two
        // account keys exist only after the start, so they are read here and not up front.
        string[] secrets = ["secret-", Game.User.RegisterData.AuthKey!, Game.User.RegisterData.MobileAuthKey!, GameConsts.RequestSalt];
        Assert.DoesNotContain(Host.Logs, line => secrets.Any(line.Message.Contains));
        // Owner read and write (0600) is the one mode accepted. Windows is let through first
        // because GetUnixFileMode is not supported there.
        foreach (var file in Directory.GetFiles(Host.DataPath, "*", SearchOption.AllDirectories))
            Assert.True(
                OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), file);
    }

    [Fact]
    public void Social_account_leads_a_second_device_to_the_first_ones_progress()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Perform(new AddItemsTestOperation(Gold, 12345));
        Drain();
        // Taken before the local profile is deleted, since afterwards Game.User belongs to another
        // account.
        var (firstUid, gold) = (Game.User.Uid, Count(Gold));
        Assert.Equal(firstUid, Ask(new GetSNUserInfoOperation("token", "vk")).Uid);

        // Deleting the local profile and restarting plays the second device, while the same
        // RemoteServer still knows the first account. The two NotEqual checks prove that the
        // device really got a new uid and different gold before it links.
        Perform(new DeleteProfileLocalOperation());
        Restart();
        WaitFor(() => Provider.OnConnect.IsResolved);
        Assert.NotEqual(firstUid, Game.User.Uid);
        Assert.NotEqual(gold, Count(Gold));
        var link = Ask(new LinkToSNOperation(Game.User.Uid, "token", "vk"));

        Assert.Equal((firstUid, gold), (link.Uid, link.Profile?.Items?.GetCount(Gold)));
        // The delete request must go out as the first account, so its uid and the key from the
        // link answer are put in place first. Success then also shows that this key is valid.
        Game.User.RegisterData.ChangeUid(firstUid, link.AuthKey);
        Assert.True(Ask(new DeleteProfileOperation("delete", null)).Success);
    }

    [Fact]
    public void Account_requests_leave_out_every_key_that_is_empty_zero_or_false()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        Drain();
        // Blanking the uid and both keys makes the requests below carry empty identity values, the
        // very ones that must be left out.
        Game.User.RegisterData.ChangeUid("", "");
        Game.User.RegisterData.Register("", "", needShowGdpr: null);

        Ask(new GetSNUserInfoOperation("", "vk"));
        Ask(new LinkToSNOperation("", "", "vk"));
        Ask(new UpdateLinkOperation(needProfile: false));

        // The query is cut off so that the path alone is compared. The count of 3 matters because
        // Assert.All passes on an empty list.
        var sent = listener.Received.Where(request => request.Target.Split('?')[0] is "/auth.php" or "/update_link.php").ToList();
        Assert.Equal(3, sent.Count);
        // A body is a 32-character hash followed by JSON, so parsing starts at 32. JToken turns
        // null into "", 0 into "0" and false into "False", which is why three strings cover the
        // unwanted values.
        Assert.All(sent, request => Assert.Equal(
            [],
            JObject.Parse(request.Body[32..]).Properties().Where(key => key.Value.ToString() is "" or "0" or "False").Select(key => key.Name)));
        Assert.Equal(1, (int?)JObject.Parse(sent[0].Body[32..])["info"]);
    }

    /// <summary>A key once stored is never asked for again, and the server refuses any other at every start.</summary>
    [Theory]
    [InlineData("reg_guest.php", "mauth_key")]
    [InlineData("get_profile.php", "auth_key")]
    public void Key_that_is_not_text_is_refused_and_the_next_sound_answer_logs_in(string file, string key)
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        // A number stands where the client expects text, for the one answer named by the file.
        listener.Amendments[file] = new JObject { [key] = 12345 };
        StartAgainst(listener.Address);
        // A refusal, a key error or a login ends the wait, so a wrong outcome shows up in the
        // asserts and not as a timeout.
        WaitFor(() => Failures() > 0 || Game.IsSskError || Provider.OnConnect.IsResolved);

        listener.Amendments.Clear();
        // One failure has been allowed for, so a second one ends this wait.
        WaitFor(() => Failures() > 1 || Game.IsSskError || Provider.OnConnect.IsResolved);

        var register = Game.User.RegisterData;
        Assert.Equal((true, false), (Provider.OnConnect.IsResolved, Game.IsSskError));
        // Both keys must be 32 lower-case hex digits, so a stored "12345" would fail here.
        Assert.All([register.AuthKey, register.MobileAuthKey], held => Assert.Matches("^[0-9a-f]{32}$", held));

        // A refused answer, or a key that the server refuses.
        int Failures() => Host.Logs.Count(entry => entry.Message.Contains(" User Error", StringComparison.Ordinal)
            || entry.Message.Contains("Wrong", StringComparison.Ordinal));
    }

    [Fact]
    public void Linked_account_whose_key_is_not_text_leaves_the_device_on_its_own()
    {
        using var listener = new LoopbackGameServer(RemoteServer);
        StartAgainst(listener.Address);
        WaitFor(() => Provider.OnConnect.IsResolved);
        // The object is kept to compare by reference: sign-in is done once Game.User is a
        // different instance.
        var user = Game.User;
        SignIn();
        WaitFor(() => Game.User != user && Game.Instance.IsLoaded);

        Perform(new DeleteProfileLocalOperation());
        Restart();
        WaitFor(() => Provider.OnConnect.IsResolved);
        // The identity the wiped device got for itself, which must outlive the failed switch
        // below.
        var own = (Game.User.Uid, Game.User.RegisterData.AuthKey);
        listener.Amendments["auth.php"] = new JObject { ["auth_key"] = 12345 };
        SignIn();
        // The second sign-in meets progress saved under the social account, so a choice window
        // opens. Its load button asks for the linked account, whose key now arrives as a number.
        Host.Tap(Settled<ChooseSaveWindow>()._loadButton);
        WaitFor(() => Game.IsSskError || (!MobileSocialConnector.IsLoading && Game.Instance.IsLoaded && Provider.OnConnect.IsResolved));

        Assert.False(Game.IsSskError);
        Assert.Equal(own, (Game.User.Uid, Game.User.RegisterData.AuthKey));

        // The card appears some time after the button is tapped, so it is awaited and given one
        // more step before it is confirmed.
        void SignIn()
        {
            ChooseSocialWindow.Of();
            Host.Tap(Settled<ChooseSocialWindow>()._googleButton);
            WaitFor(() => SignInCard != null);
            Host.Step();
            Host.Tap(SignInCard!.ConfirmButton!);
        }

        // A window can be current while input is still locked, so both are awaited, and the host
        // then runs for one more second before the caller taps.
        T Settled<T>()
            where T : AbstractWindow
        {
            WaitFor(() => Game.Windows.CurrentScreen.CurrentValue is T && !Game.Locker.IsLocked.CurrentValue);
            Host.Run(1f);
            return Game.Windows.GetOpenWindow<T>()!;
        }
    }

    [Theory]
    [InlineData("""{"action":"online","uid":"7","auth_key":"mine"}""", "wrong", "Bad signature")]
    [InlineData("""{"action":"online","uid":"7","auth_key":"theirs"}""", null, "Wrong auth key")]
    [InlineData("""{"action":"fly","uid":"7","auth_key":"mine"}""", null, "Unknown action")]
    public void Pretend_server_refuses_what_a_real_one_would(string json, string? salt, string error)
    {
        // This accepted request ties uid 7 to the key "mine". Without it the "theirs" row would
        // have nothing to contradict.
        Assert.DoesNotContain("error", Post("""{"action":"online","uid":"7","auth_key":"mine"}""", null));
        Assert.Contains(error, Post(json, salt));

        // Signs as the client does: the hash of text plus salt goes in front of the text. A null
        // signedWith takes the game's own salt, so just the first row has a bad signature.
        string Post(string text, string? signedWith) => RemoteServer.Post(
            new Uri("https://example.test/api.php"),
            Encoding.UTF8.GetBytes(Utils.Hash(text + (signedWith ?? GameConsts.RequestSalt)) + text)).Text;
    }

    /// <summary>
    /// Null until a sign-in is under way, which is what SignIn waits on.
    /// </summary>
    private static SignInCard? SignInCard => ((PretendSignIn)Services.Get<ISignInService>()).Card;

    /// <summary>
    /// Steps the host until the promise settles, for requests that a listener answers later and not
    /// within the call.
    /// </summary>
    private TResponse Ask<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var answer = Provider.RequestPromise(operation);
        WaitFor(() => !answer.IsPending);
        return answer.Value;
    }
}
