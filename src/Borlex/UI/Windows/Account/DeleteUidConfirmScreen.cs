/*
 * Guards account deletion behind a typed word that depends on the current language. Init shows the
 * word and wires the field, OnInputChanged then keeps the confirm button locked until the text
 * validates, and OnConfirmClick passes the text on to RemoveProfile. Both run the input through
 * Normalize, so what is checked is also what is sent.
 */
namespace Borlex.UI;

/// <summary>Deletes the account once the player has typed the confirmation word.</summary>
public sealed class DeleteUidConfirmScreen : AbstractWindow
{
    private const string DEFAULT_TEXT_CONFIRM = "yes";
    private const string DEFAULT_TEXT_CANCEL = "no";

    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal TextField _inputField = null!;
    [Authored] internal ButtonText _btnConfirm = null!;
    [Authored] internal ButtonText _btnCancel = null!;

    private static string ConfirmWord => Game.Settings.GetDeleteConfirmStringForLang(GameLocalization.Locale);

    public static DeleteUidConfirmScreen? Of() =>
        Game.Windows.ScreenChange<DeleteUidConfirmScreen>(action: window => window.Init(), minimizeTopScreen: false);

    public void OnInputChanged(string text) => _btnConfirm.SetLock(!UserData.ValidateConfirmString(Normalize(text)));

    /// <summary>
    /// Reads the field afresh and normalizes it: if the word were "Delete", " Delete " would go out
    /// as "Delete" and "DELETE" as "delete".
    /// </summary>
    public void OnConfirmClick() => Game.User.RemoveProfile(Normalize(_inputField.Text));

    protected override void OnShow() => _inputField.Focus();

    protected override void OnClose()
    {
        _inputField.Unfocus();
        _inputField.OnValueChanged.RemoveAllListeners();
    }

    // Text that matches as typed keeps its capitals, or a word that is set with capitals could never be confirmed.
    private static string Normalize(string text) =>
        text.Trim() == ConfirmWord ? ConfirmWord : text.Trim().ToLowerInvariant();

    private void Init()
    {
        _title.Text = Utils.Localize("delete_uid");
        _text.Text = Utils.Localize("delete_uid_desc", ConfirmWord);
        _btnConfirm.Bind(DEFAULT_TEXT_CONFIRM, OnConfirmClick);
        _btnCancel.Bind(DEFAULT_TEXT_CANCEL, Close);
        _inputField.OnValueChanged.AddListener(OnInputChanged);
        // Sets the lock once by hand, since the listener only reacts to later changes.
        OnInputChanged("");
    }
}
