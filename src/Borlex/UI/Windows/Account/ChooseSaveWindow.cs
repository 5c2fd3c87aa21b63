/*
 * Shows the level of the server's profile and carries out the player's choice; the two Of
 * overloads wire the buttons differently. Open returns a window that is already up, or creates one
 * and runs Init before the wiring. The window starts locked, and Close does nothing until Dismiss
 * or Choose sets CanClose. Closing without Choose runs _onCancel, which keeps the local profile
 * after a sign-in and quits the game for a remote one.
 */
namespace Borlex.UI;

/// <summary>Asks whether to load the profile found on the server in place of this one. It opens even while windows are locked.</summary>
public sealed class ChooseSaveWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _progressFounded = null!;
    [Authored] internal TextLabel _progressValue = null!;
    [Authored] internal TextLabel _progressUpload = null!;
    [Authored] internal ButtonText _loadButton = null!;
    [Authored] internal ButtonText _cancelButton = null!;
    [Authored] internal BasicButton _closeButton = null!;

    /// <summary>
    /// Set by Choose whichever way the player decided, so in the remote case "no" sets it too. It
    /// keeps Close from running _onCancel.
    /// </summary>
    private bool _isLoadSelected;

    /// <summary>Runs when the window closes without a choice.</summary>
    private Action? _onCancel;

    /// <summary>After a sign-in. Closing keeps the local profile; after "yes" the window stays for the caller to take away.</summary>
    public static ChooseSaveWindow? Of(
        GetSNUserInfoOperation.Response socialProfileUserData, Action onChooseLoad, Action onChooseLocal, Action? onCancel) =>
        Open(socialProfileUserData.Level, window =>
        {
            window._onCancel = onChooseLocal;
            // "No" is a plain dismissal here: Close then runs onChooseLocal as _onCancel.
            window._cancelButton.SetOnClick(window.Dismiss);
            window._loadButton.SetOnClick(() => window.Choose(onChooseLoad));
        });

    /// <summary>For a profile that was changed elsewhere. The server is told the choice before the window closes.</summary>
    public static ChooseSaveWindow? Of(ServerRemoteUser remoteUser, Action onChooseRemote, Action onChooseLocal) =>
        Open(remoteUser.Level, window => window.AskAboutRemote(onChooseRemote, onChooseLocal));

    public override void Close()
    {
        // The IsClosing check also keeps _onCancel from running twice.
        if (!CanClose.Value || IsClosing)
            return;

        // Done before _onCancel runs, so that the callback can open a window.
        Game.Windows.NewWindowsCreationAvailable = true;
        base.Close();
        if (!_isLoadSelected)
            _onCancel?.Invoke();
    }

    /// <summary>
    /// A window that is already up keeps its level and buttons: wire is not run, and the new
    /// callbacks are not attached.
    /// </summary>
    private static ChooseSaveWindow? Open(int level, Action<ChooseSaveWindow> wire) =>
        Game.Windows.GetOpenWindow<ChooseSaveWindow>() is { IsClosing: false } current
            ? current
            : Game.Windows.ScreenChange<ChooseSaveWindow>(closeAllOther: true, window => wire(window.Init(level)));

    private static Promise<UpdateLinkOperation.Response> UpdateLink(bool needProfile) =>
        Game.ServiceProvider.RequestPromise(new UpdateLinkOperation(needProfile), true);

    /// <summary>
    /// Needs an answer requested with needProfile: true, since it stores the profile found in it.
    /// </summary>
    private static Promise SaveProfile(UpdateLinkOperation.Response answer) =>
        Game.ServiceProvider.RequestPromise(new LocalSaveServerProfileOperation(answer.Profile, answer.ServerGlobal, false), true);

    private ChooseSaveWindow Init(int level)
    {
        CanClose.Value = CanCloseByBackButton = false;
        _closeButton.SetOnClick(Dismiss);
        _title.Text = Utils.Localize("upload_profile_title");
        _loadButton.Text = Utils.Localize("yes");
        _cancelButton.Text = Utils.Localize("no");
        _progressFounded.Text = Utils.Localize("you_have_progres");
        _progressValue.Text = Utils.Localize("level_n", $"{level}");
        _progressUpload.Text = Utils.Localize("upload_progress");
        return this;
    }

    private void AskAboutRemote(Action onChooseRemote, Action onChooseLocal)
    {
        _onCancel = Game.Quit;
        _closeButton.SetActive(false);
        // Both answers go through Choose, so the final Close does not quit the game. "Yes" also
        // saves the received profile before its callback runs.
        _cancelButton.SetOnClick(() => Choose(() => Finish(UpdateLink(needProfile: false), onChooseLocal)));
        _loadButton.SetOnClick(() => Choose(() => Finish(UpdateLink(needProfile: true).Then(SaveProfile), onChooseRemote)));
    }

    private void Dismiss()
    {
        CanClose.Value = true;
        Close();
    }

    private void Choose(Action action)
    {
        // Unlocked before the action, because Finish closes the window at its end and Close would
        // otherwise refuse.
        CanClose.Value = _isLoadSelected = true;
        action();
    }

    /// <summary>
    /// The callback runs after the requests and before the window closes.
    /// </summary>
    private void Finish(Promise requests, Action onDone) => requests.Then(onDone).Then(Close);
}
