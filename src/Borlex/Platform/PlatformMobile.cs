namespace Borlex.Platform;

/// <summary>Owns the platform's services. It is made by the first load and outlives reloads.</summary>
public sealed class PlatformMobile : Component
{
    private bool _inited;

    public AbstractStorePurchases Purchases { get; set; } = new StoreIAP();

    /// <summary>Only a build for a social network has one.</summary>
    public SocialPurchase? SocialPurchase { get; set; }

    public MobileAnalytics Analytics { get; set; } = new();

    public MobileNotifications Notifications { get; set; } = new();

    public MobileShare Share { get; set; } = new MobileAndroidShare();

    public MobileInstallRef InstallRef { get; set; } = new MobileAndroidInstallRef();

    public static string GetPackageName() => GameConsts.AppId;

    /// <summary>The store's web page of an application; by default, of the game.</summary>
    public static string ShareUrl(string? packageName = null) => $"{GameConsts.UpdateLink}details?id={Escaped(packageName)}";

    public void AnalyticsInit()
    {
        GameLogger.Debug("Analytics init");
        Analytics.Init();
    }

    /// <summary>After a reload it only lets the server learn the push token again.</summary>
    public void Init()
    {
        if (_inited)
        {
            Notifications.ResendPushToken();
            return;
        }

        GameLogger.Debug("PlatformMobile inited");
        Notifications.Init();
        Share.Init();
        InstallRef.Init();
        _inited = true;
    }

    /// <summary>Opens the store's own application where there is one, and its web page elsewhere.</summary>
    public void GoToStore(string? packageName = null)
    {
        if (Device.Info.Platform == RuntimePlatform.Android)
            Device.Current.Open(new Uri("market://details?id=" + Escaped(packageName)));
        else
            Device.OpenUrl(ShareUrl(packageName));
    }

    private static string Escaped(string? packageName) =>
        Uri.EscapeDataString(packageName.IsNullOrEmpty() ? GetPackageName() : packageName);
}
