/*
 * Serves a network whose data calls go out over HTTP through OKAdapterNetworkManager, while its
 * dialogs open in the page and answer through the "confirm" callbacks. Friend ids are fetched once
 * and kept, then cut into pages, and profiles are requested for the wanted page alone. A wall post
 * spans both routes: outside code sets the three wall post properties, the page confirms, and
 * ConfirmStreamPublish either settles the promise or sends the post over HTTP first.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Its dialogs go through the page, and its API calls over HTTP as signed queries.</summary>
public sealed class OKSocialAdapter : WebSocialAdapter
{
    /// <summary>
    /// CreateProfile reads "uid" and "pic_1", so these two must stay in the list.
    /// </summary>
    private const string FIELDS = "uid,first_name,last_name,gender,pic_1,pic_2,pic_3,pic_4,url_profile,birthday";

    private readonly OKAdapterNetworkManager _network;
    /// <summary>
    /// Null means not fetched yet. An empty array is a kept answer, so a player without friends
    /// causes no second request for the ids.
    /// </summary>
    private string[]? _friendList;
    private string[]? _appFriendList;

    public OKSocialAdapter(SocialAdapterParams parameters)
        : base(parameters)
    {
        // The manager reads the application key, the session key and the session secret from the
        // page's variables.
        _network = new OKAdapterNetworkManager(Var("api_server") + "api/", "", IframeVars);
        ExternalInterface.AddCallback("confirmStreamPublish", ConfirmStreamPublish);
        ExternalInterface.AddCallback("confirmPayment", PaymentDialog.Resolve);
        ExternalInterface.AddCallback("confirmMidroll", ConfirmMidroll);
        ExternalInterface.AddCallback("confirmRequest", RequestDialog.Resolve);
        ExternalInterface.AddCallback("onFapiCallback", ApiCallback);
        ExternalInterface.AddCallback("confirmInvite", ConfirmInvite);
        AddActionsHandlers(
            SocialActionHandler.Of<SocialRequest>(ShowNotification),
            SocialActionHandler.Of<Payment>(action =>
                PaymentDialog.Open("FAPI.UI.showPayment", action.Pname, action.Pdesc, action.Pid, action.Amt, null, null, "ok", "true")),
            SocialActionHandler.Of<Advertising>(ShowAdvertising));
    }

    public override string Uid => Var("logged_user_id") ?? "";

    public override bool AppUser => Var("authorized") == "1";

    public override string FlashVarsReferrer => Var("referer") ?? "";

    public override string CommunityURL => Community(SocialNetwork.ODNOKLASSNIKI, "group/");

    public override JObject WallParams => ReadPairs(Var("custom_args") is { } text ? Regex.Unescape(text) : null, '&');

    // A wall post is started by whoever sets these three; the page's confirmation ends it.
    public JObject StreamPublishArgs { get; set; } = [];

    /// <summary>
    /// Decides what the page's confirmation means: when true it is the final outcome, otherwise it
    /// supplies the "resig" value with which the post is still to be sent.
    /// </summary>
    public bool WallPostMediaTopic { get; set; }

    public Promise<bool>? WallPostPromise { get; set; }

    public Promise<JToken?> Api(string method, JObject? parameters = null) => _network.SendToSN(method, parameters);

    /// <summary>
    /// The ids are stored while the first answer is handled, so later pages need only the profile
    /// request. With a limit of 20, page 1 covers the ids at indexes 20 to 39.
    /// </summary>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) => _friendList == null
        ? Api("friends/get").Then(ids => GetProfiles(PageOf(_friendList = Ids(ids), curPage)))
        : GetProfiles(PageOf(_friendList, curPage));

    public override Promise<List<SocialProfile>> GetAppFriends() => _appFriendList != null
        ? GetProfiles(PageOf(_appFriendList, 0))
        : Api("friends/getAppUsers").Then(answer =>
        {
            // Only an answer with "uids" is stored; after any other the list stays null and the
            // next call asks again.
            if (answer.Member("uids") is { } ids)
                return GetProfiles(PageOf(_appFriendList = Ids(ids), 0));

            Log("GetAppFriends No uids");
            return NoFriends();
        });

    public override Promise<SocialProfile?> GetProfile() => GetInfo([Uid]).Map(answer =>
    {
        // An answer that is not an array gives a blank profile instead of a rejection.
        if (answer is JArray users)
            return CreateProfile(users.FirstOrDefault());

        Log("No User Profile");
        return new SocialProfile();
    });

    public override TransactionQueueData ParseTransactionQueue(JObject data) => ReadTransaction(data, "product_code");

    /// <summary>
    /// Shares its slot with social requests; "confirmInvite" resolves it just as "confirmRequest"
    /// does.
    /// </summary>
    public override Promise<JToken?> Invite(string message, JObject? parameters = null) =>
        RequestDialog.Open("FAPI.UI.showInvite", message, "", "");

    /// <summary>
    /// The base version looks up a waiting promise by id. Api calls here are settled by their HTTP
    /// answers, so the page's message is only logged.
    /// </summary>
    protected override void ApiCallback(JToken? message) => LogAnswer(message);

    private Promise<JToken?> GetInfo(string[] ids) =>
        Api("users/getInfo", new JObject { ["uids"] = ids.Join(","), ["fields"] = FIELDS, ["emptyPictures"] = true });

    private Promise<List<SocialProfile>> GetProfiles(string[] ids) =>
        ids.Length == 0 ? NoFriends() : GetInfo(ids).Map(users => SocialProfile.ReadAll(users, CreateProfile));

    private SocialProfile? CreateProfile(JToken? user)
    {
        // The fallback picture is written into the answer itself, before Read takes "pic_1" from
        // it.
        if (user is JObject fields && fields.Member("pic_1") == null && Var("default_photo_50") is { } fallback)
            fields["pic_1"] = fallback;
        return SocialProfile.Read(user, "uid", "pic_1");
    }

    private Promise<JToken?> ShowNotification(SocialRequest action)
    {
        const string FUNCTION = "FAPI.UI.showNotification";
        if (action.Uid == null)
            return RequestDialog.Open(FUNCTION, action.Message);

        Log("try to send request " + action.Uid);
        // Several recipients arrive separated by commas and leave separated by semicolons: "1,2"
        // becomes "1;2".
        return RequestDialog.Open(FUNCTION, action.Message, "", action.Uid.Replace(',', ';'));
    }

    private Promise<JToken?> ShowAdvertising(Advertising action)
    {
        Log("Adv Call");
        return CompleteAdDialog.Open("FAPI.invokeUIMethod", action.State);
    }

    private void ConfirmInvite(JToken? value)
    {
        Log("onInvite");
        RequestDialog.Resolve(value);
    }

    private void ConfirmMidroll(JToken? message)
    {
        // Taking the waiting advert empties the slot, so a message that finds none waiting is
        // dropped.
        if (CompleteAdDialog.Take() is not { } advert)
            return;

        var exists = message.Member("isExist").IsTrue();
        Log((exists ? "ads is " : "ads is absent with err: ") + message.Member("data"));
        advert.Resolve(exists);
    }

    private void ConfirmStreamPublish(JToken? result)
    {
        Log("resig = " + result);
        // Nothing is left to send in these cases: a media topic with a result gives true, and a
        // missing result gives false.
        if (WallPostMediaTopic || result == null)
        {
            WallPostPromise.ResolveOnce(result != null);
            return;
        }

        StreamPublishArgs["resig"] = SocialJson.TryParse($"{result}") ?? result;
        // WallPostPromise is read when the answer arrives, not when the call starts, so the
        // property must keep its promise until then.
        Api("stream/publish", StreamPublishArgs)
            .Then(() =>
            {
                Log("on stream/publish");
                WallPostPromise.ResolveOnce(true);
            })
            .Catch(error => WallPostPromise.RejectOnce(error));
    }
}
