namespace Borlex.Platform;

/// <summary>The device itself is not asked for a referrer.</summary>
public sealed class MobileAndroidInstallRef : MobileInstallRef
{
    public override void Init() => GameLogger.Info("[MobileAndroidInstallRef] init");
}
