namespace Borlex.UI;

/// <summary>A feature's button, which its panel shows while the feature is open. Its badge tells of something to take.</summary>
public abstract class ButtonWithNotification : BasicButton
{
    [Authored] internal SceneObject _notification = null!;

    /// <summary>Asked every frame.</summary>
    public abstract bool IsAvailable { get; }

    public abstract bool NeedShowNotification { get; }

    public virtual void Init()
    {
        SetOnClick(() =>
        {
            if (IsAvailable)
                OnClick();
        });
        UpdateVisual();
    }

    public virtual void OnShowed() => UpdateVisual();

    public virtual void OnDisabled()
    {
    }

    public virtual void UpdateVisual() => _notification.SetActive(IsAvailable && NeedShowNotification);

    public abstract void OnClick();

    protected override void OnAwake() => this.FollowUser(UpdateVisual);
}
