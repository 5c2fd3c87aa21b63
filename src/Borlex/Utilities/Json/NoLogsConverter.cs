using Newtonsoft.Json.Linq;

namespace Borlex.Utilities;

/// <summary>Marks a large block of an answer, which is written as null in the copies made for logs.</summary>
public sealed class NoLogsConverter : JsonConverter
{
    /// <summary>False only while a copy for the logs is being made.</summary>
    public static bool UseForConvert { get; set; } = true;

    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, UseForConvert ? value : null);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JObject block ? block.ToObject(objectType, serializer) : null;

    [ResetOnBoot]
    private static void Reset() => UseForConvert = true;
}
