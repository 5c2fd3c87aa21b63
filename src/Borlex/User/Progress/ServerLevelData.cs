namespace Borlex.User;

/// <summary>What the player has done on the maps of the main chapters.</summary>
public sealed class ServerLevelData : FirstPlayRecord
{
    [JsonProperty("started", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool Started { get; set; }

    /// <summary>Level starts since the last win.</summary>
    [JsonProperty("wc", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int TryCount { get; set; }

    /// <summary>When the last level ended without a win; 0 after a win.</summary>
    [JsonProperty("ltm")]
    public long? LatsPlayTime { get; set; }

    [JsonProperty("bt")]
    public Dictionary<int, int>? BestTry { get; set; }

    /// <summary>Per map, the one-time reward of each wave pattern. A taken reward is null, and so is a map with none left.</summary>
    [JsonProperty("rwrds")]
    public Dictionary<int, List<List<ItemCount>?>?>? Rewards { get; set; }

    [JsonProperty("bd")]
    public Dictionary<int, int>? BossDefeated { get; set; }

    [JsonProperty("q")]
    public int? AbilityQuality { get; set; }

    [JsonProperty("loses_in_row")]
    public int? LosesInRow { get; set; }

    /// <summary>Results on the current chapter, most recent first; true is a win.</summary>
    [JsonProperty("lgames")]
    public List<bool>? LastGamesResults { get; set; }

    public Dictionary<int, List<List<ItemCount>?>?> GetRewards() => Rewards ??= [];

    public void OnEndGame(bool isWin, BaseApiResponse response)
    {
        LosesInRow = isWin ? 0 : (LosesInRow ?? 0) + 1;
        UserLevelData.LosesInRowInCurrentSession = isWin ? 0 : UserLevelData.LosesInRowInCurrentSession + 1;
        response.GetLevelData().LosesInRow = LosesInRow;

        var kept = Game.Static.Maps.All.Values.Select(map => map.WinsRowLenghtToIncreaseDifficulty).DefaultIfEmpty().Max();
        LastGamesResults = [.. (LastGamesResults ?? []).Prepend(isWin).Take(kept)];
    }

    public int GetWinsInRow(Map map) => map.WinsInRowToIncreaseDifficulty == 0
        ? 0
        : LastGamesResults?.Take(map.WinsRowLenghtToIncreaseDifficulty).Count(won => won) ?? 0;

    public void AddBestTry(int mapId, int value)
    {
        if (value > 0)
            (BestTry ??= []).RaiseTo(mapId, value);
    }

    public void AddBestBossDefeated(int mapId, int value)
    {
        if (value > 0)
            (BossDefeated ??= []).RaiseTo(mapId, value);
    }

    protected override FirstPlayRecord RecordIn(BaseApiResponse response) => response.GetLevelData();
}
