using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>An item count with a time.</summary>
public sealed class ItemCountTime : ItemCount
{
    [JsonProperty("tm", DefaultValueHandling = Ignore)] public long Time { get; set; }
}
