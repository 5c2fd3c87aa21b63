using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>
/// A game server that does the least the client expects. It sees only addresses and bytes, so it checks the wire format as a real
/// peer would. Safe to call from any thread.
/// </summary>
public sealed partial class PretendServer(string statePath, string salt, TimeProvider clock)
{
    private const int SIGNATURE_LENGTH = 32;

    private readonly Lock _gate = new();
    private readonly ServerState _state = ServerState.Load(statePath);

    /// <summary>Switches the in-game debug console on for every account.</summary>
    public bool DebugConsole { get; set; }

    /// <summary>Asks new players for consent. Off by default, since nothing leaves the machine.</summary>
    public bool AskConsent { get; set; }

    /// <summary>What the server hands out beyond the bare protocol.</summary>
    public List<IServerFeature> Features { get; } = [];

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A server that keeps its state in the running application's data folder and follows its clock.</summary>
    public static PretendServer InDataFolder(string salt) => new(DataFolder.PathOf("pretend", "server.json"), salt, WallClock.Provider);

    public (HttpStatusCode Status, string Text) Post(Uri address, byte[] body)
    {
        var file = address.Segments[^1];
        if (file is "crash_log.php" or "gamelog.php")
            return (HttpStatusCode.OK, "");

        Func<JObject, JObject>? endpoint = file switch
        {
            "reg_guest.php" => Register,
            "get_profile.php" => GetProfile,
            "auth.php" => Authorize,
            "update_link.php" => UpdateLink,
            "api.php" => request => Perform(SignIn(request), request, address),
            _ => null,
        };
        if (endpoint == null)
            return (HttpStatusCode.NotFound, "");

        lock (_gate)
        {
            var text = Answer(endpoint, body);
            _state.SaveIfChanged(statePath);
            return (HttpStatusCode.OK, text);
        }
    }

    private string Answer(Func<JObject, JObject> endpoint, byte[] body)
    {
        JObject answer;
        try
        {
            var request = ReadSigned(Encoding.UTF8.GetString(body));
            answer = endpoint(request);

            // The one answer that is not JSON. The built-in design files are always the newest, so it has only its header line.
            if ((string?)request["action"] == GET_RAW_FILES)
                return $"1;{Now}\n";
        }
        catch (Exception error) when (error is RequestRefusedException or JsonException or ArgumentException)
        {
            answer = new JObject { ["error"] = error.Message };
        }

        answer["tm"] = Now;
        return answer.ToString(Formatting.None);
    }

    private JObject ReadSigned(string body)
    {
        var json = body[Math.Min(SIGNATURE_LENGTH, body.Length)..];
        var signature = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json + salt)));
        return body.StartsWith(signature, StringComparison.Ordinal)
            ? JObject.Parse(json)
            : throw new RequestRefusedException("Bad signature");
    }
}
