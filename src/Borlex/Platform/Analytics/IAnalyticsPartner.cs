using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>A service that analytics events are passed to.</summary>
public interface IAnalyticsPartner
{
    void Init();

    void StarApp();

    /// <summary>Reports the events that the game server has asked the client to report.</summary>
    void HandleServerEvent(JToken value);

    void EndApp();
}
