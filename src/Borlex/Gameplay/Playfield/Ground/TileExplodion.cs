/*
 * Works as a one-shot builder: construct it, choose the effects with the chained setters, then
 * call Explode. Both effects start switched off, so without a setter nothing is hit. Subclasses
 * narrow the rectangle through IsTileAffected.
 */
namespace Borlex.Gameplay;

/// <summary>Blasts a rectangle of the current level's grid: breaks its tiles and hurts the enemies on it.</summary>
public class TileExplodion(Vector2 center, Vector2 size, TileExplosionMode mode)
{
    private readonly PlayfieldView? _playfield = Game.Instance.PlayfieldView;
    private bool _damageGround;
    private int _damageEnemies;

    protected Vector2 Center { get; } = center;

    public TileExplodion SetDamageGround(bool value)
    {
        _damageGround = value;
        return this;
    }

    public TileExplodion SetDamageEnemies(int value)
    {
        _damageEnemies = value;
        return this;
    }

    public void Explode()
    {
        // The playfield was taken at construction and may be gone by now.
        if (!_playfield.Exists())
            return;

        var corner = Center - size / 2f;
        // Centre (5, 5) with size (4, 4) gives a first cell of (3, 3) and a last of (7, 7).
        var first = new Vector2Int(Mathf.CeilToInt(corner.X), Mathf.CeilToInt(corner.Y));
        foreach (var cell in new CellBox(first, first + size.FloorToInt()).Cells().Where(IsTileAffected))
        {
            if (_damageGround)
                _playfield.Ground.TryDestroyTile(cell, force: mode == TileExplosionMode.ALL, byPlayer: false);
            if (_damageEnemies <= 0)
                continue;

            foreach (var enemy in _playfield.Enemies.FindAll(enemy => enemy.Position == cell))
                enemy.Attack(null, _damageEnemies, Center, EquipmentAbilityType.UNDEFINED, AttackType.UNDEFINED, null);
        }
    }

    protected virtual bool IsTileAffected(Vector2Int cell) => true;
}
