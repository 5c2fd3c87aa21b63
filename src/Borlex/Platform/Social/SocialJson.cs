using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>Reads what the networks and their pages send, which may be anything.</summary>
internal static class SocialJson
{
    /// <summary>None for a text that is not JSON.</summary>
    public static JToken? TryParse(string? text)
    {
        try
        {
            return JToken.Parse(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member of an object; none when there is no object, no member, or a null.</summary>
    public static JToken? Member(this JToken? token, string name) =>
        (token as JObject)?[name] is { Type: not JTokenType.Null } member ? member : null;

    public static bool IsTrue(this JToken? token) => token is { Type: JTokenType.Boolean } && (bool)token;
}
