/*
 * Logs the player in to the network, keeps the resulting token and sends REST calls with it.
 * OnCreate restores the settings and the saved token; Login then replaces the token through
 * OnLoginFinished, and Logout through an empty one, both by way of SetToken. Call reads the static
 * CurrentToken, so a new token applies to the next request at once.
 */
namespace Borlex.Platform;

/// <summary>The network's client: it keeps the token, runs the login and sends REST requests.</summary>
public sealed class VkApi : Component
{
    private const float LOGIN_LOCK_TIME = 1f;

    private VkSettings _settings = null!;
    private float _loginLockEnd;

    public event Action? LoggedIn;

    public event Action<VKError>? AccessDenied;

    public static VkApi? VkApiInstance { get; private set; }

    public static VKToken CurrentToken { get; private set; } = new();

    public bool IsUserLoggedIn { get; private set; }

    public string VkRequestUrlBase => _settings.MethodUrl;

    /// <summary>Ends in <see cref="LoggedIn"/> or <see cref="AccessDenied"/>. A second call within a second joins the first.</summary>
    public void Login()
    {
        // With a login at 10.0 the lock ends at 11.0, so a call at 10.5 returns here and its
        // caller hears the first login's outcome through the shared events.
        if (Time.RealNow < _loginLockEnd)
            return;

        _loginLockEnd = Time.RealNow + LOGIN_LOCK_TIME;
        var address = Utils.GetURL(_settings.AuthorizeUrl, new OrderedDictionary<string, string>
        {
            ["client_id"] = $"{_settings.AppId}",
            ["scope"] = _settings.Scope.Join(","),
            ["forceOAuth"] = _settings.ForceLogin ? "1" : "0",
            ["revoke"] = _settings.Revoke ? "1" : "0",
            ["v"] = _settings.ApiVersion,
            ["response_type"] = "token",
        });
        SignInResult.Of(new SignInRequest(SocialNetwork.VKONTAKTE) { EncodedAddress = Utils.Base64Encode(address) }).Then(OnLoginFinished);
    }

    public void Logout()
    {
        Services.Find<ISignInService>()?.SignOut(SocialNetwork.VKONTAKTE);
        // Saving an empty token overwrites the stored one, so the next start does not restore this
        // login.
        SetToken(new VKToken());
    }

    public void Call(VKRequest request)
    {
        // A request object can be sent again, so an error from its earlier call must not survive
        // into this one.
        request.error = null;
        // Validity is checked afresh for each call, because a token can expire while the game
        // runs. On this path the callback runs before Call returns.
        if (!CurrentToken.IsValid)
        {
            Log.Info("Invalid token. Are you logged in?");
            request.error = new VKError("401", "invalid token");
            request.CallBackFunction(request);
            return;
        }

        Http.Get(FullAddress(request.url)).Then(answer =>
        {
            // A refusal can arrive inside a successful answer, so the body is checked as well as
            // the transfer. A failed transfer takes precedence and is reported as "404" whatever
            // its cause.
            var refusal = SocialJson.TryParse(answer.Text).Member("error");
            if (!answer.IsSuccess)
                request.error = new VKError("404", answer.Error ?? "", answer.Text);
            else if (refusal != null)
                request.error = new VKError($"{refusal.Member("error_code")}", $"{refusal.Member("error_msg")}", answer.Text);
            else
                request.response = answer.Text;
            request.CallBackFunction(request);
        });
    }

    protected override void OnCreate()
    {
        _settings = VkSettings.Load();
        CurrentToken = VKToken.Load();
        IsUserLoggedIn = CurrentToken.IsValid;
        // The first instance created stays the shared one; later ones do not replace it.
        VkApiInstance ??= this;
    }

    // A whole address is sent as it is, so the token goes to the network's own endpoint only.
    private string FullAddress(string url)
    {
        if (!url.Contains('?'))
            url += "?";
        // "users.get" becomes "users.get?v=…", while "users.get?fields=sex" becomes
        // "users.get?fields=sex&v=…".
        if (!Device.IsWebAddress(url, out _))
        {
            var separator = url.EndsWith('?') ? "" : "&";
            url = $"{VkRequestUrlBase}{url}{separator}v={_settings.ApiVersion}&access_token={CurrentToken.access_token}&https=1";
        }

        // A bare # would begin the address's fragment, and whatever follows it, the token
        // included, would not reach the server.
        return url.Replace("#", "%23");
    }

    private void OnLoginFinished(SignInResult result)
    {
        if (result.Status != SignInStatus.Success)
        {
            AccessDenied?.Invoke(new VKError($"{result.Status}", result.Error ?? ""));
            return;
        }

        // The token is set before LoggedIn is raised, so a listener can use Call straight away.
        SetToken(new VKToken
        {
            access_token = result.Token,
            expires_in = result.ExpiresIn,
            user_id = result.UserId,
            email = result.Email,
            tokenRecievedTime = WallClock.UtcNow,
        });
        LoggedIn?.Invoke();
    }

    private void SetToken(VKToken token)
    {
        CurrentToken = token;
        // This flag is not lowered when the token expires; CurrentToken.IsValid tells whether it
        // can still be used.
        IsUserLoggedIn = token.access_token != null;
        token.Save();
    }

    [ResetOnBoot]
    private static void Reset() => (VkApiInstance, CurrentToken) = (null, new VKToken());
}
