namespace Borlex.Platform;

// TODO: the platform's services.
public sealed partial class PlatformMobile : Component
{
    public MobileAnalytics Analytics { get; } = new();

    public MobileInstallRef InstallRef { get; } = new();

    public AbstractStorePurchases? Purchases { get; set; }

    public MobileNotifications? Notifications { get; set; }

    public void Init() { }

    public void AnalyticsInit() { }

    public void GoToStore() { }
}
