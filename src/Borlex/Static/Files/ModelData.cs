using Newtonsoft.Json.Linq;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>The levels of a design model, as raw JSON.</summary>
public sealed class ModelData
{
    [JsonProperty("Levels", DefaultValueHandling = Ignore)] public JToken? Levels { get; init; }
}
