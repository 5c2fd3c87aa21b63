namespace Borlex.Platform;

/// <summary>
/// Binds the game account to a sign-in, or moves this device to the account that is bound to it already. Signing in and
/// signing out both end in a reload, after which a window tells the result.
/// </summary>
public sealed partial class MobileSocialConnector
{
    private const int OLD_GROUP = 1;
    private const int WINDOW_LAYER_INDEX = 1;

    private string _oldUid = "";
    private string _needSn = "";

    /// <summary>The connect flow that was started last.</summary>
    public static Promise? UserLoadingPromise { get; private set; }

    public static bool IsLoading => UserLoadingPromise is { IsPending: true };

    private static AbstractSocialAdapter? Adapter => Game.Social.Adapter;

    /// <summary>A code network is not checked with the server and has no profile.</summary>
    private bool IsLocal => _needSn is SocialNetwork.ODNOKLASSNIKI or SocialNetwork.MOJMIR;

    public static Promise SaveAvatar(SocialProfile? profile)
    {
        if (profile == null)
            return Promise.Resolved();

        Game.User.AvatarURL = profile.Avatar;
        return UserData.SaveUserAvatarRequest();
    }

    /// <summary>Whatever fails or is declined on the way signs the player out again and changes nothing else.</summary>
    public void Connect(string needSn)
    {
        (_needSn, _oldUid) = (needSn, Game.User.Uid);
        var adapter = Adapter;
        ServerLogs.SocialConnect(needSn);
        var closed = (adapter?.Login() ?? Promise.Rejected())
            .Then(() => IsStillCurrent(adapter)
                ? Game.Windows.CloseAllScreensPromise("MobileSocialConnector.Connect")
                : Promise.Rejected());
        UserLoadingPromise = closed
            .Then(() => IsLocal ? null : GetUserFromSocialNetwork().Then(CheckSocialUser))
            .Then(() => IsLocal ? null : Adapter?.GetProfile().Then(SaveNameAndAvatarBeforeReload))
            .Then(() =>
            {
                Game.Windows.OpenWindowOnRestart(ShowConnectedWindow);
                GameReloader.Reload(needChangeSsk: true, forceReload: false);
            })
            .Catch(_ => adapter?.Logout());

        // The sign-in's own screen stands over the windows as an advert does. Once it is confirmed, the windows close under the
        // shade, which holds for the question of which profile to keep or for the reload; declined or failed, they come back.
        var signingIn = new Promise();
        closed.Finally(signingIn.ResolveOnce);
        Game.Windows.CoverWhile(signingIn);
        Game.Windows.Expect(UserLoadingPromise);
    }

    // A reload while the sign-in was on screen has closed the windows of this flow and made a new adapter, which is signed out:
    // going on would send the server a request without a token.
    private static bool IsStillCurrent(AbstractSocialAdapter? adapter) => Game.Instance.IsLoaded && adapter == Adapter;

    /// <summary>Signs out. The device keeps its game account, and nothing is unbound on the server.</summary>
    public void Disconnect()
    {
        Adapter?.Logout();
        Game.Windows.CloseAllScreensPromise("MobileSocialConnector.Disconnect")
            .Then(() => GameReloader.Reload(needChangeSsk: true, forceReload: false));
    }

    private static Promise? SaveNameAndAvatarBeforeReload(SocialProfile? profile)
    {
        if (profile == null)
            return null;

        var user = Game.User;
        if (user.IsDefaultName)
            (user.FirstName, user.LastName) = (profile.FirstName ?? "", profile.LastName);
        user.AvatarURL = profile.Avatar;
        return UserData.SaveUserNameAndAvatarRequest(needUpdateFromResponse: false);
    }

