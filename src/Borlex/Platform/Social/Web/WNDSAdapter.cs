using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The desktop store's adapter: a Facebook sign-in, and the Graph API over HTTP. The token is never logged.</summary>
public sealed class WNDSAdapter : AbstractSocialAdapter
{
    public const string WNDS_FB_TOKEN = "wnds_fb_token";

    private const string OAUTH_EXCEPTION = "OAuthException";
    private const string FIELDS = "id,first_name,last_name,picture,email";
    private const string TOKEN_PARAMETER = "&access_token=";

    private string? _accessToken;

    public WNDSAdapter(SocialAdapterParams parameters)
        : base(SocialNetwork.WINDOWS_STORE, parameters)
    {
        _accessToken = SecretPrefs.Get(WNDS_FB_TOKEN);
        IS_LOGGED.Value = _accessToken != null;
        AfterInit();
    }

    public static ReactiveProperty<bool> IS_LOGGED { get; private set; } = new();

    public static string GRAPH_API_URL => Deployment.Current.GraphApi + "v11.0/";

    public override string? AccessToken => _accessToken;

    public override ReadOnlyReactiveProperty<bool> IsLoggedIn => IS_LOGGED;

    public override Promise Login() => SignInResult.Of(new SignInRequest(SocialNetwork.FACEBOOK) { Scope = ["public_profile", "email"] })
        .Then(result => result.Token.IsNullOrEmpty() ? Promise.Rejected() : Promise.Resolved().Then(() => SetToken(result.Token)));

    public override void Logout() => SetToken(null);

    /// <summary>The whole list, whatever the page.</summary>
    public override Promise<List<SocialProfile>> GetFriends(int curPage) => GetList("me/invitable_friends?limit=10000");

    public override Promise<List<SocialProfile>> GetAppFriends() => GetList("me/friends?limit=10000&fields=" + FIELDS);

    public override Promise<SocialProfile?> GetProfile() => ApiRequest("/me?fields=first_name,last_name,email").Then(answer =>
    {
        if (answer == null)
            return Promise.Rejected<SocialProfile?>();

        Log("GetProfile => ");
        return Promise.Resolved(FBMobileAdapter.CreateProfile(answer));
    });

    // This edition has no notification centre.
    public void CancelAllLocalNotifications()
    {
    }

    public void SendLocalNotification(string message, long timestamp, int id)
    {
    }

    /// <summary>A token that the network no longer takes signs the player out, starts a new sign-in and rejects.</summary>
    public Promise<JObject?> ApiRequest(string path) => SendRequest(path + TOKEN_PARAMETER + _accessToken).Then(answer =>
    {
        if ($"{answer.Member("error").Member("type")}" != OAUTH_EXCEPTION)
            return Promise.Resolved(answer);

        Logout();
        Login();
        return Promise.Rejected<JObject?>();
    });

    /// <summary>Never rejects: a failed or unreadable answer is none.</summary>
    public Promise<JObject?> SendRequest(string path) => Http.Get(GRAPH_API_URL + path).Map(answer =>
    {
        var parsed = SocialJson.TryParse(answer.Text) as JObject;
        if (!answer.IsSuccess)
        {
            Log("onError url = " + path.Split(TOKEN_PARAMETER)[0]);

            // A refused token comes with an error status, and must still be seen.
            return parsed.Member("error") == null ? null : parsed;
        }

        // Paging links in an answer repeat the token.
        var text = answer.Text.Replace(_accessToken ?? TOKEN_PARAMETER, "");
        Log(parsed == null ? "[ERROR]: The answer is not a JSON object" : "data: " + text);
        return parsed;
    });

    private Promise<List<SocialProfile>> GetList(string path) => ApiRequest(path).Then(answer => answer.Member("data") is JArray users
        ? Promise.Resolved(FBMobileAdapter.CreateProfiles(users))
        : Promise.Rejected<List<SocialProfile>>());

    private void SetToken(string? token)
    {
        _accessToken = token;
        IS_LOGGED.Value = token != null;
        SecretPrefs.Set(WNDS_FB_TOKEN, token);
    }

    [ResetOnBoot]
    private static void Reset() => IS_LOGGED = new ReactiveProperty<bool>();
}
