using Newtonsoft.Json.Converters;

namespace Borlex.Static;

/// <summary>How long a task runs.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum GameTaskDuration
{
    UNKNOWN = 0,
    DAILY = 1,
    WEEKLY = 2,
}
