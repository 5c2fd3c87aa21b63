namespace Borlex.Engine;

/// <summary>The service that tells which campaign an installation came from.</summary>
public interface IAttribution
{
    string? DeviceId { get; }

    void SetDebug(bool debug);

    void Init(string developerKey, string appId, IAttributionListener listener);

    void Start();

    void StartAdRevenue();

    void SetCustomerUserId(string? uid);

    void SendEvent(string? name, IReadOnlyDictionary<string, object?> parameters);

    void LogAdRevenue(AdRevenue revenue);
}
