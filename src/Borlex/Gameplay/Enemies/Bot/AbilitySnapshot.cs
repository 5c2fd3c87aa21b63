namespace Borlex.Gameplay;

/// <summary>An ability chosen in the run, at the highest level taken.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AbilitySnapshot
{
    [JsonProperty("a")] public int AbilityId { get; set; }
    [JsonProperty("lvl")] public int Level { get; set; }
}
