namespace Borlex.Tests.Field;

/// <summary>A real challenge level of a player to whom challenges are open, whose waves a test may replace.</summary>
public abstract class ChallengeTest : IDisposable
{
    protected GameHost Host { get; } = GameHost.Veteran();

    protected PlayfieldChallengeView Arena => (PlayfieldChallengeView)GameHost.Level;

    protected PlayfieldChallengeFloorController Floor => Arena.FloorController;

    protected GroundChallengeContainerView Ground => (GroundChallengeContainerView)Arena.Ground;

    protected PlayfieldChallengeWavesController Waves => (PlayfieldChallengeWavesController)Arena.WavesController;

    public void Dispose()
    {
        using (Host)
            Host.AssertClean();
        GC.SuppressFinalize(this);
    }

    protected static UnitSettings Boss(int id = 1000) => new() { Id = id, EnemyType = EnemyType.Boss, HP = 10 };

    /// <summary>A wave of the given units, each once.</summary>
    protected static LevelWaveData Wave(int index, float destroyTime = 1000f, float time = 30f, params UnitSettings[] units) => new()
    {
        WaveIndex = index,
        Time = time,
        DestroyTilesTime = destroyTime,
        Units = [.. units.Select(Entry)],
    };

    private static LevelUnitCount Entry(UnitSettings unit)
    {
        var entry = new LevelUnitCount { Count = 1 };
        entry.SetUnit(unit);
        return entry;
    }

    protected PlayfieldChallengeView Start(int map = 1000)
    {
        Host.StartLevel(map);
        Arena.Player.Lifes.SetMax(100_000);
        Arena.Player.Guns.ForEach(gun => gun.Enabled = false);
        return Arena;
    }

    /// <summary>
    /// Puts in place of the map's waves an empty one that takes a ring every <paramref name="destroyTime"/> seconds, and a boss
    /// wave that the player never reaches, so that the run is neither won nor crowded.
    /// </summary>
    protected void Hold(float destroyTime)
    {
        foreach (var enemy in Arena.Enemies.ToList())
            enemy.Die();
        Waves.Waves!.Clear();
        Waves.Waves.AddRange([Wave(0, destroyTime), Wave(9, units: Boss())]);
        Host.Run(1.1f);
    }
}
