namespace Borlex.Gameplay;

// The steps of a boss fight. A controller says how its arena opens; the rest is the same for all.
public abstract partial class PlayfieldWavesControllerBase
{
    private const string BOSS_MUSIC = "ms_boss_music";
    private const string BOSS_MARKER_PATH = "Enemies/Boss/BossMarker";
    private const float PLACE_PLAYER_TIME = 0.5f;

    private BossFightArea? arena;

    /// <summary>From the first warning to the end of the clean-up.</summary>
    public bool IsBossFight { get; private set; }

    public ReactiveProperty<UnitView?> BossUnitView { get; } = new();

    /// <summary>The cell at the middle of the screen.</summary>
    protected static Vector2Int ScreenCenterCell
    {
        get
        {
            var center = Game.MainCamera.View.Center;
            return new Vector2Int((int)center.X, (int)center.Y);
        }
    }

    /// <summary>False when the boss that has just fallen ends the level.</summary>
    protected virtual bool HasWaveAfterBoss => CurrentWave.Value != null;

    private BossFightArea Arena => GetBossArena() ?? throw new InvalidOperationException("The boss arena is gone");

    public BossFightArea? GetBossArena() => arena.OrNull();

    public virtual void StartBossFight(UnitSettings boss)
    {
    }

    public void StartSounds(UnitView player, UnitView boss) => BossVoice.Start(this, player, boss);

    /// <summary>Clears the field, runs the opening steps one after another, and brings out the boss.</summary>
    protected void RunBossFight(UnitSettings boss, params Func<Promise?>[] opening)
    {
        if (IsBossFight || !Game.Instance.PlayfieldView.Exists())
            return;

        IsBossFight = true;
        KillAllEnemies();
        Promise.Sequence(opening).Then(() => Playfield.Exists() ? CreateBoss(boss).Then(Fight) : null).Finally(EndBossFight);
    }

    protected T CreateArena<T>()
        where T : BossFightArea, new()
    {
        var created = new SceneObject("BossArena", Playfield.SceneObject).AddComponent<T>();
        created.BeforeFenceRises = KeepPlayerClearOfFence;
        arena = created;
        return created;
    }

    protected static Promise? PlayBossMusic()
    {
        Game.Sound.PlayMusic(BOSS_MUSIC);
        return null;
    }

    /// <summary>Shows where the boss will come out, for as long as the player needs to get away.</summary>
    protected Promise ShowBossMarker()
    {
        if (!Playfield.Exists() || !arena.Exists())
            return Promise.Rejected();

        return AssetsManager.Instance.Create<SceneObject>(BOSS_MARKER_PATH, Playfield.Ground.SceneObject).Then(marker =>
        {
            marker?.LocalPosition = Arena.Position;
            return Utils.WaitWhileIsPlaying(Game.Settings.BossMarkerTime).Then(() => marker?.Destroy());
        });
    }

    protected Promise? HoldCamera()
    {
        Playfield.ViewPort.SetBounds(Arena.Position, Arena.Size + new Vector2(2 * Game.Settings.BossArenaPadding));
        return null;
    }

    /// <summary>Brings the player into the arena, at the cell that <paramref name="entrance"/> gives, or off the boss's spot, and
    /// in every case wholly clear of the fence: a vehicle that leant on it as it rose would lie across it.</summary>
    protected Promise? PlacePlayer(Func<BossFightArea, Vector2Int?> entrance)
    {
        var position = Playfield.Player.SceneObject.LocalPosition;
        Vector2? target = position;
        if (!Arena.IsPlayerInside())
        {
            target = entrance(Arena);
        }
        else if (Arena.IsPlayerNearBoss())
        {
            ParticlesView.Create(Playfield.SceneObject, Game.Instance.PlayfieldFactory.BossWaveTemplate)
                .SetLocalPosition(Arena.Position).FreeWhenCompleted();
            var away = position == Arena.Position ? Vector2.Down : (position - Arena.Position).Normalized;
            // Stepping away from the boss must not carry the vehicle onto the fence or past it.
            target = Arena.NearestInside(position + away * Game.Settings.MovePlayerFromBossMarker);
        }

        return target is { } spot ? MoveClearOfFence(Arena, spot) : null;
    }

    // The fence rises from the ground under whatever stands there, so the vehicle is moved off its cells before.
    private Promise? KeepPlayerClearOfFence(BossFightArea fenced) =>
        Playfield.Exists() ? MoveClearOfFence(fenced, Playfield.Player.SceneObject.LocalPosition) : null;

    private Promise? MoveClearOfFence(BossFightArea fenced, Vector2 spot)
    {
        var reach = Playfield.Player.DrawnReach;
        return fenced.ClearOfFence(spot, new Vector2(reach)) is var clear && clear != Playfield.Player.SceneObject.LocalPosition ? MovePlayer(clear) : null;
    }

    // A level that is lost or left in the middle of a fight never comes to the clean-up.
    protected override void OnDestroy()
    {
        if (IsBossFight)
            Game.Sound.OrNull()?.PlayMusic(null);
    }

    private Promise MovePlayer(Vector2 target)
    {
        var player = Playfield.Player;
        player.IsUnderControl = false;
        return player.SceneObject.TweenLocalPosition(target, PLACE_PLAYER_TIME).SetLink(player).ToCompletionPromise()
            .Then(() => { player.IsUnderControl = !player.IsDie; });
    }

    private void KillAllEnemies()
    {
        foreach (var enemy in Playfield.Enemies.ToList())
        {
            foreach (var gun in enemy.Guns.OfType<AttackOnDeathController>())
                gun.SetInactive();
            enemy.Die();
        }
    }

    private Promise<EnemyView> CreateBoss(UnitSettings settings)
    {
        var position = Arena.Position;
        return Playfield.EnemyFactory.CreateEnemy(settings, new Vector2Int((int)position.X, (int)position.Y)).Tap(boss =>
        {
            BossUnitView.Value = boss;
            boss.SceneObject.Position = position;
            Playfield.Stats.OnBossFightStart(boss, Playfield.Player);
        });
    }

    private Promise Fight(EnemyView boss)
    {
        Arena.FillFor(boss);
        StartSounds(Playfield.Player, boss);
        return boss.DestroyPromise.Then(() =>
        {
            CurrentWave.Value = GetWaveByIndex(Playfield.Stats.CurrentWaveIndex + 1);
            if (!HasWaveAfterBoss)
                Playfield.Player.OnWinLastBoss();
        });
    }

    private void EndBossFight()
    {
        if (BossUnitView.Value is { } boss)
            Playfield.Stats.OnBossFightEnd(boss, Playfield.Player);
        BossUnitView.Value = null;
        GetBossArena()?.Destroy();
        arena = null;
        Game.Sound.OrNull()?.PlayMusic(null);
        if (Playfield.Exists() && Playfield.Player.Exists())
        {
            Playfield.ViewPort.ResetBounds();
            Playfield.ViewPort.IsEnabled = true;
        }

        IsBossFight = false;
    }
}
