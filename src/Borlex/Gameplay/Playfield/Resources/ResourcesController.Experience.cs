namespace Borlex.Gameplay;

// The experience and the levels of a run.
public sealed partial class ResourcesController
{
    private readonly HashSet<int> _pastWavesIds = [];

    // In a challenge, the experience that the waves so far have put in the ground, and what has accrued of it for the next tile.
    private float _currentTotalExp;
    private float _currentExpCount;

    /// <summary>Experience collected towards the next level.</summary>
    public ReactiveProperty<int> Count { get; }

    public int NeedCount => Stats.Map.ExpForLevels is { Count: > 0 } needs ? needs[Math.Min(Player.Level, needs.Count) - 1] : int.MaxValue;

    public bool IsFull => Count.Value >= NeedCount;

    /// <summary>What a resource tile would release now.</summary>
    public int CurrentExpCount
    {
        get
        {
            if (IsMetered)
                return Mathf.CeilToInt(_currentExpCount);

            var share = Player.IsWaveEndBerserkMode ? Game.Settings.ExpInBlockPrcFromLevelOnFinish : Game.Settings.ExpInBlockPrcFromLevel;
            return Math.Max(1, Mathf.FloorToInt(share * NeedCount));
        }
    }

    public LevelWaveData? CurrentWaveData =>
        IsMetered ? _playfield.WavesController.CurrentWave.Value?.Data ?? _playfield.WavesController.Waves?.FirstOrDefault() : null;

    /// <summary>A boss wave has no time, and releases all that there is at once.</summary>
    public float ExpPerSecond => CurrentWaveData is not { } wave ? 0f : wave.Time > 0f ? _currentTotalExp / wave.Time : _currentTotalExp;

    private bool IsMetered => Stats.Map.IsChallenge && !Stats.IsTest;

    public int GetCollectedExpTotalCount() => Stats.Map.ExpForLevels.Take(Player.Level).Sum() + Count.Value;

    public void AddCollectedResources(int count)
    {
        Count.Value += Player.WithBonus(AbilityType.EXP_GAIN, count);
        Stats.Exp = Count.Value;
        CheckUpgrade();
    }

    /// <summary>Gives at most one level; what is left over waits for the next gain.</summary>
    public void CheckUpgrade()
    {
        if (!IsFull)
            return;

        // The level rises first, so that the bar is redrawn against the new level's need.
        var left = Count.Value - NeedCount;
        Player.Level++;
        Count.Value = Stats.Exp = left;
        Stats.OnPlayerLevelUp(Player.Level);
        Player.Abilities.ShowUpgrade(1);
        Player.EquipmentAbilities.OnPlayerLevelUp();
    }

    /// <summary>A run that was saved during a choice has the level without its pick.</summary>
    public void OfferMissedUpgrades()
    {
        var missed = Player.Level - 1 - Stats.AbilitiesClaimed.Count(pick => pick is { FromLuckyTrain: false, Level: > 1 });
        if (missed > 0)
            Player.Abilities.ShowUpgrade(missed);
    }

    public void SpawnCurrentExp(Vector2 position)
    {
        var exp = CurrentExpCount;
        if (exp <= 0)
            return;

        _currentTotalExp = MathF.Max(0f, _currentTotalExp - exp);
        SpawnResourcesByExp(exp, position);
        _currentExpCount = 0f;
    }

    private void MeterExp()
    {
        if (CurrentWaveData is { } wave)
            _currentExpCount = MathF.Min(_currentExpCount + ExpPerSecond, wave.ExpCap);
    }

    private void OnNewWave()
    {
        if (CurrentWaveData is { } wave && _pastWavesIds.Add(Stats.CurrentWaveId))
            _currentTotalExp += wave.TotalExpCountInResourcesBlocks;
    }
}
