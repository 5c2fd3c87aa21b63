namespace Borlex.Platform;

/// <summary>The one start of the cloud services, which push messaging and the app analytics both wait for. It is never retried.</summary>
public sealed class GameCloudServices
{
    private Promise? _init;

    public static GameCloudServices Instance { get; private set; } = new();

    public CloudStatus Status { get; private set; } = CloudStatus.UnavailableOther;

    public bool IsInitialized => Status == CloudStatus.Available;

    public Promise Init() => _init ??= Services.Get<ICloudServices>().CheckDependencies().Then(status =>
    {
        Status = status;
        if (IsInitialized)
            return Promise.Resolved();

        var problem = $"Could not resolve the dependencies of the cloud services: {status}";
        GameLogger.Error(problem);
        return Promise.Rejected(new InvalidOperationException(problem));
    });

    [ResetOnBoot]
    private static void Reset() => Instance = new GameCloudServices();
}
