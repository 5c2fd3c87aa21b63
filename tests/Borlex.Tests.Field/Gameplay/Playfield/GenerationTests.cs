/*
 * Generates the ground of whole maps and inspects it cell by cell, for open space that can be
 * walked from the spawn and for the repetition of pattern blocks. Generate loads the tile
 * templates that a map's layout names and has the host settle the generator's work before it hands
 * back the result. A test that alters the layout must therefore do so before it calls Generate.
 */
namespace Borlex.Tests.Field;

public sealed class GenerationTests : InMenuTest
{
    [Fact]
    public void Every_chapter_starts_the_player_in_a_clearing_from_which_enemies_can_walk_nearly_everywhere()
    {
        foreach (var map in Game.Static.Maps.GetCommonMaps().Where(map => !map.IsDummy))
        {
            var ground = Generate(map);
            var open = CellBox.OfSize(Vector2Int.Zero, map.Width, map.Height).Cells()
                .Where(cell => ground.GetTile(cell) is null or { CanMoveOn: true }).ToHashSet();
            // Spreads from the spawn through open cells, sideways and up or down but not
            // diagonally. Up to 5% of the open cells may lie in pockets that it does not reach.
            var reached =
                PathFinder.GetWave(ground.PlayerSpawn, (cell, _) => open.Contains(cell), diagonal: false, checkTargetPoints: false);

            Assert.Null(ground.GetTile(ground.PlayerSpawn));
            Assert.InRange(reached.Count / (float)open.Count, 0.95f, 1f);
            Assert.InRange(open.Count / (float)(map.Width * map.Height), 0.55f, 0.85f);
        }
    }

    [Fact]
    public void Blocks_repeat_the_first_and_a_solid_map_still_has_an_empty_spawn()
    {
        var map = Game.Static.Maps.Require(1);
        var (rock, hard) = (new MapTileData(map.Data, 1), new MapTileData(map.Data, 4));
        (map.Layout.Width, map.Layout.Height, map.Layout.PatternWidth, map.Layout.PatternHeight) = (12, 8, 4, 4);
        // The rock square is as large as a block, so the last group, which takes only free places,
        // comes when the block is already filled.
        map.Layout.Groups =
        [
            Group(hard, side: 1, MapPatternBehaviour.ONLY_ON_FREE_PLACE, count: 5),
            Group(rock, side: 4, MapPatternBehaviour.EXISTING_TILE_IS_PRIORITY, count: 1),
            Group(hard, side: 2, MapPatternBehaviour.ONLY_ON_FREE_PLACE, count: 1),
        ];

        var ground = Generate(map);

        var cells = CellBox.OfSize(Vector2Int.Zero, 12, 8).Cells().ToList();
        Assert.Equal(ground.PlayerSpawn, Assert.Single(cells, cell => ground.GetTile(cell) == null));
        var blocks = cells.Where(cell => ground.GetTile(cell) is { IsDestroyable: false })
            .Select(cell => (X: cell.X % 4, Y: cell.Y % 4)).ToList();
        // Taking positions modulo 4 folds the blocks onto one another, so a single distinct place
        // means that they repeat.
        Assert.True(Assert.Single(blocks.Distinct()) is { X: > 0, Y: > 0 });
        // 12 by 8 cells make 3 * 2 = 6 blocks with one hard cell apiece, or 5 if the spawn has
        // cleared one.
        Assert.InRange(blocks.Count, 5, 6);
    }

    /// <summary>
    /// Makes one square pattern of a single tile. Its rows are the same list instance, so changing
    /// a cell in one row would change it in the others.
    /// </summary>
    private static MapPatternGroup Group(MapTileData tile, int side, MapPatternBehaviour behaviour, int count) => new()
    {
        Count = count,
        UniqPatterns = true,
        Patterns =
            [new() { Behaviour = behaviour, Grid = [.. Enumerable.Repeat(Enumerable.Repeat<MapTileData?>(tile, side).ToList(), side)] }],
    };

    private MapGroundData Generate(Map map)
    {
        var templates = map.Layout.TilesDictionary.ToDictionary(kind => kind.Key, kind => Assets.Require<TileBaseView>(kind.Value));
        return Host.Settle(new LevelGroundGenerator(map, templates).Generate(null)).Value;
    }
}