    /// <summary>Links the account and takes over its keys, design files and profile.</summary>
    private static Promise Link(string uid, string? token, string network) => UploadActionLog().Then(() =>
    {
        var (sessionKey, register) = (Game.SessionKey, Game.User.RegisterData);
        var (ownUid, ownKey) = (register.DataFile.Uid, register.DataFile.AuthKey);
        Game.SessionKey = null;
        // Without its key as text, the linked account would be refused at every start after the switch.
        return Game.ServiceProvider.RequestPromise(new LinkToSNOperation(uid, token, network), true)
            .Then(answer => answer.Uid.IsNullOrEmpty() || answer.AuthKey.IsNullOrEmpty()
                ? Promise.Rejected()
                : SwitchToLinkedAccount(answer))
            .Handle(error =>
            {
                Game.SessionKey ??= sessionKey;

                // Half a switch would upload this device's profile as the linked account's.
                if (register.DataFile.Uid != ownUid)
                    register.ChangeUid(ownUid, ownKey);
                return Promise.Rejected(error);
            });
    });

    // The actions done so far are this account's: uploaded after the switch, they would count for the linked one.
    private static Promise UploadActionLog()
    {
        var provider = Game.MobileServiceProvider;
        if (provider.IsProcess)
            return Utils.NextFrame().Then(UploadActionLog);

        return provider.SendTmpLogToServer().Then(() => provider.PendingLogs.Count == 0
            ? Promise.Resolved()
            : Promise.Rejected(new InvalidOperationException("The action log could not be uploaded before the link")));
    }

    private static Promise SwitchToLinkedAccount(LinkToSNOperation.Response answer)
    {
        Game.User.RegisterData.ChangeUid(answer.Uid, answer.AuthKey);
        GameLogger.Debug("[LinkToSNOperation] response, hasFiles: " + (answer.Files == null ? "FALSE" : "TRUE"));
        foreach (var (name, file) in answer.Files ?? [])
        {
            if (file is { Data: { } data, Ver: { } version })
                FileResourcesLoader.GetGroup(OLD_GROUP).SaveFileWithVersion(name, data, version);
        }

        return (answer.Files == null ? Promise.Resolved() : Game.DataLoader.GetStaticDataPromise())
            .Then(() => GameLogger.Debug("[LinkToSNOperation] load static done"))
            .Then(() => Game.ServiceProvider.RequestPromise(
                new LocalSaveServerProfileOperation(answer.Profile, answer.ServerGlobal, false), true));
    }

    private Promise<GetSNUserInfoOperation.Response> GetUserFromSocialNetwork() =>
        Game.ServiceProvider.RequestPromise(new GetSNUserInfoOperation(Adapter?.AccessToken, _needSn), true);

    private Promise CheckSocialUser(GetSNUserInfoOperation.Response socialUser)
    {
        if (socialUser.Uid.IsNullOrEmpty())
            return Promise.Rejected();
        if (socialUser.Uid == _oldUid)
            return Promise.Resolved();

        var choice = new Promise();
        var window = ChooseSaveWindow.Of(
            socialUser,
            onChooseLoad: () => choice.Follow(Link(_oldUid, Adapter?.AccessToken, _needSn)),
            onChooseLocal: () => choice.RejectOnce(),
            onCancel: () => choice.RejectOnce());
        if (window == null)
            return Promise.Rejected();

        // After "yes" the window waits for the link; when that fails, no reload will take it away.
        choice.Catch(_ => window.Close());
        return choice.Finally(() => Game.Windows.HOLDER.SiblingIndex = WINDOW_LAYER_INDEX);
    }

    private AbstractWindow? ShowConnectedWindow() => _needSn == SocialNetwork.GOOGLE_SIGN_IN
        ? SocialConnectedWindow.Of(null, _needSn)
        : SocialNetwork.OpenNetworkNotice(InfoWindowType.SN_CONNECT, "sn_connect", _needSn);

    [ResetOnBoot]
    private static void Reset() => (UserLoadingPromise, _serverAdvertProfile, _advertQuestion) = (null, null, null);
}
