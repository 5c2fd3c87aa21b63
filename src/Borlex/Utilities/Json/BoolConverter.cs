using System.Globalization;

namespace Borlex.Utilities;

/// <summary>Booleans as 1 and 0. Anything but 1 reads as false, the JSON literal true included.</summary>
public sealed class BoolConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(bool);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value is true ? 1 : 0);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
        reader.Skip();
        return text == "1";
    }
}
