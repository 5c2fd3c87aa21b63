namespace Borlex.Gameplay;

/// <summary>
/// Runs a challenge's waves by where the player is: the nearer the centre, the later the wave, and a boss wave holds the way in
/// until it has been fought. The run is won when no boss wave is left.
/// </summary>
public sealed class PlayfieldChallengeWavesController : PlayfieldWavesControllerBase
{
    private const float WIN_DELAY = 1f;

    /// <summary>Within this share of the start radius of the centre the last wave runs.</summary>
    private const float CENTRE_SHARE = 0.9f;

    private readonly HashSet<LevelWaveData> _bonusesGiven = [];
    private bool _monstersGenerationAvailable = true;
    private int _revivals;

    public new PlayfieldChallengeView? Playfield => base.Playfield as PlayfieldChallengeView;

    /// <summary>False for a while after a revival, so that the player is not met by a crowd at once.</summary>
    public bool IsMonstersGenerationAvailable => _monstersGenerationAvailable;

    /// <summary>The player becomes untouchable only once the last boss has fallen.</summary>
    protected override bool HasWaveAfterBoss => Waves?.Exists(wave => wave.IsBossFight) == true;

    private GameStats Stats => base.Playfield.Stats;

    /// <summary>
    /// A boss wave leaves the list as it starts, but its boss comes only at the wave's first spawn, which the pause after a revival
    /// holds back: until then the wave stands, and the run is not won.
    /// </summary>
    private bool IsBossComing => CurrentWave.Value is { Data.IsBossFight: true } wave && wave.Units.Exists(unit => unit.IsBoss);

    /// <summary>
    /// The wave for a player at <paramref name="distance"/> from the centre: one further on for each 1/n of the radius that he is in,
    /// the last one near the middle, but never past the first boss wave that is still to be fought. None for an empty list.
    /// </summary>
    public static LevelWaveData? ChooseWave(List<LevelWaveData> waves, float distance, float radiusOnStart)
    {
        if (waves.Count == 0)
            return null;

        var share = 1f - distance / radiusOnStart;
        var index = share >= CENTRE_SHARE ? waves.Count - 1 : Math.Clamp((int)MathF.Floor(share * waves.Count), 0, waves.Count - 1);
        var chosen = waves[index];
        return waves.Find(wave => wave.IsBossFight && wave.WaveIndex <= chosen.WaveIndex) ?? chosen;
    }

    public override void StartBossFight(UnitSettings boss) => RunBossFight(
        boss,
        () => CreateArena<BossFightAreaCircleTiled>().Init(Playfield!, ScreenCenterCell, (int)boss.FightRadius, boss.LavaBorderDamage),
        () => PlacePlayer(arena => arena.GetPositionsInside() is { Count: > 0 } inside ? inside.RandomElement() : null),
        HoldCamera,
        PlayBossMusic,
        ShowBossMarker);

    /// <summary>Only the pause of the latest revival lets the spawning go on.</summary>
    public override void OnRevival()
    {
        var revival = ++_revivals;
        _monstersGenerationAvailable = false;
        Utils.Wait(Game.Settings.StopMonsterGenerationTimeAfterRevival, this, ignoreTimeScale: false).Then(() =>
        {
            if (revival == _revivals)
                _monstersGenerationAvailable = true;
        });
    }

    /// <summary>The cells of the base search that stand on the floor no farther out than the player.</summary>
    public override List<Vector2Int> GetAvailablePointsToGenerate(int delta)
    {
        var cells = base.GetAvailablePointsToGenerate(0);
        if (Playfield is not { } arena)
            return cells;

        var reach = Vector2.Distance(arena.Player.Position, arena.Center);
        cells.RemoveAll(cell => !arena.FloorController.IsPointEnabled(cell) || Vector2.Distance(cell, arena.Center) > reach);
        return cells;
    }

    protected override void CreateWaves()
    {
        var map = Stats.Map;
        map.ClearWavesCache();
        var waves = map.CreateWaves();
        RemoveFirst(waves, wave => wave.IsBossFight, Stats.DefeatedBossesCount);
        RemoveFirst(waves, wave => wave.IsMiniBoss, Stats.DefeatedMiniBossesCount);
        Waves = waves;
    }

    protected override void OnTimer()
    {
        if (!base.Playfield.IsPlaying || Stats.IsEnded)
            return;

        Stats.TimePast++;
        if (IsBossFight)
            Stats.OnBossFightTimer();
        CheckNewWave();
        if (!Stats.IsEnded)
            CheckBonuses();
    }

    protected override void CheckNewWave()
    {
        var (waves, playfield) = (Waves ?? [], Playfield);
        if (playfield == null)
            return;

        // A vehicle that is going down waits for its revival or its loss, and wins nothing meanwhile.
        if (!waves.Exists(wave => wave.IsBossFight) && !IsBossFight && !IsBossComing && !playfield.Player.IsDie)
        {
            Stats.OnWin();
            Utils.Wait(WIN_DELAY, base.Playfield, ignoreTimeScale: true).Then(Game.Instance.EndGame);
            return;
        }

        var distance = Vector2.Distance(playfield.Player.Position, playfield.Center);
        if (IsBossComing || ChooseWave(waves, distance, playfield.RadiusOnStart) is not { } wave || CurrentWave.Value?.Data == wave)
            return;

        // A boss that came up during another's fight would be used up unfought, and the run won without it.
        if (IsBossFight && wave.IsBossFight)
            return;

        Stats.CurrentWaveIndex = wave.WaveIndex;
        CurrentWave.Value = new LevelWaveChallenge(this, wave);
        if (wave.Time == 0)
            waves.Remove(wave);
        Stats.SetCurrentWaveId(base.Playfield, wave.Id);
        CurrentWave.Value.Start();
        InvokeNewWaveEvent();
    }

    private static void RemoveFirst(List<LevelWaveData> waves, Predicate<LevelWaveData> match, int count)
    {
        for (var removed = 0; removed < count && waves.FindIndex(match) is >= 0 and var index; removed++)
            waves.RemoveAt(index);
    }

    /// <summary>A wave's bonuses come once, in the tick in which it first became current. One that finds no cell is lost.</summary>
    private void CheckBonuses()
    {
        if (CurrentWave.Value?.Data is not { } wave || !_bonusesGiven.Add(wave))
            return;

        foreach (var kind in _availableBonuses)
        {
            for (var i = 0; i < wave.GetBoostCountByType(kind); i++)
            {
                if (base.Playfield.ResourcesController.SpawnResourceView(kind) != null)
                    _bonusesCounts.Increase(kind);
            }
        }
    }
}
