/*
 * UpdateNearestEnemy stores a tile in SelectedPosition, which together with the attack pause
 * decides whether a shot is available. Shoot throws at that tile and clears it, so each shot needs
 * a new choice first. FindTile makes the choice by a wave that spreads from the player's cell.
 */
namespace Borlex.Gameplay;

/// <summary>Bombs the solid tiles round a player who is boxed in, explosive ones first.</summary>
public sealed class AttackTilesDestroyerController : EnemyAttackController
{
    public Vector2Int? SelectedPosition { get; private set; }

    public override bool IsShootAvailable => SelectedPosition != null && IsPauseOver;

    /// <summary>Chooses a tile, never a unit. With no tile left to choose, the destroyer has done its work.</summary>
    public override void UpdateNearestEnemy()
    {
        if (!CanAct)
            return;

        _lastResetEnemyTime = Time.FixedNow;
        SelectedPosition = FindTile(Unit.Playfield);
        if (SelectedPosition == null)
            Unit.Playfield.TilesDestroyerController.DestroyUnit();
    }

    protected override Promise Shoot()
    {
        if (!CanAct || SelectedPosition is not { } cell)
            return Promise.Resolved();

        Unit.Direction = (cell - BulletStartPosition).Normalized;
        if (BulletTemplate is BulletTilesDestroyerView)
            ((BulletTilesDestroyerView)CreateBullet()).Init(this, BulletStartPosition, cell);
        SelectedPosition = null;
        Game.Sound.MonkeyBombThrow();
        return Promise.Resolved();
    }

    private static Vector2Int? FindTile(PlayfieldView playfield)
    {
        var start = playfield.Player.Position;
        Vector2Int? first = null, explosive = null;
        PathFinder.GetWave(start, Offer, diagonal: true, checkTargetPoints: true);
        return explosive ?? first;

        // Answers false for a cell that is too far or out of view, and for all cells once an
        // explosive one is found. A plain solid tile in view still answers true, so the search
        // goes on past it.
        bool Offer(Vector2Int cell, int iteration)
        {
            if (explosive != null || Vector2Int.Distance(cell, start) > Game.Settings.TilesDestroyerDeltaTilesNear)
                return false;

            if (playfield.Ground.TileData.GetTile(cell) is { CanMoveOn: false } tile)
            {
                // The first solid tile is only the fallback: if stone is offered first and TNT
                // later, the TNT is returned.
                first ??= cell;
                // This cannot wipe out an earlier find, because the check at the top returns as
                // soon as explosive is set.
                explosive = tile.Template is TileTNTView ? cell : null;
            }

            return explosive == null && playfield.TilesVisibilityController.IsPositionVisible(cell);
        }
    }
}
