namespace Borlex.Gameplay;

/// <summary>Spawns each of its units once, spread over the wave's time.</summary>
public class LevelWave(PlayfieldWavesControllerBase controller, LevelWaveData data) : AbstractLevelWave(controller, data)
{
    /// <summary>A boss starts its fight wherever the cell is; any other unit that comes up during a fight is lost.</summary>
    public void SpawnNextUnit(Vector2Int cell)
    {
        if (!TryGetNextUnit(out var unit))
            return;

        if (unit.IsBoss)
            Controller.StartBossFight(unit);
        else if (!Controller.IsBossFight)
            Controller.Playfield.EnemyFactory.CreateEnemy(unit, cell);
    }

    protected override void GenerateMonsters() => Controller.StartRoutine(SpawnAll());

    private IEnumerator<Yield> SpawnAll()
    {
        var (playfield, spawned) = (Controller.Playfield, 0);
        while (Units.Count > 0)
        {
            if (playfield.IsPlaying && Controller.IsGenerationAvailable)
            {
                if (playfield.Stats.IsEnded)
                    yield break;

                if (GetAvailablePointsToGenerate(playfield, Game.Settings.DEFAULT_DELTA_TILE_TO_GENERATE) is { Count: > 0 } cells)
                {
                    SpawnNextUnit(cells.RandomElement());
                    spawned++;
                }
            }

            yield return Yield.Seconds(Data.DelayTime(spawned));
        }
    }
}
