namespace Borlex.UI;

/// <summary>A tip with its picture, drawn anew each time the widget is shown.</summary>
public sealed class LoadingScreensWidget : Component
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal string[] _itemKeys = [];

    protected override void OnEnable()
    {
        var key = _itemKeys.RandomElement();
        _title.Text = Utils.Localize("ls_title_" + key);
        _desc.Text = Utils.Localize("ls_desc_" + key);
        _content.DestroyAllChildren();
        Assets.Load<SceneObject>("LoadingScreens/" + key)?.Instantiate(_content);
    }
}
