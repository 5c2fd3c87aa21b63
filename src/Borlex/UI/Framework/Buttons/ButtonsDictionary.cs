namespace Borlex.UI;

// TODO: the message box's buttons.
public sealed class ButtonsDictionary : Dictionary<ButtonTemplate, BasicButton>
{
    public BasicButton InstantiateButton(ButtonTemplate kind, string? text = null, string? iconPath = null, SceneObject? parent = null) => this[kind];
}
