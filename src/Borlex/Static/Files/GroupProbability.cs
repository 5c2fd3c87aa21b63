namespace Borlex.Static;

/// <summary>A content group with its weight among new players.</summary>
public sealed class GroupProbability : StaticCollectionItem
{
    [JsonProperty("ver")] public int Probability { get; init; }
}
