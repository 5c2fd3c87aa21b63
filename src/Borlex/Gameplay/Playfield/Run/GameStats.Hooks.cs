namespace Borlex.Gameplay;

// What the parts of a level report while it runs.
public sealed partial class GameStats
{
    private BossFightData? _currentBossFightData;

    // TODO: take the playfield, and create this run's GameSaver for it.
    public void OnGameStarted(UnitSettings playerSettings)
    {
        PlayerSettings = playerSettings;
        StartTime = Time.Now;
    }

    // TODO: take the playfield, and call ServerLogs.OnWaveChange with it before the wave's counts are replaced.
    public void SetCurrentWaveId(int id)
    {
        CurrentWaveId = id;
        DestroyedTilesCountByPlayer = [];
        DestroyedTilesCountByEnemies = [];
        BonusesClaimed = [];
    }

    public void OnEnemyCreate(UnitSettings unit)
    {
        var wave = EnemiesDatas.GetOrCreate(CurrentWaveIndex);
        if (!wave.ContainsKey(unit.Id))
            wave[unit.Id] = new EnemyData(unit);
    }

    public void OnDefeatMonster(UnitSettings unit)
    {
        if (unit.IsBoss)
            DefeatedBossesCount++;
        else if (unit.IsMiniBoss)
            DefeatedMiniBossesCount++;
        else
            DefeatedMonstersCount++;
    }

    public void OnCollectItems(Item? item, int count)
    {
        if (item != null)
            GetCollectedReactiveProperty(item).Value += count;
    }

    public void OnCollectItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            OnCollectItems(itemCount.Item, itemCount.Count);
    }

    public void AddMoney(int count) => OnCollectItems(Game.Static.Items.Money1, count);

    public void AddExp(int count) => OnCollectItems(Game.Static.Items.Exp, count);

    public void OnBonusResourceClaimed(ResourceBonusType kind) => BonusesClaimed.Increase(kind);

    public void OnTileDestroy(Component tile, bool byPlayer)
    {
        (byPlayer ? DestroyedTilesCountByPlayer : DestroyedTilesCountByEnemies).Increase(tile.GetType().Name);
        TotalDestroyedTilesCountByPlayer++;
    }

    public void OnAbilityUse(AbstractPlayerAbilityData ability, int level, bool fromLuckyTrain, bool onGunInit)
    {
        if (!fromLuckyTrain && !onGunInit)
            AbilityQuality = Math.Max(0, AbilityQuality - 1);
        AbilitiesClaimed.Add(new AbilityUseData { Ability = ability.Id, Time = TimePast, FromLuckyTrain = fromLuckyTrain, Level = level });
    }

    public void OnPlayerLevelUp(int level) => PlayerLevel = level;

    public void SetCurrentExp(int exp) => Exp = exp;

    public void OnPlayerReceiveDamage(int damage) => _currentBossFightData?.PlayerReceivedDamage += damage;

    /// <summary>Opens a fight; one that was still open is dropped.</summary>
    public BossFightData OnBossFightStart(int bossUnitId, int playerLives) =>
        _currentBossFightData = new BossFightData { UnitId = bossUnitId, PlayerLivesStart = playerLives };

    /// <summary>Records damage dealt to the boss; <paramref name="level"/> counts from 0.</summary>
    public void OnBossAttack(int abilityId, int level, int damage) =>
        _currentBossFightData?.AbilitiesAttacks.Increase($"{abilityId}:{level + 1}", damage);

    public void OnBossFightTimer() => _currentBossFightData?.FightTime += 1;

    public void OnBossFightEnd(int bossMaxLives, int bossLives, int playerLives)
    {
        if (_currentBossFightData is not { } fight)
            return;

        fight.BossLivesOnStart = bossMaxLives;
        fight.BossLivesLeft = bossLives;
        fight.PlayerLivesEnd = playerLives;
        BossFightDatas.Add(fight);
        _currentBossFightData = null;
    }

    public void OnRevival()
    {
        RevivalCountUsed++;
        RevivalsCountLeft--;
        _currentBossFightData?.RevivesCount += 1;
    }

    public void OnWin()
    {
        Result = GameResult.WIN;
        AddExp(Map.ExpForWin);
        if (_currentBossFightData is { } fight)
            BossFightDatas.Add(fight);
    }

    public void OnLose(LevelWaveData? wave)
    {
        LoseWave = wave;
        Result = GameResult.LOSE;
        AddExp(Map.ExpForLose);
    }

    public void OnExit() => Result = GameResult.EXIT;
}
