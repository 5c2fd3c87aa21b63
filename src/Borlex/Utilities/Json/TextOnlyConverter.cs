namespace Borlex.Utilities;

/// <summary>
/// Text that only a JSON string gives: a number, a flag or an object reads as none. A number written as text need not be the text
/// that the sender holds (1e5, 0.10, or digits lost on the way), so it may not stand for a key.
/// </summary>
public sealed class TextOnlyConverter : JsonConverter<string?>
{
    public override string? ReadJson(
        JsonReader reader, Type objectType, string? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String)
            return (string?)reader.Value;

        reader.Skip();
        return null;
    }

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => writer.WriteValue(value);
}
