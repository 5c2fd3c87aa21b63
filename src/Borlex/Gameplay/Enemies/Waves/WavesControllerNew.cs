namespace Borlex.Gameplay;

/// <summary>Runs a chapter's waves: each spawns for its time, must then be cleared, and pays before the next one starts.</summary>
public sealed partial class WavesControllerNew : PlayfieldWavesControllerBase
{
    private const float WIN_DELAY = 1;
    private const float WAVE_REWARD_DELAY = 2;

    private int _lastFinishThenHintWaveIndex = -1;
    private BerserkFinishThemAura? _finishThemAura;
    private bool waveWinShown;

    public LevelWavePatternData[] WavePatterns { get; private set; } = [];

    /// <summary>None before the level's first tick.</summary>
    public WavePattern? CurrentWavePattern { get; private set; }

    /// <summary>Seconds left of the wave. At 0, outside a boss fight, the vehicle runs down whatever is left.</summary>
    public ReactiveProperty<float> TimeToWaveEnd { get; } = new();

    protected override bool HasWaveAfterBoss => IsWaveIndexExists(Stats.CurrentWaveIndex + 1);

    private GameStats Stats => Playfield.Stats;

    public bool IsWaveIndexExists(int index) => index >= 0 && index < WavePatterns.Length;

    public override void ForceNextWave()
    {
        if (!TryGetNextWavePattern(Stats.CurrentWaveIndex + 1, out var pattern))
            return;

        DestroyBerserkAura();
        waveWinShown = false;
        Stats.IsWavePaid = false;
        Stats.CurrentWaveIndex++;
        CurrentWavePattern = pattern;
        Stats.SetCurrentWaveId(Playfield, pattern.Data.Id);
        TimeToWaveEnd.Value = pattern.Data.Duration;
        Playfield.ResourcesController.DestroyAllResources();
        if (pattern.Data.Type == PatternType.BOSS && GetBossSettings(pattern.Data.BossId) is { } boss)
            StartBossFight(boss);
    }

    public override void StartBossFight(UnitSettings boss) => RunBossFight(
        boss,
        () => CreateArena<BossFightAreaTiled>().Init(Playfield, ScreenCenterCell, boss.FightArea, boss.LavaBorderDamage),
        PlayBossMusic,
        ShowBossMarker,
        HoldCamera,
        () => PlacePlayer(arena => arena.ClampInside(Playfield.Player.Position)));

    /// <summary>For developers: the next tick ends the wave's time.</summary>
    public void FinishWaveCheat()
    {
        TimeToWaveEnd.Value = 1;
        CurrentWavePattern?.FinishWaveCheat();
    }

    public static void ShowWaveHint(string text) =>
        Game.Instance.PlayfieldFactory.WaveFloatingTextTemplate.Instantiate(null, Game.MainCamera.View.Center).Init(text);

    protected override void CreateWaves()
    {
        WavePatterns = Stats.Map.GetWavePatterns();
        CreateUnitSettings();
    }

    protected override void OnTimer()
    {
        if (!Playfield.IsPlaying || waveWinShown || IsBossFight || Stats.IsEnded)
            return;

        Stats.TimePast++;
        CurrentWavePattern?.OnTimer();
        TimeToWaveEnd.Value = MathF.Max(0, TimeToWaveEnd.Value - 1);
        // A vehicle that is going down waits for its revival or its loss, and finishes no wave meanwhile.
        if (CurrentWavePattern == null)
            ForceNextWave();
        else if (CurrentWavePattern.IsCompleted && !Playfield.Player.IsDie)
            FinishWave();
    }

    private void FinishWave()
    {
        // A boss wave comes here only once its fight is over: what is left of it then, such as the pieces of a split enemy, would
        // otherwise keep away from the vehicle that the last boss has made untouchable, and the level would never end.
        if (Playfield.Enemies.Count > 0)
        {
            ShowFinishThemHint();
            CreateBerserkAura();
            CallStragglers();
        }
        else if (IsWaveIndexExists(Stats.CurrentWaveIndex + 1))
        {
            WinWave();
        }
        else
        {
            Stats.OnWin();
            Utils.Wait(WIN_DELAY, Playfield).Then(Game.Instance.EndGame);
        }
    }

