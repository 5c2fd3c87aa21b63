namespace Borlex.Platform;

/// <summary>Keeps the referrer of the installation, which the game server names.</summary>
public class MobileInstallRef
{
    private const string TAG = "[MobileInstallRef] ";

    public virtual void Init() => GameLogger.Info(TAG + "init");

    public void UpdateRef(string? reference)
    {
        GameLogger.Info($"{TAG}Received Install Ref: {reference}");
        if (!reference.IsNullOrEmpty())
            Game.User?.RegisterData.InstallRef = reference;
    }
}
