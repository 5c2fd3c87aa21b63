namespace Borlex.UI;

/// <summary>The message box: a title, a text and the buttons that the caller adds. Every button closes the box before it acts.</summary>
public sealed class InfoWindow : AbstractWindow
{
    [Authored] internal UiRect _buttonPlace = null!;
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal BasicButton _closeButton = null!;

    /// <summary>Closes the box on a tap outside it.</summary>
    [Authored] internal WindowCloser _closer = null!;

    public InfoWindowType Type { get; private set; }

    public override string ClassName => $"{nameof(InfoWindow)}_{Type}";

    /// <param name="canClose">Whether the player can dismiss the box other than by one of its buttons.</param>
    public static InfoWindow? Of(
        InfoWindowType type, string? title, string? text,
        bool canClose = true, bool closeAllOther = false, bool minimizeTopScreen = true) =>
        Game.Windows.ScreenChange<InfoWindow>(closeAllOther, window => window.Fill(type, title, text, canClose), minimizeTopScreen);

    /// <summary>The box of a failed request. It locks the opening of windows, and the callback must unlock it.</summary>
    public static void OfError(string key, string? message, Action? callback) =>
        Game.Windows.CloseAllScreensPromise("OpenConnectionErrorWindow").Then(() => OpenError(key, message, callback));

    /// <summary>Whether this box is of the kind and shows the text, and is not closing.</summary>
    public bool Shows(InfoWindowType type, string? text) => Type == type && _text.Text == text && !IsClosing && this.Exists();

    public InfoWindow AddButton(ButtonTemplate kind, string text, Item? item = null, Action? onClick = null, bool enabled = true)
    {
        var button = Game.BaseTemplates.Buttons.InstantiateButton(kind, text, item?.IconPath, _buttonPlace);
        Place(button, onClick);
        button.Enabled = enabled;
        return this;
    }

    public InfoWindow FinishAddingButtons()
    {
        Layout.Rebuild(_buttonPlace);
        return this;
    }

    /// <summary>Fills the box with a ready-made button in place of added ones.</summary>
    public void Init(InfoWindowType type, string? title, string? text, Action? onClick, BasicButton? button)
    {
        (Type, _title.Text, _text.Text) = (type, title, text);
        if (button == null)
            return;

        button.SceneObject.SetParent(_buttonPlace);
        Place(button, onClick);
    }

    private static void OpenError(string key, string? message, Action? callback)
    {
        var (title, text, caption) = Game.Localization.LocalizationLoaded.IsPending
            ? ("Error", message, "Ok")
            : (Utils.Localize(key + "_title"), Utils.Localize(key + "_desc"), Utils.Localize("ok"));
        text = text.IsNullOrEmpty() ? "Server error!" : text;
        if (Of(InfoWindowType.QUERY_ERROR, title, text, canClose: false, closeAllOther: true) is not { } box)
            return;

        Game.Windows.NewWindowsCreationAvailable = false;
        box.AddButton(ButtonTemplate.GreenSquareButtonWithText, caption, onClick: () =>
        {
            box.CanClose.Value = true;
            box.Close();
            callback?.Invoke();
        }).FinishAddingButtons();
        box.SetAdditionalLogParams(new() { ["key"] = key });
        box.CanClose.Value = false;
    }

    private void Fill(InfoWindowType type, string? title, string? text, bool canClose)
    {
        Init(type, title, text, null, null);
        _closeButton.SetActive(canClose);
        _closer.Enabled = CanCloseByBackButton = canClose;
    }

    private void Place(BasicButton button, Action? onClick)
    {
        button.SceneObject.LocalPosition = Vector2.Zero;
        button.SetActive(true);
        button.SetOnClick(Close + onClick);
    }
}
