/*
 * Reaches the network entirely through the page. Api calls carry a request id and are settled by
 * "apiCallback", with Unwrap taking the result out of the answer. Dialogs and videos wait in slots
 * that their own callbacks settle, and requests to prepare an advert wait in a queue that one
 * readiness message empties. Friend lists are loaded in two steps: GetPage obtains and keeps the
 * ids, then GetProfiles loads the people of one page.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Its API calls and its dialogs all go through the page.</summary>
public sealed class VKSocialAdapter : WebSocialAdapter
{
    /// <summary>
    /// CreateProfile inspects "photo_rec" and shows "photo_medium_rec", so both must be requested.
    /// </summary>
    private const string FIELDS = "uid,first_name,last_name,sex,photo_medium_rec,photo_rec,photo_big,bdate";

    /// <summary>
    /// Separate from CompleteAdDialog, so the end of a preroll cannot settle a midroll that is
    /// still waiting.
    /// </summary>
    private readonly DialogSlot _prerollDialog = new();
    private readonly Queue<Promise<JToken?>> _prepareAdList = [];
    /// <summary>
    /// Keyed by API method, because friends and app friends are different lists. An entry is
    /// written only after a successful answer.
    /// </summary>
    private readonly Dictionary<string, string[]> _idsByMethod = [];

    public VKSocialAdapter(SocialAdapterParams parameters)
        : base(parameters)
    {
        ExternalInterface.AddCallback("apiCallback", ApiCallback);
        ExternalInterface.AddCallback("onPayment", PaymentDialog.Resolve);
        ExternalInterface.AddCallback("onRequest", RequestDialog.Resolve);
        ExternalInterface.AddCallback("onSubscription", SubscriptionDialog.Resolve);
        ExternalInterface.AddCallback("onMidrollReadyState", OnMidrollReadyState);
        // Both video callbacks share one handler but differ in the flag that means success:
        // "rewarded" for a midroll, "completed" for a preroll.
        ExternalInterface.AddCallback("onMidrollCompleteState",
            message => OnVideoEnded(CompleteAdDialog, message, "rewarded", "Adv", "Adv error: "));
        ExternalInterface.AddCallback("onPrerollCompleteState",
            message => OnVideoEnded(_prerollDialog, message, "completed", "Preroll", "Preroll Error: "));
        AddActionsHandlers(
            SocialActionHandler.Of<SocialRequest>(action =>
                RequestDialog.Open("VK.callMethod", "showRequestBox", action.Uid, action.Message, action.RequestKey)),
            SocialActionHandler.Of<Payment>(action => PaymentDialog.Open("payment", action.Pid, action.Amt, action.Pname)),
            SocialActionHandler.Of<Subscription>(action => SubscriptionDialog.Open("subscription", action.Pid, action.Amt, action.Pname)),
            SocialActionHandler.Of<Advertising>(ShowAdvertising),
            SocialActionHandler.Of<AdvertisingPreroll>(ShowPreroll));
    }

    public Promise<JToken?> Api(string method, JObject parameters) => PageRequest("api", method, parameters.ToString(Formatting.None));

    /// <summary>
    /// This method wraps its ids in "items", whereas "friends.getAppUsers" answers with the list
    /// itself; the selector hides that difference from GetPage.
    /// </summary>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) =>
        GetPage("friends.get", answer => answer.Member("items"), curPage);

    public override Promise<List<SocialProfile>> GetAppFriends() => GetPage("friends.getAppUsers", answer => answer, 0);

    public override Promise<SocialProfile?> GetProfile() => GetProfiles([Uid]).Map(profiles => profiles.FirstOrDefault());

    public override TransactionQueueData ParseTransactionQueue(JObject data) => ReadTransaction(data, "item_id");

    public override Promise<JToken?> Invite(string message, JObject? parameters = null)
    {
        ExternalInterface.CallFromIframe("VK.callMethod", "showInviteBox");
        return InvitedNobody();
    }

    /// <summary>
    /// Data such as {"response":[1,2]} yields [1,2]. Data without "response" rejects the call,
    /// which is how an error reported by the network reaches the caller.
    /// </summary>
    protected override Promise<JToken?> Unwrap(JToken data) => data.Member("response") is { } response
        ? Answer(response)
        : Promise.Rejected<JToken?>(new InvalidDataException("response is null"));

    /// <summary>The ids are fetched once and never refreshed.</summary>
    private Promise<List<SocialProfile>> GetPage(string method, Func<JToken?, JToken?> idsOf, int page)
    {
        // On a miss the ids are stored first and the method then calls itself, so the second pass
        // finds them and does not fetch again. A failed call stores nothing, and the next one
        // retries.
        if (!_idsByMethod.TryGetValue(method, out var ids))
        {
            return Api(method, new JObject { ["user_id"] = Uid })
                .Tap(answer => _idsByMethod[method] = Ids(idsOf(answer)))
                .Then(() => GetPage(method, idsOf, page));
        }

        if (ids.Length == 0 && page == 0)
            return NoFriends();
        // With 50 ids and a limit of 20, page 2 holds the last 10 and page 3 is rejected. An empty
        // list is accepted for page 0 alone. Without a positive limit PageOf returns the whole
        // list for any page.
        return PageOf(ids, page) is { Length: > 0 } wanted
            ? GetProfiles(wanted)
            : Promise.Rejected<List<SocialProfile>>(new ArgumentException("Wrong page"));
    }

    private Promise<List<SocialProfile>> GetProfiles(string[] ids) =>
        Api("getProfiles", new JObject { ["user_ids"] = ids.Join(","), ["fields"] = FIELDS })
            .Map(users => SocialProfile.ReadAll(users, CreateProfile));

    private SocialProfile? CreateProfile(JToken? user)
    {
        var photo = $"{user.Member("photo_rec")}";
        // A "camera_" picture is replaced even when the page has no default, which leaves the
        // three fields null. A "deactivated_" picture is replaced only if a default exists.
        if (user is JObject fields && (photo.Contains("camera_") || (photo.Contains("deactivated_") && Var("default_photo_50") != null)))
        {
            fields["photo_rec"] = Var("default_photo_50");
            fields["photo_medium_rec"] = Var("default_photo_100");
            fields["photo_big"] = Var("default_photo_200");
        }

        return SocialProfile.Read(user, "id", "photo_medium_rec");
    }

    private Promise<JToken?> ShowAdvertising(Advertising action)
    {
        Log("Adv Call");
        // Showing waits in the slot for "onMidrollCompleteState"; preparing waits in the queue for
        // "onMidrollReadyState".
        if (action.State == Advertising.SHOW)
            return CompleteAdDialog.Open("invokeAd", action.State);

        var ready = new Promise<JToken?>();
        if (action.State == Advertising.PREPARE)
            _prepareAdList.Enqueue(ready);
        // The promise is queued before the page is called, so an answer that comes during the call
        // still finds it.
        ExternalInterface.CallFromIframe("invokeAd", action.State);
        return ready;
    }

    private Promise<JToken?> ShowPreroll(AdvertisingPreroll action)
    {
        Log("Preroll Call");
        return _prerollDialog.Open("invokePreroll");
    }

    private void OnMidrollReadyState(JToken? message)
    {
        var isAvailable = message.Member("available").IsTrue();
        Log($"Adv is {isAvailable} with data: {message.Member("data")}");
        // The count is taken before the loop, so a request queued by a handler during Resolve
        // waits for the next message. All requests counted get the same answer.
        for (var waiting = _prepareAdList.Count; waiting > 0; waiting--)
            _prepareAdList.Dequeue().Resolve(isAvailable);
    }

    private void OnVideoEnded(DialogSlot dialog, JToken? message, string flag, string kind, string errorText)
    {
        var isWatched = message.Member(flag).IsTrue();
        Log($"{kind} complete {isWatched} with data: {message.Member("data")}");
        // A video not watched to its end rejects the promise instead of resolving it with false,
        // so callers must handle the failure.
        if (isWatched)
            dialog.Resolve(true);
        else
            dialog.Take()?.Reject(new InvalidOperationException(errorText + message.Member("data")));
    }
}
