namespace Borlex.UI;

/// <summary>The player's switches, the sign-in buttons and the legal links. Every switch writes at once.</summary>
public sealed class SettingsWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal SettingsPanel _settings = null!;
    [Authored] internal TextHolder _saveProgress = null!;
    [Authored] internal ButtonText _appleButton = null!;
    [Authored] internal ButtonText _googleButton = null!;
    [Authored] internal ButtonText? _languageButton;
    [Authored] internal ButtonText _deleteButton = null!;
    [Authored] internal ButtonText _privacyButton = null!;
    [Authored] internal ButtonText _termsButton = null!;

    public static SettingsWindow? Of() => Game.Windows.ScreenChange<SettingsWindow>(closeAllOther: true, window => window.Init());

    private void Init()
    {
        _title.Text = Utils.Localize("settings");
        _settings.Init();
        _saveProgress.Text = Utils.Localize("save_progress");
        SignInButtons.Setup(_appleButton, _googleButton);
        _languageButton?.SetActive(GameLocalization.AvailableLangs.Length > 1);
        _languageButton?.Text = Utils.Localize("cmnt_lang");
        _privacyButton.Bind("privacy_policy", GDPRWindow.OpenPrivacyPolicy);
        _termsButton.Bind("terms_of_use", GDPRWindow.OpenTermsOfService);

        // A link opens only a web address, so without one in the settings its button would do nothing at all.
        _privacyButton.SetActive(Device.IsWebAddress(Game.Settings.GDPR_TERM2_HREF, out _));
        _termsButton.SetActive(Device.IsWebAddress(Game.Settings.GDPR_TERM1_HREF, out _));
        _deleteButton.SetActive(Game.Settings.CanDeleteProgress);
        _deleteButton.Bind("delete_uid", () => DeleteUidConfirmScreen.Of());
        Game.HUD.CurrentState.Where(state => state == HUDController.HudState.Menu).Subscribe(_ => _settings.UpdateValues()).AddTo(this);
    }
}
