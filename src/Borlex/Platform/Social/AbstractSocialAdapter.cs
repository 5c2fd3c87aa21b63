using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The game's way to one social network or sign-in service. By itself it is the adapter of no network.</summary>
public class AbstractSocialAdapter
{
    private readonly List<SocialActionHandler> _snActionsHandlers = [];
    private readonly string _sn;

    public AbstractSocialAdapter(string? sn, SocialAdapterParams parameters)
    {
        Log("Create");
        _sn = sn ?? "Abstract";
        Params = parameters;
        ExternalInterface.AddCallback("getUserName", GetUserName);
        ExternalInterface.AddCallback("getLogString", GetLogString);
        ExternalInterface.AddCallback("enableDisableKeyboardCapture", EnableDisableKeyboardCapture);
        ExternalInterface.AddCallback("getScreenshot", GetScreenshot);
    }

    public virtual string TAG => $"[{GetType().Name}] ";

    /// <summary>What proves the sign-in to the game server. It must not be logged.</summary>
    public virtual string? AccessToken => null;

    /// <summary>The code of the network that the player is signed in with.</summary>
    public virtual string? SN => _sn;

    public virtual ReadOnlyReactiveProperty<bool> IsLoggedIn => LoggedIn;

    /// <summary>The page size of friend lists.</summary>
    public virtual int MaxCountFriendsFromNetwork => 50;

    public virtual bool IsShareAvailable => false;

    public virtual string Locale => Var("locale") ?? Params.Locale;

    public virtual string Uid => Var("uid") ?? "";

    public virtual string AuthKey => Var("auth_key") ?? "";

    public virtual string MultiUid => Var("multi_uid") ?? Uid;

    public virtual string MultiAuthKey => Var("multi_auth_key") ?? AuthKey;

    public virtual bool AppUser => Flag("app_user") ?? true;

    public virtual string? CommunityURL => Var("commun");

    public virtual bool IsDirectGames => Flag("is_direct_games") ?? false;

    public virtual bool IsMobile => IsDirectGames;

    public virtual string FlashVarsReferrer => "";

    public virtual JObject WallParams => [];

    public JObject IframeVars => Params.IframeVars;

    protected SocialAdapterParams Params { get; }

    protected ReactiveProperty<bool> LoggedIn { get; } = new();

    protected SocialProfile? UserProfile { get; set; }

    public static Promise<JToken?> ReloadPage()
    {
        ExternalInterface.CallFromIframe("reloadPage");
        return Answer(new JObject { ["result"] = true });
    }

    /// <summary>Resolves once signed in; a failed or cancelled sign-in rejects without a reason.</summary>
    public virtual Promise Login() => Promise.Resolved();

    public virtual void Logout()
    {
    }

    public virtual Promise<List<SocialProfile>> GetFriends(int curPage) => NoFriends();

    public virtual Promise<List<SocialProfile>> GetAppFriends() => NoFriends();

    public virtual Promise<SocialProfile?> GetProfile() => Promise.Resolved<SocialProfile?>(new SocialProfile());

    public virtual SocialProfile? GetProfileCached() => UserProfile;

    public virtual Promise<AbstractSocialAdapter?> ChangeAdapter(string? sn) => Promise.Resolved<AbstractSocialAdapter?>(null);

    public virtual TransactionQueueData ParseTransactionQueue(JObject data) => throw new NotSupportedException(TAG + "has no transactions");

    public virtual Promise<JToken?> Invite(string message, JObject? parameters = null)
    {
        GameLogger.Debug($"{this} has no implementation for Invite");
        return Answer(null);
    }

    public virtual Promise Share(string link)
    {
        GameLogger.Error($"Share is not available on {SN} adapter");
        return Promise.Rejected();
    }

    public virtual void Free()
    {
    }

    /// <summary>Hands the action to the first handler of its type; rejects when there is none.</summary>
    public Promise<JToken?> Request(ISocialAction action) =>
        _snActionsHandlers.Find(entry => entry.Action.IsInstanceOfType(action))?.Handler(action)
            ?? Promise.Rejected<JToken?>(new NotSupportedException());

    protected static Promise<JToken?> Answer(JToken? value) => Promise.Resolved(value);

    protected static Promise<List<SocialProfile>> NoFriends() => Promise.Resolved<List<SocialProfile>>([]);

    protected void Log(string text) => GameLogger.Debug(TAG + text);

    protected string? Var(string name) => (IframeVars[name] as JValue)?.Value?.ToString();

    protected void AddActionsHandlers(params SocialActionHandler[] handlers) => _snActionsHandlers.AddRange(handlers);

    /// <summary>Ends an adapter's initialisation. It waits a frame, so that nobody meets the adapter inside its constructor.</summary>
    protected void AfterInit() => Utils.NextFrame().Then(() =>
    {
        Params.InitCallback?.Invoke(this);
        ExternalInterface.CallFromIframe("onAdapterInit");
    });

    private static string GetLogString(JToken? data) => Game.GameLogger.GetCurrentLog();

    private static object? EnableDisableKeyboardCapture(JToken? data) => null;

    /// <summary>The screen as Base64 of a PNG.</summary>
    private static Promise<string> GetScreenshot(JToken? data) =>
        Utils.NextFrame().Then(() => Promise.Resolved(Convert.ToBase64String(Screenshot.Capture().EncodePng())));

    private string GetUserName(JToken? data) => UserProfile is { } profile ? $"{profile.FirstName} {profile.LastName}" : "";

    private bool? Flag(string name) => Var(name) is { } text ? text is "1" or "True" or "true" : null;
}
