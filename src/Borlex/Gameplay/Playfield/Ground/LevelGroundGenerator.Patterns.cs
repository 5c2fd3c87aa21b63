/*
 * Lays the ground in two passes that share one list of placements. The first pass draws patterns
 * from the groups, writes them into the block at the origin and records each success; the second
 * replays that list, shifted by whole blocks. The second pass must run after the first, since it
 * reads the finished list. Both are iterators driven by RunInSlices, so the work spreads over
 * frames.
 */
namespace Borlex.Gameplay;

public partial class LevelGroundGenerator
{
    protected virtual Promise<List<PlacedPattern>> GeneratePatterns(Action<float> progress)
    {
        var placed = new List<PlacedPattern>();
        return RunInSlices(FillFirstBlock(placed, progress)).Then(() => Promise.Resolved(placed));
    }

    /// <summary>
    /// The size test guards the divisions in RepeatFirstBlock, which would throw on a zero.
    /// </summary>
    protected virtual Promise GeneratePatternsByListOnWholeMap(List<PlacedPattern> placed, Action<float> progress) =>
        BlockSize is { X: > 0, Y: > 0 } ? RunInSlices(RepeatFirstBlock(placed, progress)) : Promise.Resolved();

    /// <summary>With its margin, a pattern keeps off the block's first row and column, which leaves lanes between the blocks.</summary>
    protected virtual bool CanPatternPlaceOnPosition(MapData part, MapPattern pattern, int x, int y)
    {
        // In a block 10 wide, a pattern 3 wide with margin 1 may start at x = 2 to 6. The map test
        // uses the bare box, so the margin may reach past the map's edge.
        var box = CellBox.OfSize(new Vector2Int(x, y), pattern.Width, pattern.Height);
        var widened = box.Expanded(pattern.SpaceBetweenOtherTiles);
        return new CellBox(Vector2Int.One, BlockSize - Vector2Int.One).Contains(widened)
            && CellBox.OfSize(Vector2Int.Zero, Map.Width, Map.Height).Contains(box)
            && (pattern.Behaviour != MapPatternBehaviour.ONLY_ON_FREE_PLACE || IsEmpty(widened));
    }

    protected void GeneratePatternOnPosition(MapPattern pattern, Vector2Int position)
    {
        for (var i = 0; i < pattern.Grid.Count; i++)
        {
            for (var j = 0; j < pattern.Grid[i].Count; j++)
            {
                // The outer list of the grid runs along x. A null entry leaves the cell as it was,
                // even for a replacing pattern, because GenerateTile ignores it.
                var (x, y) = (position.X + i, position.Y + j);
                if (pattern.Behaviour == MapPatternBehaviour.REPLACE_EXISTING_TILE || Data.GetTile(x, y) == null)
                    GenerateTile(pattern.Grid[i][j], x, y);
            }
        }
    }

    private IEnumerable<Yield> FillFirstBlock(List<PlacedPattern> placed, Action<float> progress)
    {
        var groups = Map.Parts.OfType<MapData>().SelectMany(part => part.Groups, (part, group) => (part, group)).ToList();
        foreach (var (index, (part, group)) in groups.Index())
        {
            // Drawing may remove patterns, so it works on a clone and leaves the group in the map
            // whole.
            var candidates = group.Clone().Patterns;
            for (var draw = 0; draw < group.Count && candidates.RandomElement(remove: group.UniqPatterns) is { } pattern; draw++)
            {
                // A pattern that finds no room still uses up a draw.
                if (FindPosition(part, pattern) is { } position)
                {
                    GeneratePatternOnPosition(pattern, position);
                    placed.Add(new PlacedPattern(pattern, position));
                }

                yield return Yield.Frame;
            }

            progress((index + 1f) / groups.Count);
        }
    }

    private IEnumerable<Yield> RepeatFirstBlock(List<PlacedPattern> placed, Action<float> progress)
    {
        var size = BlockSize;
        var blockCount = Map.Width / size.X * Map.Height / size.Y;
        var done = 0;
        // Skips block (0, 0), which the first pass has filled.
        foreach (var block in CellBox.OfSize(Vector2Int.Zero, Map.Width / size.X, Map.Height / size.Y).Cells().Skip(1))
        {
            // Keeps the order of placement, so overlapping patterns settle as they did in the
            // first block.
            foreach (var (pattern, position) in placed)
            {
                GeneratePatternOnPosition(pattern, new Vector2Int(block.X * size.X, block.Y * size.Y) + position);
                yield return Yield.Frame;
            }

            progress((float)++done / blockCount);
        }
    }

    private Vector2Int? FindPosition(MapData part, MapPattern pattern)
    {
        // These patterns ignore margins and lanes. With block 10 and width 3, the last start that
        // fits is 7.
        if (pattern.Behaviour != MapPatternBehaviour.ONLY_ON_FREE_PLACE)
            return new Vector2Int(Rng.Range(0, BlockSize.X - pattern.Width + 1), Rng.Range(0, BlockSize.Y - pattern.Height + 1));

        var fitting = CellBox.OfSize(Vector2Int.Zero, BlockSize.X, BlockSize.Y).Cells()
            .Where(cell => CanPatternPlaceOnPosition(part, pattern, cell.X, cell.Y))
            .ToList();
        return fitting.Count > 0 ? fitting.RandomElement() : null;
    }

    private bool IsEmpty(CellBox box) => box.Cells().All(cell => Data.GetTile(cell) == null);
}
