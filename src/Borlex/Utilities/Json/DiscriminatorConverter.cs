using Newtonsoft.Json.Linq;

namespace Borlex.Utilities;

/// <summary>Reads a member of a record family, whose class is named by one of its own keys. Never writes.</summary>
public abstract class DiscriminatorConverter<TBase>(string key, Func<string?, Type> classOf) : JsonConverter<TBase> where TBase : class
{
    // The design data are only read here, and a write without the key could not be read back.
    public override void WriteJson(JsonWriter writer, TBase? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{GetType().Name} reads {typeof(TBase).Name} records and cannot write them");

    public override TBase ReadJson(
        JsonReader reader, Type objectType, TBase? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        var type = classOf((string?)json[key]);
        var record = existingValue?.GetType() == type ? existingValue : Activator.CreateInstance(type) as TBase;
        if (record == null)
            throw new JsonSerializationException($"{type.Name} is not a {typeof(TBase).Name}");

        using var members = json.CreateReader();
        serializer.Populate(members, record);
        return record;
    }
}
