namespace Borlex.UI;

/// <summary>The sign-in buttons that save the progress to an account; for a player who is signed in, the way out.</summary>
public sealed class ChooseSocialWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _appleButton = null!;
    [Authored] internal ButtonText _googleButton = null!;

    public static ChooseSocialWindow? Of() => Game.Windows.ScreenChange<ChooseSocialWindow>(action: window => window.Init());

    private void Init()
    {
        _title.Text = Utils.Localize("save_progress");
        _desc.Text = Utils.Localize("save_desc");
        SignInButtons.Setup(_appleButton, _googleButton);
        Game.Social.Adapter?.IsLoggedIn.Subscribe(isLoggedIn => _desc.SetActive(!isLoggedIn)).AddTo(this);
    }
}
