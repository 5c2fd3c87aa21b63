namespace Borlex.Gameplay;

/// <summary>At each period, drops its whole count on one cell, however many are still alive.</summary>
public sealed class SubWaveSwarm(WavesControllerNew controller, LevelSubWaveData data) : SubWaveAbstract(controller, data)
{
    private const float SCATTER = 0.1f;

    protected override void GenerateUnits()
    {
        if (!Controller.TryGetSpawnCell(out var cell))
            return;

        for (var i = 0; i < Data.MaxCount; i++)
            CreateUnit(cell).Then(static enemy => { enemy.SceneObject.LocalPosition += Utils.RandomOffset(SCATTER); });
    }
}
