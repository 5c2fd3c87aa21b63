namespace Borlex.Gameplay;

/// <summary>Makes the enemies of a playfield from its pools.</summary>
public sealed class EnemyFactory(PlayfieldView playfield)
{
    private readonly Dictionary<int, UnitSettings> _summoned = [];

    /// <summary>The enemy gets a copy of the settings. The promise is settled already: rejected when there is no such template.</summary>
    public Promise<EnemyView> CreateEnemy(UnitSettings settings, Vector2Int cell)
    {
        var (own, pool) = (settings.Clone(), playfield.PoolManager.Enemies);
        if (pool.Rent(own.ResourceName) is not { } enemy)
        {
            GameLogger.Error($"No enemy template {own.ResourceName}");
            return Promise.Rejected<EnemyView>();
        }

        enemy.Init(playfield, UnitTag.ENEMY, own, cell);
        enemy.DestroyPromise.Finally(() => pool.Return(own.ResourceName, enemy));
        playfield.Stats.OnEnemyCreate(own);
        return Promise.Resolved(enemy);
    }

    /// <summary>Makes an enemy that another one calls up, stronger than the last common enemy of the waves when there is one.</summary>
    public Promise<EnemyView> Summon(UnitSettings record, Vector2Int cell)
    {
        // The run's own copy keeps what was last written to it; the catalogue's record is never touched.
        if (!_summoned.TryGetValue(record.Id, out var settings))
            _summoned[record.Id] = settings = record.Clone();

        if (playfield.WavesController.GetLastCommonEnemy() is { } common)
            Strengthen(settings, common, Game.Settings.GeneratedEnemyKoef);
        return CreateEnemy(settings, cell);
    }

    private static void Strengthen(UnitSettings settings, UnitSettings common, float factor)
    {
        settings.HP = Mathf.RoundToInt(factor * common.HP);
        settings.CollideAttack = Mathf.RoundToInt(factor * common.CollideAttack);
        settings.KillExp = common.KillExp;
        if (common.MainAttack is not { } commonAttack)
            return;

        foreach (var attack in settings.Attacks)
            attack?.Damage = Mathf.RoundToInt(factor * commonAttack.Damage);
    }
}
