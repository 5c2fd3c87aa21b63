/*
 * Names the connected network, shows its image and runs a callback when the window closes. The
 * continue button only calls Close; the callback hangs on OnClose, so it does not depend on that
 * button being the way out.
 */
namespace Borlex.UI;

/// <summary>Confirms that an account has been connected.</summary>
public sealed class SocialConnectedWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ButtonText _continueButton = null!;
    [Authored] internal Image _googleImage = null!;
    [Authored] internal Image _appleImage = null!;

    private Action? _onClose;

    public static SocialConnectedWindow? Of(Action? onClose, string socialName) =>
        Game.Windows.ScreenChange<SocialConnectedWindow>(action: window => window.Init(onClose, socialName));

    public void OnButtonContinueClick() => Close();

    protected override void OnClose() => _onClose?.Invoke();

    private void Init(Action? onClose, string socialName)
    {
        _onClose = onClose;
        _continueButton.Bind("continue", OnButtonContinueClick);
        _title.Text = $"{Utils.Localize(socialName)} {Utils.Localize("connected_v")}";
        // A name that is neither of the two networks leaves both images hidden.
        _appleImage.SetActive(socialName == SocialNetwork.APPLE);
        _googleImage.SetActive(socialName == SocialNetwork.GOOGLE_SIGN_IN);
    }
}
