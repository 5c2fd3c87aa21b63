/*
 * The work starts in ShootPrepare, which draws a cell for each summon and leaves Shoot with
 * nothing to do. Each summon is a chain of promises: the preparation that a subclass may override,
 * a marker shown on the cell, then the enemy. The targets list holds the markers still on show, so
 * that OnDestroy can remove them.
 */
namespace Borlex.Gameplay;

/// <summary>In a boss fight, marks cells of the arena and calls up an enemy on each: the one that its unit's data names.</summary>
public class AttackGenerateMonsterController : EnemyAttackController
{
    private const float MARKER_TIME = 1;

    [Authored] internal TargetView? _targetTemplate;
    [Authored] internal string? _sound;
    [Authored] internal string? _generateSound;

    private readonly List<TargetView> targets = [];

    public override bool IsAttackAvailable => IsShootAvailable;
    public override bool IsShootAvailable => IsPauseOver && Waves.IsBossFight && !IsShooting;

    private PlayfieldWavesControllerBase Waves => Unit.Playfield.WavesController;

    /// <summary>The summons run on by themselves; the shot does not wait for them.</summary>
    protected override Promise ShootPrepare()
    {
        var cells = Waves.IsBossFight ? Waves.GetBossArena()?.GetPositionsInside().ToList() : null;
        // Two "multi_shoot" abilities give three draws. A drawn cell stays in the list, so two
        // summons may share it.
        for (var i = ShotCount; i > 0; i--)
        {
            if (TryGetRandomPosition(cells, out var cell))
                Summon(cell, Unit.DiePromise);
        }

        Game.Sound.PlayIfNamed(_sound);
        return Promise.Resolved();
    }

    protected override Promise Shoot() => Promise.Resolved();

    /// <summary>What happens before a cell is marked.</summary>
    protected virtual Promise PrepareShootToPosition(Vector2Int cell) => Promise.Resolved();

    protected override void OnDestroy()
    {
        foreach (var marker in targets)
            marker.OrNull()?.SceneObject.Destroy();
        targets.Clear();
        base.OnDestroy();
    }

    private bool TryGetRandomPosition(List<Vector2Int>? cells, out Vector2Int cell)
    {
        // Without aim the gun's own position is cut towards zero, so (2.7, -1.2) gives (2, -1).
        // Otherwise an empty or missing list gives a default cell, which the false result tells
        // the caller to ignore.
        cell = IsNoAim ? new Vector2Int((int)BulletStartPosition.X, (int)BulletStartPosition.Y) : cells?.RandomElement() ?? default;
        return IsNoAim || cells is [_, ..];
    }

    private void Summon(Vector2Int cell, Promise life) => PrepareShootToPosition(cell).Then(() =>
    {
        var marker = CanAct && life.IsPending ? Mark(cell) : null;
        return (marker?.Show(MARKER_TIME) ?? Promise.Resolved()).Then(() =>
        {
            // Asked again because the unit may have died while the marker was showing.
            if (CanAct && life.IsPending)
                GenerateMonster(cell);
            // Remove fails once OnDestroy has emptied the list, so a marker is not destroyed a
            // second time.
            if (marker != null && targets.Remove(marker))
                marker.SceneObject.Destroy();
        });
    });

    private TargetView? Mark(Vector2Int cell)
    {
        if (_targetTemplate?.Instantiate(Ground) is not { } marker)
            return null;

        targets.Add(marker);
        marker.SceneObject.LocalPosition = cell;
        return marker;
    }

    private void GenerateMonster(Vector2Int cell)
    {
        if (Game.Static.Units[Unit.Settings.Data] is not { } record)
            return;

        Unit.Playfield.EnemyFactory.Summon(record, cell);
        Game.Sound.PlayIfNamed(_generateSound);
    }
}
