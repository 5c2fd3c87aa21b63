/*
 * Gathers what happens in a run into the record that is saved, reported and paid out.
 * OnGameStarted comes first and attaches the saver; the other hooks then raise counters, some of
 * which start afresh with each wave. Boss hooks write to one open fight, which OnBossFightEnd or
 * OnWin files in the list. Items, money and experience all pass through OnCollectItems, and the
 * verdict at the end adds its experience the same way.
 */
namespace Borlex.Gameplay;

// What the parts of a level report while it runs.
public sealed partial class GameStats
{
    /// <summary>
    /// Null outside a fight, when the damage, timer and revival reports for it fall away.
    /// </summary>
    private BossFightData? _currentBossFightData;

    /// <summary>The experience that the run's end has added, so that a later verdict replaces it rather than adding its own.</summary>
    private int _endExp;

    public void OnGameStarted(PlayfieldView playfield)
    {
        PlayerSettings = playfield.Player.Settings;
        StartTime = Time.Now;
        // No reference is kept, since the saver subscribes itself to the reloader's events.
        _ = new GameSaver(playfield);
    }

    public void SetCurrentWaveId(PlayfieldView playfield, int id)
    {
        CurrentWaveId = id;

        // The report takes the counts of the wave that is ending.
        ServerLogs.OnWaveChange(playfield);
        DestroyedTilesCountByPlayer = [];
        DestroyedTilesCountByEnemies = [];
        BonusesClaimed = [];
    }

    public void OnEnemyCreate(UnitSettings unit)
    {
        // Grouped by wave index, not wave id; later enemies of the same kind leave the first entry
        // as it is.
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

    /// <summary>Items that the server has credited already, such as a won wave's reward: they show with the run's haul only.</summary>
    public void OnCreditedItems(IEnumerable<ItemCount> items)
    {
        foreach (var count in items.Where(count => count.Item != null))
        {
            OnCollectItems(count.Item, count.Count);
            // Noted a second time here so that Uncredited can subtract it: 30 collected with 20
            // credited leaves 10 to pay at the end.
            _credited[count.Item!] = _credited.GetValueOrDefault(count.Item!) + count.Count;
        }
    }

    public void AddMoney(int count) => OnCollectItems(Game.Static.Items.Money1, count);

    /// <summary>
    /// This is the collected item, apart from Exp, which is the progress to the next level within
    /// the run.
    /// </summary>
    public void AddExp(int count) => OnCollectItems(Game.Static.Items.Exp, count);

    public void OnBonusResourceClaimed(ResourceBonusType kind) => BonusesClaimed.Increase(kind);

    public void OnTileDestroy(TileBaseView tile, bool byPlayer)
    {
        (byPlayer ? DestroyedTilesCountByPlayer : DestroyedTilesCountByEnemies).Increase(tile.GetType().Name);
        TotalDestroyedTilesCountByPlayer++;
    }

    public void OnAbilityUse(AbstractPlayerAbilityData ability, int level, bool fromLuckyTrain, bool onGunInit)
    {
        // An ordinary pick uses up one point of quality, down to zero; train picks and the gun's
        // own setup cost nothing.
        if (!fromLuckyTrain && !onGunInit)
            AbilityQuality = Math.Max(0, AbilityQuality - 1);
        AbilitiesClaimed.Add(new AbilityUseData { Ability = ability.Id, Time = TimePast, FromLuckyTrain = fromLuckyTrain, Level = level });
    }

    public void OnPlayerLevelUp(int level) => PlayerLevel = level;

    public void SetCurrentExp(int exp) => Exp = exp;

    public void OnPlayerReceiveDamage(int damage) => _currentBossFightData?.PlayerReceivedDamage += damage;

    /// <summary>Opens a fight; one that was still open is dropped.</summary>
    public BossFightData OnBossFightStart(UnitView boss, UnitView player) =>
        _currentBossFightData = new BossFightData { UnitId = boss.Settings.Id, PlayerLivesStart = player.Lifes.Life.Value };

    /// <summary>
    /// The level is raised by one for the key, so ability 7 with a level value of 2 is filed under
    /// "7:3".
    /// </summary>
    public void OnBossAttack(PlayerAbility ability, int damage) =>
        _currentBossFightData?.AbilitiesAttacks.Increase($"{ability.StaticAbility.Id}:{ability.Level.Value + 1}", damage);

    public void OnBossFightTimer() => _currentBossFightData?.FightTime += 1;

    public void OnBossFightEnd(UnitView boss, UnitView player)
    {
        if (_currentBossFightData is not { } fight)
            return;

        fight.BossLivesOnStart = boss.Lifes.MaxLife;
        fight.BossLivesLeft = boss.Lifes.Life.Value;
        fight.PlayerLivesEnd = player.Lifes.Life.Value;
        BossFightDatas.Add(fight);
        _currentBossFightData = null;
    }

    public void OnRevival()
    {
        // The used count is also the index of the next revival's price, so each revival moves on
        // to the next entry.
        RevivalCountUsed++;
        RevivalsCountLeft--;
        _currentBossFightData?.RevivesCount += 1;
    }

    /// <summary>An administrator's verdict may come in the moment after the level has ended itself, and then it holds.</summary>
    public void OnWin()
    {
        SetEnd(GameResult.WIN, Map.ExpForWin);
        // A win can come while the fight is still open; the Contains check keeps a repeated win
        // from filing it twice.
        if (_currentBossFightData is { } fight && !BossFightDatas.Contains(fight))
            BossFightDatas.Add(fight);
    }

    public void OnLose(LevelWaveData? wave)
    {
        LoseWave = wave;
        SetEnd(GameResult.LOSE, Map.ExpForLose);
    }

    /// <summary>
    /// Leaving sets the result without adding experience.
    /// </summary>
    public void OnExit() => Result = GameResult.EXIT;

    private void SetEnd(GameResult result, int exp)
    {
        Result = result;
        // Adds the difference to the earlier verdict: a loss worth 40 followed by a win worth 100
        // adds 40, then 60, which makes 100 in all.
        AddExp(exp - _endExp);
        _endExp = exp;
    }
}
