using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>An event that the game server wants reported to a partner.</summary>
public abstract class AnalyticsServerEvent
{
    [JsonProperty("ev_name")] public string? Name { get; init; }

    [JsonProperty("ev_data")] public Dictionary<string, string?>? Data { get; init; }

    public Dictionary<string, object?> GetParameters() => Data?.ToDictionary(pair => pair.Key, object? (pair) => pair.Value) ?? [];

    /// <summary>Sends the records of an array in order. The first that is malformed or fails ends it, with a warning.</summary>
    internal static void SendAll<T>(JToken value, string tag, Action<T> send)
        where T : AnalyticsServerEvent
    {
        try
        {
            foreach (var record in (JArray)value)
                send(record.ToObject<T>() ?? throw new JsonException("The event is empty."));
        }
        catch (Exception error)
        {
            GameLogger.Warning(tag + error);
        }
    }
}

public sealed class AttributionServerEvent : AnalyticsServerEvent;

public sealed class AppAnalyticsServerEvent : AnalyticsServerEvent;
