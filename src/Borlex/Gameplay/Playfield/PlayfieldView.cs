namespace Borlex.Gameplay;

/// <summary>The scene root of one level, through which its parts reach each other.</summary>
public partial class PlayfieldView : Component
{
    /// <summary>Seconds between two samples of a recording.</summary>
    private const float BOT_RECORDER_INTERVAL = 0.2f;

    [Authored] internal GroundContainerView _ground = null!;

    public GroundContainerView Ground => _ground;

    /// <summary>No window is open, nor fading out over the field.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The clean-up of everything in the level hangs on this.</summary>
    public Promise DestroyPromise { get; } = new();

    // Each of these is there from its step of the build on.
    public GameStats Stats { get; private set; } = null!;
    public PlayfieldPoolManager PoolManager { get; private set; } = null!;
    public EnemyFactory EnemyFactory { get; private set; } = null!;
    public PlayerView Player { get; private set; } = null!;
    public EnemiesController EnemiesController { get; private set; } = null!;
    public TilesDestroyerController TilesDestroyerController { get; private set; } = null!;
    public PlayfieldWavesControllerBase WavesController { get; protected set; } = null!;
    public ViewPort ViewPort { get; private set; } = null!;
    public ResourcesController ResourcesController { get; private set; } = null!;
    public TilesVisibilityController TilesVisibilityController { get; private set; } = null!;

    public Dictionary<UnitTag, List<UnitView>> Units { get; } = new() { [UnitTag.PLAYER] = [], [UnitTag.ENEMY] = [] };

    /// <summary>The units on the screen; they enter and leave the sets themselves.</summary>
    public Dictionary<UnitTag, HashSet<UnitView>> VisibleUnits { get; } = new() { [UnitTag.PLAYER] = [], [UnitTag.ENEMY] = [] };

    public List<UnitView> Enemies => Units[UnitTag.ENEMY];

    public HashSet<UnitView> EnemiesVisible => VisibleUnits[UnitTag.ENEMY];

    public List<UnitView> GetOppositeUnits(UnitTag tag) => Units[Opposite(tag)];

    public HashSet<UnitView> GetOppositeVisibleUnits(UnitTag tag) => VisibleUnits[Opposite(tag)];

    public void OnAddUnit(UnitView unit)
    {
        Units[unit.Tag].Add(unit);
        if (unit.Tag == UnitTag.ENEMY)
            EnemiesController.OnEnemyAdd(unit);
    }

    public void OnDestroyUnit(UnitView unit)
    {
        Units[unit.Tag].Remove(unit);
        if (unit.Tag == UnitTag.ENEMY)
            EnemiesController.OnEnemyRemove(unit);
    }

    /// <summary>Whether a wall stands between the two units.</summary>
    public bool TileRaycast(UnitView origin, UnitView target) =>
        PhysicTileRaycast(origin.SceneObject.Position, target.SceneObject.Position);

    public bool PhysicTileRaycast(Vector2 start, Vector2 end) => Physics.Linecast(start, end, Layers.Mask(GameLayers.Default)) != null;

    /// <summary>Walks the grid instead of asking the physics, so it also meets the tiles that are off the screen.</summary>
    public bool TileRaycast(Vector2 start, Vector2 end, int skipStartPosition)
    {
        var way = end - start;
        var steps = MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y));
        for (var i = skipStartPosition; i < (int)steps; i++)
        {
            if (Ground.ContainsTileInPosition((start + way / steps * i).RoundToInt()))
                return true;
        }

        return false;
    }

    public bool IsOutOfBounds(Vector2 position) => false;

    /// <summary>Called whenever a unit has worked out its cell afresh.</summary>
    public virtual void CheckUnitPosition(UnitView unit)
    {
    }

    /// <summary>A developer's recording of the level; none unless asked for.</summary>
    public PlayfieldBotRecorder? BotRecorder { get; private set; }

    /// <summary>Starts recording the level into "snapshot.json", five samples a second. A second call keeps the first recorder.</summary>
    public PlayfieldBotRecorder CreateBotRecorder() =>
        BotRecorder ??= new PlayfieldBotRecorder(this, PlayfieldBotRecorder.Format.JSON, BOT_RECORDER_INTERVAL);

    public void TryToShowPlayerHint()
    {
        if (Player.Hint.TryToShowForMap(this))
            Utils.Wait(Game.Settings.MapHintTime, this, ignoreTimeScale: false).Then(Player.Hint.Hide);
    }

    protected override void OnDestroy()
    {
        EnemyView.EnemyDieCount = 0;
        UnitView.EnemyAttackAnimatingCount = 0;
        DestroyPromise.ResolveOnce();
        Game.Sound.OrNull()?.StopAllLoopedSounds();
    }

    private static UnitTag Opposite(UnitTag tag) => tag == UnitTag.ENEMY ? UnitTag.PLAYER : UnitTag.ENEMY;
}
