using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Adds the arguments and the signature of a call made on the player's behalf.</summary>
public sealed class OKAdapterNetworkManager(string server, string entryPoint, JObject vars)
    : AbstractAdapterNetworkManager(server, entryPoint, (string?)vars["session_secret_key"])
{
    private int _callId = 1;

    protected override void AddSNArguments(JObject arguments)
    {
        arguments["application_key"] = vars["application_key"];
        arguments["call_id"] = _callId++;
        arguments["format"] = "JSON";
        arguments["session_key"] = vars["session_key"];
        arguments["sig"] ??= Signature(ToTexts(arguments));
    }
}
