namespace Borlex.UI;

/// <summary>The sign-in buttons that save the progress to an account; for a player who is signed in, the way out.</summary>
public sealed class ChooseSocialWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _appleButton = null!;
    [Authored] internal ButtonText _googleButton = null!;

    public static ChooseSocialWindow? Of() => Game.Windows.ScreenChange<ChooseSocialWindow>(action: window => window.Init());

    private static void SetUp(ButtonText button, string network, bool isOffered, bool isLoggedIn)
    {
        button.SetActive(isOffered && (!isLoggedIn || Game.Social.Adapter?.SN == network));
        button.Text = Utils.Localize(network + (isLoggedIn ? "_sign_out" : "_sign_in"));
        button.SetOnClick(() => Game.Social.LogInOutSocial(network));
    }

    private void Init()
    {
        _title.Text = Utils.Localize("save_progress");
        _desc.Text = Utils.Localize("save_desc");
        Game.Social.Adapter?.IsLoggedIn.Subscribe(isLoggedIn =>
        {
            SetUp(_googleButton, SocialNetwork.GOOGLE_SIGN_IN, SocialNetwork.NeedGoogleSignIn, isLoggedIn);
            SetUp(_appleButton, SocialNetwork.APPLE, SocialNetwork.NeedAppleSignIn, isLoggedIn);
            _desc.SetActive(!isLoggedIn);
        }).AddTo(this);
    }
}
