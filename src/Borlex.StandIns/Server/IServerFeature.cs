using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>Something that the pretend server hands out, such as timed offers or ad points. It writes into the call's answer.</summary>
public interface IServerFeature
{
    /// <summary>The client asks for the server's side of the player: at login, and after it has been away.</summary>
    void OnInfo(ServerCall call);

    /// <summary>The request of an action that ran on the device, once each and in order, when the action log is uploaded.</summary>
    void OnAction(ServerCall call, JObject request);
}
