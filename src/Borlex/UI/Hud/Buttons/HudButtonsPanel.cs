namespace Borlex.UI;

/// <summary>Shows the feature buttons below it by their availability, and hides its body when there is none to show.</summary>
public sealed class HudButtonsPanel : Component
{
    [Authored] internal SceneObject _content = null!;

    private List<ButtonWithNotification> _buttons = [];

    protected override void OnStart()
    {
        _buttons = GetComponentsInChildren<ButtonWithNotification>();
        _buttons.ForEach(button => button.Init());
    }

    protected override void OnUpdate()
    {
        var isAnyAvailable = false;
        foreach (var button in _buttons)
        {
            var isAvailable = button.IsAvailable;
            isAnyAvailable |= isAvailable;
            if (isAvailable == button.SceneObject.ActiveSelf)
                continue;

            button.SetActive(isAvailable);
            if (isAvailable)
                button.OnShowed();
            else
                button.OnDisabled();
        }

        _content.SetActive(isAnyAvailable);
    }
}
