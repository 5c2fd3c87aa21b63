/*
 * Keeps one skirmish per test and offers shorthand for its host, level, player and counters. The
 * skirmish starts lazily: the first read of Fight, or of a property built on it, starts chapter 1,
 * so a test that wants another chapter calls Start first. Lay, Cell and TileAt take offsets from
 * the player's spawn, not absolute cells.
 */
namespace Borlex.Tests;

/// <summary>A real level, cleared round a vehicle that does not shoot, in which no enemy comes by itself.</summary>
public abstract class FieldTest : IDisposable
{
    private const int ENDLESS = 100_000;

    private Skirmish? _skirmish;

    protected Skirmish Fight => _skirmish ?? Start(chapter: 1);

    protected GameHost Host => Fight.Host;

    protected PlayfieldView Level => Fight.Playfield;

    protected PlayerView Player => Level.Player;

    protected ResourcesController Pickups => Level.ResourcesController;

    /// <summary>Where the vehicle began; the helpers count cells from here.</summary>
    protected Vector2Int Origin => Level.Ground.PlayerSpawn;

    protected Vector2 Travelled => Player.SceneObject.Position - Origin;

    protected int LifeLost => Player.Lifes.MaxLife - Player.Lifes.Life.Value;

    protected int Money => Level.Stats.GetCollectedReactiveProperty(Game.Static.Items.Money1).Value;

    public void Dispose()
    {
        // The using statement disposes the host even when AssertClean throws; a test that never
        // started a skirmish has nothing to check or dispose.
        using (_skirmish?.Host)
            _skirmish?.Host.AssertClean();
        GC.SuppressFinalize(this);
    }

    protected Skirmish Start(int chapter)
    {
        _skirmish = new Skirmish(chapter, host: GameHost.InMenu()).Play(new LevelWavePatternData { Duration = ENDLESS }).Dig(12).Disarm();
        // Host reads Fight, so _skirmish must be assigned before this; otherwise the getter would
        // call Start again without end.
        Host.Run(1f);
        return _skirmish;
    }

    protected void Lay(string template, (int X, int Y) from, (int X, int Y)? to = null, int lives = 0) =>
        Fight.Lay(template, Cell(from), Cell(to ?? from), lives);

    protected Vector2Int Cell((int X, int Y) offset) => Origin + new Vector2Int(offset.X, offset.Y);

    protected MapTile? TileAt(int x, int y) => Level.Ground.TileData.GetTile(Cell((x, y)));

    protected void Drive(float x, float y, float seconds)
    {
        Host.Steer(new Vector2(x, y));
        Host.Run(seconds);
    }

    protected void Stop() => Drive(0f, 0f, 0.1f);
}
