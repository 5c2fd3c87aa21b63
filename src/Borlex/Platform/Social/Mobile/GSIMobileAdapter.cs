/*
 * Signs in through SignInResult and keeps the outcome in _signedInUser, from which AccessToken and
 * GetProfile read. Login passes the outcome to OnSignInFinished, which either stores it and
 * connects, or logs the cause and rejects. OfSaved connects without asking the service, so the
 * adapter then counts as signed in while _signedInUser is still null.
 */
namespace Borlex.Platform;

/// <summary>The platform's own sign-in. Its user id is the token for the game server, so it is never logged.</summary>
public sealed class GSIMobileAdapter(SocialAdapterParams parameters, IMultiAdapter multiAdapter)
    : MobileChildAdapter(SocialNetwork.GOOGLE_SIGN_IN, parameters, multiAdapter)
{
    private SignInResult? _signedInUser;

    /// <summary>None after a restart, also when the sign-in was restored.</summary>
    public override string? AccessToken => _signedInUser?.UserId;

    public override bool IsMobile => IsDirectGames;

    public static GSIMobileAdapter OfSaved(SocialAdapterParams parameters, IMultiAdapter multiAdapter) =>
        Restored(new GSIMobileAdapter(parameters, multiAdapter));

    public override Promise Login() => SignInResult
        .Of(new SignInRequest(SocialNetwork.GOOGLE_SIGN_IN) { ClientId = GameConsts.GoogleSignInClientId, RequestIdToken = true })
        .Then(OnSignInFinished);

    public override void Logout()
    {
        // Where no sign-in service is found this step is skipped; the base call still clears the
        // flags and the remembered adapter.
        Services.Find<ISignInService>()?.SignOut(SocialNetwork.GOOGLE_SIGN_IN);
        base.Logout();
    }

    public override Promise<SocialProfile?> GetProfile() => Promise.Resolved<SocialProfile?>(
        new SocialProfile { Uid = _signedInUser?.UserId, FirstName = _signedInUser?.DisplayName, Avatar = _signedInUser?.Avatar });

    /// <summary>Sharing is not offered, so the promise never settles.</summary>
    public override Promise Share(string link)
    {
        Log("Start share");
        return new Promise();
    }

    private Promise OnSignInFinished(SignInResult result)
    {
        Log("Status: " + result.Status);
        if (result.Status == SignInStatus.Success)
        {
            _signedInUser = result;
            ForceConnect();
            return Promise.Resolved();
        }

        // The order matters: a cancelled sign-in is logged as Canceled even when it also carries
        // an error text.
        Log(result switch
        {
            { Status: SignInStatus.Canceled } => "Canceled",
            { Error: { } error } => "Got Error: " + error,
            _ => "Got Unexpected Exception?!?",
        });
        // Lowers this child's flag only. IS_LOGGED and the saved key are cleared by Logout, which
        // MobileSocialConnector.Connect calls once the promise rejects.
        LoggedIn.Value = false;
        return Promise.Rejected();
    }
}
