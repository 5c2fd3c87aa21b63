namespace Borlex.UI;

/// <summary>A page of the main menu.</summary>
public abstract class AbstractScreen : Component
{
    private const string ICON_PREFIX = "img/screens/icon_";

    public event Action? NotificationUpdated;

    /// <summary>The page's key, for its caption and its icon.</summary>
    public abstract string Name { get; }

    public virtual bool IsAvailable => true;

    /// <summary>What a press on the locked tab says.</summary>
    public virtual string? NotAvailableText => IsAvailable ? null : Utils.Localize("screen_be_later");

    /// <summary>The tab's badge; none for no badge.</summary>
    public virtual ScreenNotificationData? NotificationData { get; protected set; }

    public string Caption => Utils.Localize(Name);

    public string NavigationIconPath => ICON_PREFIX + (IsAvailable ? Name : "lock");

    public virtual void Init()
    {
        this.FollowUser(UpdateNotification);
        this.FollowItems(UpdateNotification);
    }

    public virtual void UpdateNotification() => NotificationUpdated?.Invoke();

    protected override void OnEnable() => UpdateNotification();
}
