/*
 * Wraps the callbacks of a shared VkApi client in promises. Login listens to the client's events,
 * while the profile and friend queries go through Call, which sends a request, and GetUsers, which
 * turns the answer into profiles. The client keeps its own session, so the constructor connects at
 * once when a user is still signed in there. The token and the user id are read from the static
 * VkApi.CurrentToken.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Signs in through the <see cref="VkApi"/> client, and reads profiles with its REST methods.</summary>
public sealed class VKMobileAdapter : MobileChildAdapter
{
    private const string FIELDS = "first_name,last_name,sex,photo_medium_rec,photo_rec,photo_big,bdate";

    public VKMobileAdapter(SocialAdapterParams parameters, IMultiAdapter multiAdapter)
        : base(SocialNetwork.VKONTAKTE, parameters, multiAdapter)
    {
        // One client serves the whole run, across reloads.
        var owner = parameters.SocialNetwork;
        Client = VkApi.VkApiInstance
            ?? owner.VkApiTemplate.Instantiate(owner.SceneObject).With(client => client.SceneObject.Name = nameof(VkApi));
        if (Client.IsUserLoggedIn)
            ForceConnect();
    }

    public override string? AccessToken => Client.IsUserLoggedIn ? VkApi.CurrentToken.access_token : null;

    /// <summary>
    /// Also the step of the offset in GetFriends: page 1 starts at 0, page 2 at 500.
    /// </summary>
    public override int MaxCountFriendsFromNetwork => 500;

    private VkApi Client { get; }

    public override Promise Login()
    {
        var signedIn = new Promise();
        // Subscribed before Client.Login, so that an answer given during that call is not missed.
        Client.LoggedIn += OnLoggedIn;
        Client.AccessDenied += OnDenied;
        if (Client.IsUserLoggedIn)
            OnLoggedIn();
        else
            Client.Login();

        // Runs for success and denial alike. The client outlives this adapter, and handlers left
        // on it would fire for later sign-ins.
        return signedIn.Finally(() =>
        {
            Client.LoggedIn -= OnLoggedIn;
            Client.AccessDenied -= OnDenied;
        });

        void OnLoggedIn()
        {
            Log("UserId: " + VkApi.CurrentToken.user_id);
            ForceConnect();
            signedIn.ResolveOnce();
        }

        void OnDenied(VKError error) => signedIn.RejectOnce();
    }

    public override void Logout()
    {
        if (Client.IsUserLoggedIn)
            Client.Logout();
        // Also called when the client has no user, to clear this adapter's flag and the saved key.
        base.Logout();
    }

    /// <param name="curPage">Counts from 1.</param>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) => GetUsers(
        $"apps.getFriendsList?extended=1&count={MaxCountFriendsFromNetwork}"
        + $"&offset={MaxCountFriendsFromNetwork * (curPage - 1)}&type=invite&fields={FIELDS}",
        "OnGetFriendsInfo");

    public override Promise<List<SocialProfile>> GetAppFriends()
    {
        const string METHOD = "friends.getAppUsers?";
        Log("GetAppFriends + " + METHOD);
        // Takes two requests: the first gives ids, which users.get then turns into profiles. A
        // first answer without a list rejects.
        return Call(METHOD, "afterGetUids").Then(request => ReadList(request, "afterGetUids()") is { } ids
            ? GetUsers(UsersUrl(ids.Join(",")), "OnGetAppFriendsInfo")
            : Promise.Rejected<List<SocialProfile>>());
    }

    public override Promise<SocialProfile?> GetProfile() => GetUsers(UsersUrl(VkApi.CurrentToken.user_id), "GetProfile")
        .Then(profiles => profiles is [var own, ..] ? Promise.Resolved<SocialProfile?>(own) : Promise.Rejected<SocialProfile?>());

    private static string UsersUrl(string? ids) => $"users.get?user_ids={ids}&fields={FIELDS}";

    private static SocialProfile CreateProfile(VKUser user) => new()
    {
        Uid = $"{user.id}",
        FirstName = user.first_name,
        LastName = user.last_name,
        Avatar = (user.photo_100 ?? user.photo_medium_rec).safe(),
    };

    private Promise<VKRequest> Call(string url, string logName)
    {
        var answered = new Promise<VKRequest>();
        // The promise also resolves for an answer that carries an error, so callers must look at
        // request.error or at the missing list.
        Client.Call(new VKRequest(url, answered.Resolve));
        return answered.Tap(request => Log($"{logName} => {request.response}"));
    }

    private Promise<List<SocialProfile>> GetUsers(string url, string logName) => Call(url, logName).Then(request =>
    {
        // Without an error, a missing list counts as no users and gives an empty result, unlike
        // the id step of GetAppFriends, which rejects.
        if (request.error == null)
            return Promise.Resolved(VKUser.Deserialize(ReadList(request, "OnGetUserInfo()") ?? []).ConvertAll(CreateProfile));

        Log(request.error.error_msg);
        return Promise.Rejected<List<SocialProfile>>();
    });

    private JArray? ReadList(VKRequest request, string logName)
    {
        var response = (SocialJson.TryParse(request.response) as JObject)?["response"];
        if (response is not JArray)
            Log(logName + (response == null ? " no response" : " no users"));
        return response as JArray;
    }
}
