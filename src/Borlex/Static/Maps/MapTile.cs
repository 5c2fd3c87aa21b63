/*
 * Keeps the live state of one field tile: SetLives prepares it, Attack wears it down, and the
 * template decides how units may use it.
 */
namespace Borlex.Static;

/// <summary>A tile on the playfield.</summary>
public class MapTile(MapTileData? staticData = null, TileBaseView? template = null)
{
    public MapTileData? StaticData { get; set; } = staticData;
    public TileBaseView? Template { get; set; } = template;
    public int Live { get; set; }
    public int MaxLives { get; set; }
    public bool IsDestroyable { get; set; }
    public TileDamageEffects Effects { get; set; } = new();

    public bool CanMoveOn => Template is { CanMoveOn: true };
    public bool IsDangerFloor => Template is { IsDangerFloor: true };

    /// <summary>
    /// Zero or less makes the tile indestructible.
    /// </summary>
    public void SetLives(int value)
    {
        Live = MaxLives = value;
        IsDestroyable = value > 0;
    }

    /// <summary>
    /// Stops at 0: 5 lives hit by 8 leave 0.
    /// </summary>
    public void Attack(int attack) => Live = Math.Max(0, Live - attack);
}
