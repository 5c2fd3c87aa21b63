namespace Borlex.UI;

/// <summary>A window's sign-in buttons. A player who is signed in sees only that network's, which then signs out.</summary>
public static class SignInButtons
{
    public static void Setup(ButtonText apple, ButtonText google)
    {
        Setup(apple, SocialNetwork.APPLE, SocialNetwork.NeedAppleSignIn);
        Setup(google, SocialNetwork.GOOGLE_SIGN_IN, SocialNetwork.NeedGoogleSignIn);
    }

    private static void Setup(ButtonText button, string network, bool isOffered)
    {
        var adapter = Game.Social.Adapter;
        adapter?.IsLoggedIn.Subscribe(isLoggedIn =>
        {
            button.Bind(network + (isLoggedIn ? "_sign_out" : "_sign_in"), () => Game.Social.LogInOutSocial(network));
            button.SetActive(isOffered && (!isLoggedIn || adapter.SN == network));
        }).AddTo(button);
    }
}
