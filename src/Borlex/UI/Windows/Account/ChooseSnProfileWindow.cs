/*
 * Offers two profiles as cards and reports the player's pick through callbacks. Of opens the
 * window and Init fills both cards; the local card acts at once, while the social card first goes
 * through the Warn dialog. Both paths end in Select, whose flag tells OnBeforeClose whether the
 * window is closing on a choice or on a cancel.
 */
namespace Borlex.UI;

/// <summary>The choice between this device's profile and a social account's, as two cards.</summary>
public sealed class ChooseSnProfileWindow : AbstractWindow
{
    private const int AGE_UNITS = 2;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal ChooseSnProfilePanelItem _currentSessionPanel = null!;
    [Authored] internal ChooseSnProfilePanelItem _fbSessionPanel = null!;

    private Action? _onCancel;
    private bool _userSelected;

    public static ChooseSnProfileWindow? Of(
        GetSNUserInfoOperation.Response fbUserData, Action onChooseSocialProfile, Action onChooseLocal, Action? onCancel) =>
        Game.Windows.ScreenChange<ChooseSnProfileWindow>(closeAllOther: true, window =>
            window.Init(fbUserData, onChooseSocialProfile, onChooseLocal, onCancel));

    protected override void OnBeforeClose()
    {
        if (!_userSelected)
            _onCancel?.Invoke();
    }

    private void Init(GetSNUserInfoOperation.Response other, Action onChooseSocialProfile, Action onChooseLocal, Action? onCancel)
    {
        _onCancel = onCancel;
        _title.Text = Utils.Localize("choose_sn_profile_title");

        var user = Game.User;
        _currentSessionPanel.Init(
            "ch_title_0".Localize(), "ch_desc_0".Localize(), user.Name, user.AvatarURL, user.Level, () => Select(Close + onChooseLocal));

        var age = (GameTime.Now - other.LastWasOnline).GetCharNumericTime(needSeconds: false, AGE_UNITS);
        _fbSessionPanel.Init(
            "ch_title_1".Localize(), "ch_desc_1".Localize() + age, other.FirstName, other.Avatar, other.Level,
            () => Warn(onChooseSocialProfile));
    }

    /// <summary>
    /// Answering no runs no callback of this window, so _userSelected stays false and closing the
    /// window later still counts as a cancel.
    /// </summary>
    private void Warn(Action onConfirmed) =>
        InfoWindow.Of(InfoWindowType.CHANGE_PROFILE, "attention".Localize(), "change_profile_desc".Localize())?
            .AddButton(ButtonTemplate.RedSquareButtonWithText, "yes".Localize(), onClick: () => Select(onConfirmed + Close))
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "no".Localize())
            .FinishAddingButtons();

    private void Select(Action then)
    {
        // Must be set before then runs: the delegates of both callers contain Close, and
        // OnBeforeClose would otherwise take the choice for a cancel and invoke _onCancel as well.
        _userSelected = true;
        then();
    }
}