    private void WinWave()
    {
        ShowWaveCompleteHint();
        waveWinShown = true;
        var collector = Playfield.ResourcesController
            .SpawnResourceView(ResourceBonusType.COLLECTOR, Playfield.Player.SceneObject.LocalPosition);
        (collector?.Collect() ?? Promise.Resolved())
            .Then(() => Game.Windows.WhenAllClosed())
            // In the level's time, so that a pause meanwhile does not bring the window in as the pause fades out.
            .Then(() => Utils.WaitWhileIsPlaying(WAVE_REWARD_DELAY))
            .Then(() => this.Exists() && !Stats.IsEnded ? PayWave() : null);
    }

    private Promise PayWave()
    {
        var operation = new LevelWaveFinishOperation(Stats.MapId, Stats.CurrentWaveIndex, Stats.CurrentWaveIndex);
        return Game.ServiceProvider.RequestPromise(operation, needLock: true).Then(answer =>
        {
            Game.User.Ads.OnWaveEnd();
            Stats.OnCreditedItems(answer.Reward);
            Stats.IsWavePaid = true;
            Game.ServerDataUpdater.Update(answer);
            if (WaveWinWindow.Of(this, answer.Reward) == null)
                ForceNextWave();
        }).Catch(error =>
        {
            // Only the window starts the next wave, so without it the run would stand still for ever.
            GameLogger.Error($"The wave's reward failed: {error?.Message}");
            this.OrNull()?.ForceNextWave();
        });
    }

    private static void ShowWaveCompleteHint() => ShowWaveHint(Utils.Localize("wave_completed"));

    private void ShowFinishThemHint()
    {
        if (_lastFinishThenHintWaveIndex == Stats.CurrentWaveIndex)
            return;

        _lastFinishThenHintWaveIndex = Stats.CurrentWaveIndex;
        ShowWaveHint(Utils.Localize("finish_them"));
    }

    private void CreateBerserkAura()
    {
        if (_finishThemAura.Exists())
            return;

        _finishThemAura = Game.Instance.PlayfieldFactory.BerserkFinishThemAuraTemplate.Instantiate(Playfield.Player.SceneObject);
        _finishThemAura.Init(Playfield.Player);
    }

    /// <summary>
    /// Sends each common enemy that is not on its way to the vehicle after it: one walled off or far away by the teleport that
    /// enemies already have, one close by on foot. The aura then ends the wave in seconds instead of a hunt, and no enemy is put
    /// closer to the vehicle than it could walk. It runs every second of the finish, so that one that has landed where it cannot
    /// see the vehicle, or has lost it since, is sent again.
    /// </summary>
    private void CallStragglers()
    {
        foreach (var unit in Playfield.Enemies.ToArray())
        {
            if (unit is not EnemyView { Settings.IsCommonUnit: true, IsShooting: false, StateMachine: { } mind } enemy || enemy.IsDie
                || IsComing(enemy, mind))
                continue;

            var isNear = enemy.SeeTarget && Vector2Int.Distance(enemy.Position, Playfield.Player.Position) <= Game.Settings.MinTPDistance;
            mind.SetState(isNear ? new UnitStateMoveToPlayer(mind, 0f) : new UnitStateTeleport(mind, 0f));
        }

        // A teleport that has landed stays the current state until the enemy's own states take over, and an enemy that may only
        // walk at what it can shoot at, such as a shardling, has none to take over while it does not see the vehicle.
        static bool IsComing(EnemyView enemy, UnitStateMachine mind) =>
            mind is { CurrentState: UnitStateTeleport, IsLockedChangeState: true }
            || enemy.SeeTarget && mind.CurrentState is UnitStateMoveToPlayer and not UnitStateMoveCrossMap;
    }

    private void DestroyBerserkAura()
    {
        _finishThemAura.OrNull()?.SceneObject.Destroy();
        _finishThemAura = null;
    }
}
