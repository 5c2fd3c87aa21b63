/*
 * Connects the game to a page where profiles, friends and dialogs are all reached through the
 * single page function "api". A data call is settled by "apiCallback", which finds the waiting
 * promise by its request id. Requests and payments start with the same kind of call, but the
 * player's choice arrives later through a callback of their own, which resolves the matching
 * dialog slot.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Its dialogs are themselves calls of the page's API.</summary>
public sealed class MMSocialAdapter : WebSocialAdapter
{
    private readonly DialogSlot _inviteDialog = new();
    private readonly DialogSlot _publishDialog = new();

    public MMSocialAdapter(SocialAdapterParams parameters)
        : base(parameters)
    {
        ExternalInterface.AddCallback("apiCallback", ApiCallback);
        ExternalInterface.AddCallback("onPayment", PaymentDialog.Resolve);
        ExternalInterface.AddCallback("onRequest", RequestDialog.Resolve);
        ExternalInterface.AddCallback("onPublish", _publishDialog.Resolve);
        ExternalInterface.AddCallback("onInvite", _inviteDialog.Resolve);
        // A successful answer to the "api" call leaves the slot waiting, because only "onRequest"
        // or "onPayment" carries the outcome. A failed call goes through Show to the slot's Fail.
        AddActionsHandlers(
            SocialActionHandler.Of<SocialRequest>(action => Show(RequestDialog, "app.friends.request",
                new JObject { ["friends"] = new JArray { action.Uid }, ["text"] = action.Message, ["img_url"] = action.Url })),
            SocialActionHandler.Of<Payment>(action => Show(PaymentDialog, "app.payments.showDialog",
                new JObject { ["service_id"] = action.Pid, ["service_name"] = action.Pname, ["mailiki_price"] = action.Amt })));
    }

    public override string Uid => Var("vid") ?? "";

    public override string FlashVarsReferrer => Var("referer_id") ?? "";

    public override string CommunityURL => Community(SocialNetwork.MOJMIR, "community/");

    /// <summary>An object travels as its JSON, any other value as its plain text.</summary>
    public Promise<JToken?> Api(string method, JToken value) =>
        PageRequest("api", method, value is JValue ? $"{value}" : value.ToString(Formatting.None));

    /// <summary>The whole list, whatever the page.</summary>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) => GetList("common.friends.getExtended", new JObject());

    public override Promise<List<SocialProfile>> GetAppFriends() => GetList("common.friends.getAppUsers", true);

    /// <summary>
    /// Asks for a list with one id and takes its first entry, so an empty list gives null.
    /// </summary>
    public override Promise<SocialProfile?> GetProfile() => GetList("common.users.getInfo", Uid).Map(profiles => profiles.FirstOrDefault());

    public override Promise<JToken?> Invite(string message, JObject? parameters = null)
    {
        // The answer is not awaited: Invite returns at once, and its result says nothing about
        // whom the player invited.
        Api("app.friends.invite", new JObject());
        return InvitedNobody();
    }

    /// <summary>
    /// "uid" and "pic" are the names under which this network sends the id and the picture; the
    /// other adapters pass different ones to the same reader.
    /// </summary>
    private Promise<List<SocialProfile>> GetList(string method, JToken value) =>
        Api(method, value).Map(users => SocialProfile.ReadAll(users, user => SocialProfile.Read(user, "uid", "pic")));

    // A dialog that could not be shown fails its promise, since no callback will come.
    private Promise<JToken?> Show(DialogSlot dialog, string method, JObject arguments) =>
        dialog.Open(shown => Api(method, arguments).Catch(error => dialog.Fail(shown, error)));
}
