namespace Borlex.User;

/// <summary>The client's view of what the player has done on the maps of the main chapters.</summary>
public sealed class UserLevelData : UserFirstPlay
{
    private Dictionary<int, int> _bestTry = [];
    private Dictionary<int, int> _bossDefeated = [];

    /// <summary>Losses in a row on the current chapter since the application started.</summary>
    public static int LosesInRowInCurrentSession { get; set; }

    public long LastPlayTime { get; private set; }

    /// <summary>Per map, the chest of each boss. A taken chest is null, and so is a map with none left.</summary>
    public Dictionary<int, List<List<ItemCount>?>?> Rewards { get; private set; } = [];

    public int AbilityQuality { get; private set; }

    public int LosesInRow { get; private set; }

    public bool NeedToShowMapHint => GameTime.Now - LastPlayTime >= Game.Settings.TimeBetweenMapHints;

    public void Update(ServerLevelData? data)
    {
        if (data == null)
            return;

        AbilityQuality = data.AbilityQuality ?? AbilityQuality;
        _bestTry = data.BestTry ?? _bestTry;
        Rewards = data.Rewards ?? Rewards;
        LastPlayTime = data.LatsPlayTime ?? LastPlayTime;
        _bossDefeated = data.BossDefeated ?? _bossDefeated;
        LosesInRow = data.LosesInRow ?? LosesInRow;
        UpdateFirstPlay(data);
    }

    public int GetBestTry(int mapId) => _bestTry.GetValueOrDefault(mapId);

    public int GetChestsCount(int mapId) =>
        Rewards.TryGetValue(mapId, out var chests) ? chests?.Count ?? Game.Static.Maps.Get(mapId)?.BossesCount ?? 0 : 0;

    public bool IsRewardTaken(int mapId, int bossIndex) => Rewards.TryGetValue(mapId, out var chests) && chests.IsChestTaken(bossIndex);

    public List<ItemCount>? GetReward(int mapId, int bossIndex) => Rewards.GetValueOrDefault(mapId)?.ElementAtOrDefault(bossIndex);

    public bool CanGetReward(int mapId, int bossIndex) =>
        bossIndex < _bossDefeated.GetValueOrDefault(mapId) && GetReward(mapId, bossIndex) != null;

    public bool CanGetAnyReward(int mapId) => Rewards.GetValueOrDefault(mapId).HasChestAmongFirst(_bossDefeated.GetValueOrDefault(mapId));

    [ResetOnBoot]
    private static void Reset() => LosesInRowInCurrentSession = 0;
}
