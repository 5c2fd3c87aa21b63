namespace Borlex.Static;

/// <summary>A reward track that opens by account level and is bought rank by rank.</summary>
public sealed class StaticPass : StaticCollectionItemCode
{
    /// <summary>By account level, one reward per rank.</summary>
    [JsonProperty("thr")] public OrderedDictionary<int, StaticPassThreshold[]> Thresholds { get; init; } = [];

    /// <summary>By rank, the bank position that sells it.</summary>
    [JsonProperty("pos")] public OrderedDictionary<int, int> BankPositions { get; init; } = [];
}
