namespace Borlex.Platform;

// TODO: the platform's services.
public sealed partial class PlatformMobile : Component
{
    public MobileAnalytics Analytics { get; } = new();

    public MobileInstallRef InstallRef { get; } = new();

    public AbstractStorePurchases? Purchases { get; set; }
}
