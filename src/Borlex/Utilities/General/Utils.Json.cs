using Newtonsoft.Json.Linq;

namespace Borlex.Utilities;

public static partial class Utils
{
    /// <summary>The object as JSON, with the bulky members that carry <see cref="NoLogsConverter"/> written as null.</summary>
    public static JToken ToJsonNodeForLogs(this object value)
    {
        NoLogsConverter.UseForConvert = false;
        try
        {
            return JToken.FromObject(value);
        }
        finally
        {
            NoLogsConverter.UseForConvert = true;
        }
    }

    public static void Populate(this JToken source, object target)
    {
        using var reader = source.CreateReader();
        JsonSerializer.CreateDefault().Populate(reader, target);
    }
}
