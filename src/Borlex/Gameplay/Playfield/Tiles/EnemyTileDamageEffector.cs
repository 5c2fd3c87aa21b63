/*
 * Listens from construction to Dispose for tiles destroyed by the unit's controller, and adds the
 * effect to whatever tiles lie on the cells around each.
 */
namespace Borlex.Gameplay;

/// <summary>Leaves an element on the tiles around each one that its enemy digs through.</summary>
public sealed class EnemyTileDamageEffector : IDisposable
{
    /// <summary>
    /// Null for a unit without one; nothing is then subscribed.
    /// </summary>
    private readonly PlayerBorlexController? _controller;
    /// <summary>
    /// Kept so that Dispose removes the same delegate.
    /// </summary>
    private readonly Action<TileBaseView> _spread;

    public EnemyTileDamageEffector(UnitView unit, EquipmentAbilityType effect, float damageK, float activeTime)
    {
        var ground = unit.Playfield.Ground;
        _spread = tile =>
        {
            foreach (var offset in GroundContainerView.NEAR_CELLS_WITH_CORNERS)
                ground.TileData.GetTile(tile.Position + offset)?.Effects.Add(effect, damageK, activeTime);
        };
        _controller = unit.BorlexController;
        _controller?.TileDestroyed += _spread;
    }

    public void Dispose() => _controller?.TileDestroyed -= _spread;
}
