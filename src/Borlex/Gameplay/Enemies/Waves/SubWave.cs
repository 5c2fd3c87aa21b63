/*
 * Tracks how many of its enemies are alive and, when the base class's period elapses, starts a
 * routine that spawns the shortfall over several frames.
 */
namespace Borlex.Gameplay;

/// <summary>At each period, tops its enemies up to their count, one a frame.</summary>
public sealed class SubWave(WavesControllerNew controller, LevelSubWaveData data) : SubWaveAbstract(controller, data)
{
    private int _unitGenerated;

    protected override void GenerateUnits() => Utils.StartRoutine(TopUp());

    private IEnumerator<Yield> TopUp()
    {
        var playfield = Controller.Playfield;
        // A frame without a free cell still uses up an attempt, so the routine ends and the next
        // period tries again.
        for (var attempt = 0; attempt < Data.MaxCount && _unitGenerated < Data.MaxCount && playfield.Exists(); attempt++)
        {
            if (!playfield.IsPlaying)
                yield return Yield.Frame;

            GenerateUnit();
            yield return Yield.Frame;
        }
    }

    private void GenerateUnit()
    {
        if (!Controller.Playfield.Exists() || !Controller.TryGetSpawnCell(out var cell))
            return;

        CreateUnit(cell).Then(enemy =>
        {
            // With MaxCount 5 and 2 alive, the next period adds up to 3.
            _unitGenerated++;
            enemy.DestroyPromise.Then(() => { _unitGenerated--; });
        });
    }
}
