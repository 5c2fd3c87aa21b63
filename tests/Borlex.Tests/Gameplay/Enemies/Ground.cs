namespace Borlex.Tests;

/// <summary>Builds on the ground of a skirmish.</summary>
internal static class Ground
{
    /// <summary>Puts a tile of a kind that the map has at an offset from the player, and gives its cell.</summary>
    public static Vector2Int Put<T>(Skirmish fight, int x, int y)
    {
        var (ground, layout, cell) = (fight.Playfield.Ground, fight.Playfield.Stats.Map.Data, fight.Player.Position + new Vector2Int(x, y));
        var id = layout?.TilesDictionary.Keys.First(known => ground.GetTileTemplate(known) is T) ?? 0;
        ground.TileData.AddTile(cell.X, cell.Y, new MapTile(new MapTileData(layout, id), ground.GetTileTemplate(id)));
        ground.TryShowTileOnPosition(cell);
        return cell;
    }
}
