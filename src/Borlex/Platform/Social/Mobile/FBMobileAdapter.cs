/*
 * Turns JSON users into SocialProfile objects through static helpers, while Login and the queries
 * hand out promises that nothing settles.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>A child that the game never makes. It can read profiles; its sign-in and its queries never answer.</summary>
public sealed class FBMobileAdapter(SocialAdapterParams parameters, IMultiAdapter multiAdapter)
    : MobileChildAdapter(SocialNetwork.FACEBOOK, parameters, multiAdapter)
{
    public const string FIRST_NAME = "first_name", LAST_NAME = "last_name", EMAIL = "email", UID = "id";
    public const string PICTURE = "picture", DATA = "data", URL = "url", PICTURE_HEIGHT_WIDTH = "picture.width(128).height(128)";
    /// <summary>
    /// Gives id,first_name,last_name,picture.width(128).height(128). The picture part asks for a
    /// size; CreateProfile then looks for the address at picture.data.url.
    /// </summary>
    public const string FIELDS = $"{UID},{FIRST_NAME},{LAST_NAME},{PICTURE_HEIGHT_WIDTH}";

    public static IReadOnlyList<string> Scope { get; } = ["gaming_profile", "user_friends"];

    public override int MaxCountFriendsFromNetwork => 500;

    public override bool IsShareAvailable => true;

    public static SocialProfile? CreateProfile(JToken? user) => SocialProfile.Read(user, UID, $"{PICTURE}.{DATA}.{URL}", withEmail: true);

    public static List<SocialProfile> CreateProfiles(JToken? users) => SocialProfile.ReadAll(users, CreateProfile);

    /// <summary>Stops the game's time while the network's own dialog covers it.</summary>
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1f : 0f;

    /// <summary>
    /// Awaiting this would hold MobileSocialConnector.Connect open: neither its reload nor its
    /// Catch would run, and IsLoading would stay true.
    /// </summary>
    public override Promise Login() => new();

    public override Promise<List<SocialProfile>> GetFriends(int curPage) => new();

    public override Promise<List<SocialProfile>> GetAppFriends() => new();

    public override Promise<SocialProfile?> GetProfile() => new();

    /// <summary>
    /// Resolves at once without using the link, so a resolved promise is no sign of a post.
    /// </summary>
    public override Promise Share(string link) => Promise.Resolved();
}
