namespace Borlex.UI;

/// <summary>A button of the main page that stands outside the panels and hides itself while its feature is closed.</summary>
public abstract class GatedFeatureButton : Component
{
    [Authored] internal SceneObject _notif = null!;

    [Authored] public ButtonText Button { get; internal set; } = null!;

    protected abstract string CaptionKey { get; }

    protected abstract bool IsAvailable { get; }

    public void UpdateVisual()
    {
        SceneObject.SetActive(IsAvailable);
        if (IsAvailable)
            UpdateBadges();
    }

    protected override void OnCreate() => this.FollowUser(UpdateVisual);

    protected override void OnEnable()
    {
        Button.Bind(CaptionKey, OnClick);
        UpdateVisual();
    }

    protected abstract void UpdateBadges();

    protected abstract void OnClick();
}
