/*
 * Serves the game's social actions on Facebook by calling functions of the hosting page. The
 * constructor registers the page's callbacks and a handler for each action type. Profile and
 * friend reads go through Api and are turned into profiles by CreateProfile; requests and
 * invitations go through Ui, and sales through their dialog slots, which the page's callbacks
 * resolve.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Its API calls name Graph paths, and it can post Open Graph stories.</summary>
public sealed class FBSocialAdapter : WebSocialAdapter
{
    private const string FIELDS =
        "id,first_name,last_name,gender,picture.width(128).height(128),email,link,birthday,third_party_id,currency";

    /// <summary>
    /// Registering a callback name replaces its previous handler, so after a second adapter is
    /// made, the page's answers go to that one.
    /// </summary>
    public FBSocialAdapter(SocialAdapterParams parameters)
        : base(parameters)
    {
        ExternalInterface.AddCallback("apiCallback", ApiCallback);
        ExternalInterface.AddCallback("onPayment", PaymentDialog.Resolve);
        ExternalInterface.AddCallback("onSubscription", SubscriptionDialog.Resolve);
        AddActionsHandlers(
            SocialActionHandler.Of<SocialRequest>(SendRequest),
            SocialActionHandler.Of<Payment>(action => Sell(PaymentDialog, "payment", action)),
            SocialActionHandler.Of<Subscription>(action => Sell(SubscriptionDialog, "subscription", action)),
            SocialActionHandler.Of<FBViralGraph>(Opengraph));
    }

    public override bool AppUser => true;

    public override string FlashVarsReferrer => Var("owner_id") ?? "";

    public override string CommunityURL => Community(SocialNetwork.FACEBOOK, $"pages/{Var("communpage")}/");

    public string FlashVarsAccessToken => Var("access_token") ?? "";

    public Promise<JToken?> Api(string path) => PageRequest("api", path);

    /// <summary>The whole list, whatever the page.</summary>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) => GetList("me/invitable_friends?limit=10000");

    public override Promise<List<SocialProfile>> GetAppFriends() => GetList("me/friends?limit=10000&fields=" + FIELDS);

    public override Promise<SocialProfile?> GetProfile() => Api("me?fields=" + FIELDS).Map(CreateProfile);

    public override Promise<JToken?> Invite(string message, JObject? parameters = null)
    {
        var request = AppRequest(message, (string?)parameters?["request_key"]);
        // Limits the invitation to people who do not use the game yet. The recipients are added
        // only if the caller names them.
        request["filters"] = new JArray("app_non_users");
        if (parameters?["to"] is { } recipients)
            request["to"] = recipients;
        return Ui(request).Tap(answer => Log("Invited :" + answer?.ToString(Formatting.None)));
    }

    private static JObject AppRequest(string message, string? key) =>
        new() { ["method"] = "apprequests", ["message"] = message, ["data"] = key ?? "" };

    /// <summary>
    /// The page function receives these values by position, so their order must match it. Payments
    /// and subscriptions have separate slots and can be pending together, but a second payment
    /// replaces the first, whose promise then never settles.
    /// </summary>
    private static Promise<JToken?> Sell(DialogSlot dialog, string function, SocialSale sale) =>
        dialog.Open(function, sale.Pid, sale.Amt, sale.Pname, sale.Xbank, sale.Pdesc);

    private static SocialProfile? CreateProfile(JToken? user)
    {
        // Fills in the name parts when a user object has only a full name: "Ann Lee" gives "Ann"
        // and "Lee", a single word gives an empty last name, and words after the second are not
        // used. The object itself is changed, so that Read finds the parts under its usual names.
        if (user is JObject fields && fields.Member("first_name") == null && fields.Member("name")?.ToString().Split(' ') is { } words)
            (fields["first_name"], fields["last_name"]) = (words[0], words.ElementAtOrDefault(1) ?? "");
        return SocialProfile.Read(user, "id", "picture.data.url");
    }

    /// <summary>
    /// The list is expected under "data"; an answer without that array gives an empty list, not a
    /// failure.
    /// </summary>
    private Promise<List<SocialProfile>> GetList(string path) =>
        Api(path).Map(answer => SocialProfile.ReadAll(answer.Member("data"), CreateProfile));

    private Promise<JToken?> SendRequest(SocialRequest action)
    {
        var request = AppRequest(action.Message, action.RequestKey);
        request["to"] = action.Uid;
        // A null answer means that the request was not sent. It is only logged, and the caller
        // still receives the null.
        return Ui(request).Tap(answer => Log($"Request was{(answer == null ? "n't" : "")} sent"));
    }

    private Promise<JToken?> Opengraph(FBViralGraph story)
    {
        // Extra parameters {"level": 5} add "&level=5"; with none the address ends after the
        // action.
        var extras = string.Concat(story.ExtraParams?.Properties().Select(member => $"&{member.Name}={member.Value}") ?? []);
        var address = $"{Var("ogurl")}?obj={story.Obj}&id={story.Id}&action={story.Action}{extras}";
        ExternalInterface.CallFromIframe("opengraph", story.Action, story.Obj, address, story.Mess);
        // The page call gives nothing back, so the action is answered with null without waiting
        // for the story to be posted.
        return Answer(null);
    }
}
