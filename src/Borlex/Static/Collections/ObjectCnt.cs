using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A single value, as the design files wrap it in lists and maps.</summary>
public sealed class ObjectCnt<T>
{
    [JsonProperty("cnt", DefaultValueHandling = Ignore)] public T? Count { get; set; }
}
