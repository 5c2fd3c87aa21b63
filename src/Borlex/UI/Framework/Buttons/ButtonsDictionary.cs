/*
 * Maps each kind of button to a template and makes copies of it, optionally with a text and a
 * picture. The generic methods are lenient and give null for a missing kind, while the
 * InstantiateButton overloads that return a plain BasicButton go through Create, which needs the
 * kind to be present.
 */
namespace Borlex.UI;

/// <summary>The template of each kind of button.</summary>
public sealed class ButtonsDictionary : Dictionary<ButtonTemplate, BasicButton>
{
    public BasicButton? TryGet(ButtonTemplate kind) => this.GetValueOrDefault(kind);

    public T? InstantiateButton<T>(ButtonTemplate kind, SceneObject? parent = null)
        where T : BasicButton => TryGet(kind)?.Instantiate(parent) as T;

    public ButtonText? InstantiateTextButton(ButtonTemplate kind, string text, SceneObject? parent = null)
    {
        var button = InstantiateButton<ButtonText>(kind, parent);
        button?.Text = text;
        return button;
    }

    /// <summary>
    /// An empty path counts as no picture, so it passes through Create without an error.
    /// </summary>
    public BasicButton InstantiateButton(ButtonTemplate kind, string? text = null, string? iconPath = null, SceneObject? parent = null) =>
        Create(kind, text, string.IsNullOrEmpty(iconPath) ? null : iconPath, parent, icon => IconPlacer.LoadFromAssets(icon, iconPath));

    public BasicButton InstantiateButton(ButtonTemplate kind, string? text, Sprite? sprite, SceneObject? parent = null) =>
        Create(kind, text, sprite, parent, icon => icon.Sprite = sprite);

    /// <summary>
    /// The indexer throws on a kind that has no template. The picture serves here only as a null
    /// test and for the log; showPicture does the setting. A part that the template cannot show is
    /// logged and left out, and the button is still returned: a plain ButtonText given a text and a
    /// sprite gets its text and logs one error.
    /// </summary>
    private BasicButton Create(ButtonTemplate kind, string? text, object? picture, SceneObject? parent, Action<Image> showPicture)
    {
        var button = this[kind].Instantiate(parent);
        if (picture != null && button is ButtonTextIcon withIcon)
            showPicture(withIcon.Icon);
        else if (picture != null)
            GameLogger.Error($"Trying to create button with sprite from non icon type : {kind} | inst : {button} | sprite {picture}");

        if (text != null && button is ButtonText withText)
            withText.Text = text;
        else if (text != null)
            GameLogger.Error($"Trying to create button with text from non text type : {kind} | inst : {button} | text {text}");
        return button;
    }
}
