using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

/// <summary>A wave of a challenge: it spawns its units without end until another wave takes its place. A boss comes once.</summary>
public sealed class LevelWaveChallenge(PlayfieldWavesControllerBase controller, LevelWaveData data) : LevelWave(controller, data)
{
    /// <summary>Where a unit is put when a boss wave finds no cell; the playfield sends it on from the fallen floor.</summary>
    private static readonly Vector2Int OffFloor = Vector2Int.Zero;

    private bool IsOnce => Data.IsBossFight || Data.IsMiniBoss;

    public override bool TryGetNextUnit([NotNullWhen(true)] out UnitSettings? unit)
    {
        if (Units.Count == 0)
        {
            unit = null;
            return false;
        }

        var index = Rng.Range(0, Units.Count);
        unit = Units[index];
        if (IsOnce)
            Units.RemoveAt(index);
        return true;
    }

    /// <summary>Stops the wave that ran before, whose routine runs on the same controller.</summary>
    protected override void GenerateMonsters()
    {
        Controller.StopAllRoutines();
        Controller.StartRoutine(SpawnForever());
    }

    private IEnumerator<Yield> SpawnForever()
    {
        var (playfield, challenge) = (Controller.Playfield, Controller as PlayfieldChallengeWavesController);
        while (Units.Count > 0)
        {
            if (playfield.IsPlaying && Controller.IsGenerationAvailable && challenge?.IsMonstersGenerationAvailable != false)
            {
                if (playfield.Stats.IsEnded)
                    yield break;

                var cells = GetAvailablePointsToGenerate(playfield, Game.Settings.DEFAULT_DELTA_TILE_TO_GENERATE);
                if (cells.Count == 0 && !Data.IsBossFight)
                {
                    yield return Yield.Frame;
                    continue;
                }

                if (!Data.IsBossFight && IsCrowded(playfield))
                {
                    yield return Yield.Frame;
                    continue;
                }

                SpawnNextUnit(cells.Count > 0 ? cells.RandomElement() : OffFloor);
            }

            yield return Yield.Seconds(Data.DelayTime(0));
        }
    }

    /// <summary>The map's limit holds the spawning until the field has room again. A boss clears the field, so it never waits.</summary>
    private static bool IsCrowded(PlayfieldView playfield) =>
        playfield.Stats.Map.MaxEnemies is > 0 and var most && playfield.Enemies.Count >= most;
}
