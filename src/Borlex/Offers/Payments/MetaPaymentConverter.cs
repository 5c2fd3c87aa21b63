/*
 * Restores the purpose stored in MetaPaymentWrapper as its concrete class, since the serializer
 * cannot create the abstract MetaPayment.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>Reads a meta payment as the kind that its "type" names.</summary>
public sealed class MetaPaymentConverter : JsonConverter<MetaPayment>
{
    public override MetaPayment? ReadJson(
        JsonReader reader, Type objectType, MetaPayment? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (JToken.Load(reader) is not JObject json)
            return null;

        var type = json["type"]?.ToString();
        var kind = MetaPayment.GetPaymentType(type);
        // An unknown tag is logged but still read, as a purpose whose OnConfirm resolves without
        // delivering anything.
        if (kind == typeof(DefaultMetaPayment))
            GameLogger.Error($"Payment type ({type}) missing in meta payment");
        return (MetaPayment?)json.ToObject(kind, serializer);
    }

    /// <summary>
    /// This relies on the converter being attached to the property alone: registered on the
    /// serializer, it would be called again for the same value.
    /// </summary>
    public override void WriteJson(JsonWriter writer, MetaPayment? value, JsonSerializer serializer) => serializer.Serialize(writer, value);
}
