namespace Borlex.Static;

/// <summary>The numbers that every level of every ability has.</summary>
public class AbilityLevel
{
    [JsonProperty("value")] public float Value { get; init; }
    [JsonProperty("q")] public float Quality { get; init; }
}
