using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Takes the place of a partner that is switched off.</summary>
public sealed class DisabledPartner : IAnalyticsPartner
{
    public void Init() { }

    public void StarApp() { }

    public void HandleServerEvent(JToken value) { }

    public void EndApp() { }
}
