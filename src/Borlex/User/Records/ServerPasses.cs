namespace Borlex.User;

/// <summary>The ranks bought and the rewards taken, per pass.</summary>
public sealed class ServerPasses : ServerRecord
{
    [JsonProperty("p")]
    public Dictionary<int, ServerPass>? Passes { get; set; }

    public void SetRankBuyed(int passId, int rankId) => (GetPass(passId).BuyRankData ??= [])[rankId] = true;

    /// <summary>Records a threshold reward as taken; false when it already was.</summary>
    public bool TryRewardTake(int passId, int thresholdLevel, int rankId)
    {
        var taken = (GetPass(passId).TakedData ??= []).GetOrCreate(thresholdLevel);
        if (taken.GetValueOrDefault(rankId) != 0)
            return false;

        taken[rankId] = 1;
        return true;
    }

    private ServerPass GetPass(int passId) => (Passes ??= []).GetOrCreate(passId);
}
