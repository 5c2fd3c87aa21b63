using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>Turns raw JSON into the maps that collections are built from.</summary>
internal static class DesignJson
{
    public static T Convert<T>(JToken? json) where T : new()
    {
        try
        {
            return (json == null ? default : json.ToObject<T>()) ?? new T();
        }
        catch (Exception error)
        {
            GameLogger.Error(error.ToString());
            throw;
        }
    }
}
