using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>For a kind whose record holds none of the player's progress: the server's record is stored as it comes.</summary>
public sealed class ServerRecordUpdater : OfferDataUpdater
{
    public override JToken Update(JToken oldJson, JToken newJson) => newJson;

    public override JToken Create(JToken newJson) => newJson;

    public override void OnRemove(JToken storedJson, BaseApiResponse response)
    {
    }
}
