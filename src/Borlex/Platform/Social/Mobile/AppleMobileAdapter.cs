/*
 * Runs one sign-in request per Login and keeps its result in memory only, so after OfSaved
 * restores a remembered sign-in, AccessToken is null and GetProfile gives an empty profile until
 * Login succeeds again.
 */
namespace Borlex.Platform;

/// <summary>The other platform's sign-in, whose identity token goes to the game server.</summary>
public sealed class AppleMobileAdapter(SocialAdapterParams parameters, IMultiAdapter multiAdapter)
    : MobileChildAdapter(SocialNetwork.APPLE, parameters, multiAdapter)
{
    private SignInResult? _userInfo;

    public override string? AccessToken => _userInfo?.Token;

    public static AppleMobileAdapter OfSaved(SocialAdapterParams parameters, IMultiAdapter multiAdapter) =>
        Restored(new AppleMobileAdapter(parameters, multiAdapter));

    public override Promise Login() => SignInResult.Of(new SignInRequest(SocialNetwork.APPLE)).Then(result =>
    {
        // A cancelled sign-in lands here too; the cause goes to the log and the caller gets a bare
        // rejection.
        if (result.Status != SignInStatus.Success)
        {
            Log("Errors occurred: " + (result.Error ?? $"{result.Status}"));
            return Promise.Rejected();
        }

        // Stored before ForceConnect, so that whoever reacts to the sign-in already finds the
        // token.
        _userInfo = result;
        Log("UserId: " + result.UserId);
        ForceConnect();
        return Promise.Resolved();
    });

    public override Promise<SocialProfile?> GetProfile() =>
        Promise.Resolved<SocialProfile?>(new SocialProfile { FirstName = _userInfo?.DisplayName, Email = _userInfo?.Email });
}
