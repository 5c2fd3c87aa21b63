namespace Borlex.Network;

/// <summary>The provider of the social-page client, whose page supplies the account.</summary>
public sealed class SocialServiceProvider : MobileServiceProvider
{
    public override Promise GetLoadPromise(bool relogin) =>
        RetryUntilDone(() => GetBackendServer(relogin), () => GetServerProfile(relogin));

    protected override Promise RegisterUser() => Promise.Resolved();
}
