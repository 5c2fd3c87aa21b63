using Newtonsoft.Json.Linq;

namespace Borlex.Utilities;

public static class JsonUtils
{
    /// <summary>Hands the entry under a key to a setter, unless it is missing or null.</summary>
    public static void SetValue<T>(this JToken token, string key, Action<T>? setter)
    {
        if (setter != null && token[key] is { Type: not JTokenType.Null } entry && entry.ToObject<T>() is { } value)
            setter(value);
    }
}
