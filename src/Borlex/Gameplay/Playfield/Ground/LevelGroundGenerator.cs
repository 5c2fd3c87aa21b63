namespace Borlex.Gameplay;

/// <summary>Fills the first block of a map with patterns drawn at random, and repeats that arrangement in every other block.</summary>
public partial class LevelGroundGenerator(Map map, Dictionary<int, TileBaseView> tileTemplates)
{
    /// <summary>Real seconds of work after which a frame is let through.</summary>
    private const float SLICE_TIME = 0.2f;

    /// <summary>The position is the pattern's lower left cell within the first block.</summary>
    public readonly record struct PlacedPattern(MapPattern Pattern, Vector2Int Position);

    public virtual Vector2Int PlayerStartFindPosition => new((Map.Width - 1) / 2, (Map.Height - 1) / 2);

    protected Map Map { get; } = map;

    protected Dictionary<int, TileBaseView> TileTemplates { get; } = tileTemplates;

    protected MapGroundData Data { get; } = new(map);

    /// <summary>False once the level that waits for the ground is gone; the work then stops.</summary>
    public Func<bool> IsWanted { get; set; } = () => true;

    private Vector2Int BlockSize => new(Map.Layout.PatternWidth, Map.Layout.PatternHeight);

    public Promise<MapGroundData> Generate(Action<float>? progress)
    {
        Data.Size = new Vector2Int(Map.Width, Map.Height);
        return GeneratePatterns(share => progress?.Invoke(share / 2f))
            .Then(placed => GeneratePatternsByListOnWholeMap(placed, share => progress?.Invoke((1f + share) / 2f)))
            .Then(GeneratePlayerPosition)
            .Then(() => Promise.Resolved(Data));
    }

    public Promise<MapGroundData> CreateFromSaved(GameStats saved)
    {
        Data.Size = new Vector2Int(Map.Width, Map.Height);
        foreach (var (x, column) in (saved.Tiles ?? []).Index())
        {
            foreach (var (y, entry) in column.Index())
            {
                if (entry == null)
                    continue;

                var tile = NewTile(new MapTileData(Map.Data, entry.Id));
                tile.SetLives(entry.MaxLive);
                tile.Live = entry.Live;
                Data.AddTile(x, y, tile);
            }
        }

        Data.PlayerSpawn = saved.PlayerPosition is [var spawnX, var spawnY, ..] ? new Vector2Int(spawnX, spawnY) : PlayerStartFindPosition;
        return Promise.Resolved(Data);
    }

    /// <summary>Called for each cell that comes into view, before its tile is shown.</summary>
    public virtual void OnPositionBecomeVisible(Vector2Int cell)
    {
    }

    public virtual void GenerateTile(MapTileData? kind, int x, int y)
    {
        if (kind == null)
            return;

        var tile = NewTile(kind);
        if (tile.Template is TileCommonView)
        {
            var mostLives = Map.MaxBlockDifficulty - Game.User.Equipment.Effects.BlockCrush;
            tile.SetLives(tile.Template is TileRadiationView || mostLives <= 1 ? 1 : Rng.Range(1, mostLives + 1));
        }

        Data.AddTile(x, y, tile);
    }

    /// <summary>
    /// Beside the middle of the map when that is clear; else in the nearest clearing, or failing that the nearest empty cell.
    /// </summary>
    protected virtual void GeneratePlayerPosition()
    {
        var start = PlayerStartFindPosition;
        var beside = start + new Vector2Int(-1, 1);
        Data.PlayerSpawn = HasRoomAround(start) ? beside : CellBox.OfSize(Vector2Int.Zero, Map.Width, Map.Height).Cells()
            .Where(IsFree)
            .DefaultIfEmpty(start)
            .MinBy(cell => (!HasRoomAround(cell), (cell - start).LengthSquared()));
        Data.RemoveTile(Data.PlayerSpawn);

        bool IsFree(Vector2Int cell) => Data.ContainsPosition(cell) && Data.GetTile(cell) == null;
        bool HasRoomAround(Vector2Int cell) => GroundContainerView.NEAR_CELLS_WITH_CORNERS.All(offset => IsFree(cell + offset));
    }

    /// <summary>Runs the work a slice a frame. The work yields wherever a slice may end.</summary>
    protected Promise RunInSlices(IEnumerable<Yield> work)
    {
        var done = new Promise();
        var steps = work.GetEnumerator();
        RunSlice();
        return done;

        // A rejection without a reason, as the level start drops quietly.
        void RunSlice()
        {
            if (IsWanted())
                Promise.Resolved().Then(Work).Catch(done.Reject);
            else
                done.Reject();
        }

        void Work()
        {
            var sliceStart = WallClock.UtcNow;
            while (steps.MoveNext())
            {
                if ((WallClock.UtcNow - sliceStart).TotalSeconds <= SLICE_TIME)
                    continue;

                Utils.NextFrame().Then(RunSlice);
                return;
            }

            done.Resolve();
        }
    }

    private MapTile NewTile(MapTileData kind) => new(kind, TileTemplates.GetValueOrDefault(kind.Id));
}
