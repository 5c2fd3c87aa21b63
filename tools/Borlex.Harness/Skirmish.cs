namespace Borlex.Harness;

/// <summary>A real level of a chapter in which a test or a picture decides who comes, and when.</summary>
public sealed class Skirmish : IDisposable
{
    private const int ENDLESS = 100_000;

    /// <summary>Guns take the start of the game for their last shot, so it must lie further back than their pauses.</summary>
    private const float MENU_SECONDS = 8;

    /// <summary>Starts the chapter. Its first wave has not begun yet.</summary>
    public Skirmish(int chapter = 1, int seed = 1, GameHost? host = null)
    {
        Host = host ?? GameHost.Veteran(seed);
        Host.Run(MENU_SECONDS);
        Host.Reach(level: 30, chapter, levelsEnded: 20);
        Host.Settle(Game.Instance.StartGame(new GameStats(Game.Static.Maps.Require(chapter)), free: true));
        Playfield = Game.Instance.PlayfieldView ?? throw new InvalidOperationException($"Chapter {chapter} did not start");
        Host.Step(2);
    }

    public GameHost Host { get; }
    public PlayfieldView Playfield { get; }
    public PlayerView Player => Playfield.Player;
    public WavesControllerNew Waves => (WavesControllerNew)Playfield.WavesController;

    /// <summary>Open ground and an empty wave round a vehicle that neither shoots nor dies.</summary>
    /// <param name="seconds">The wave's length; by default it outlasts any run.</param>
    public Skirmish Quiet(int seconds = ENDLESS) => Play(new LevelWavePatternData { Duration = seconds }).Dig(9).Disarm().Toughen();

    /// <summary>Starts a wave as the level's first.</summary>
    public Skirmish Play(LevelWavePatternData wave)
    {
        Waves.WavePatterns[0] = wave;
        return JumpTo(0);
    }

    public Skirmish JumpTo(Index wave)
    {
        Playfield.Stats.CurrentWaveIndex = wave.GetOffset(Waves.WavePatterns.Length) - 1;
        Waves.ForceNextWave();
        return this;
    }

    /// <summary>Empties the cells round the player, floors included.</summary>
    public Skirmish Dig(int radius)
    {
        var center = Player.Position;
        foreach (var cell in new CellBox(center, center).Expanded(radius).Cells().Where(one => Vector2Int.Distance(one, center) <= radius))
            Playfield.Ground.RemoveTile(cell);
        return this;
    }

    /// <summary>Lays tiles of one template, such as "Earth/Hard", over a box of cells.</summary>
    public Skirmish Lay(string template, Vector2Int from, Vector2Int? to = null, int lives = 0)
    {
        var ground = Playfield.Ground;
        var id = ground.AddTileTemplate("Tiles/" + template);
        foreach (var cell in new CellBox(from, to ?? from).Cells())
        {
            var tile = new MapTile(new MapTileData(Playfield.Stats.Map.Data, id), ground.GetTileTemplate(id));
            tile.SetLives(lives);
            ground.RemoveTile(cell);
            ground.TileData.CreateTile(cell, tile);
            if (Playfield.TilesVisibilityController.IsPositionVisible(cell))
                ground.TryShowTileOnPosition(cell);
        }

        return this;
    }

    /// <summary>The cell at an offset from the player.</summary>
    public Vector2Int Near(int x, int y) => Player.Position + new Vector2Int(x, y);

    public Skirmish Disarm()
    {
        Player.Guns.ForEach(gun => gun.Enabled = false);
        return this;
    }

    public Skirmish Toughen()
    {
        Player.Lifes.SetMax(ENDLESS);
        return this;
    }

    /// <summary>An enemy of the catalogue, unscaled, at an offset in cells from the player.</summary>
    public EnemyView Spawn(string code, int x = 0, int y = 4, Action<UnitSettings>? change = null)
    {
        var settings = Game.Static.Units[code]?.Clone() ?? throw new ArgumentException($"No unit {code}", nameof(code));
        change?.Invoke(settings);
        return Playfield.EnemyFactory.CreateEnemy(settings, Near(x, y)).Value;
    }

    /// <summary>Runs the opening of the boss wave that has been started.</summary>
    public UnitView AwaitBoss()
    {
        RunUntil(() => Waves.BossUnitView.Value != null);
        return Waves.BossUnitView.Value ?? throw new InvalidOperationException("No boss came");
    }

    /// <summary>Everything of a kind that is on the field now.</summary>
    public List<T> OnField<T>()
        where T : class => Playfield.GetComponentsInChildren<T>();

    /// <summary>Plays on, closing whatever window comes up.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 30) => Host.RunUntil(
        () =>
        {
            if (!Playfield.IsPlaying)
                Host.CloseWindows();
            return condition();
        },
        maxSeconds);

    public void Run(float seconds)
    {
        var end = Time.Now + seconds;
        RunUntil(() => Time.Now >= end, seconds + 1);
    }

    public void Dispose() => Host.Dispose();
}
