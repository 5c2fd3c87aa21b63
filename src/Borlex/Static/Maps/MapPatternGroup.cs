using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>Patterns from which the ground generator draws a number to place.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MapPatternGroup
{
    [JsonProperty("p")] public List<MapPattern> Patterns { get; set; } = [];
    [JsonProperty("cnt", DefaultValueHandling = Ignore)] public int Count { get; set; }

    /// <summary>A pattern once drawn is not drawn again.</summary>
    [JsonProperty("u", DefaultValueHandling = Ignore)] public bool UniqPatterns { get; set; }

    public MapPatternGroup Clone() => new() { Count = Count, UniqPatterns = UniqPatterns, Patterns = Patterns.ConvertAll(p => p.Clone()) };

    public bool ShouldSerializePatterns() => Patterns.Count > 0;
}
