namespace Borlex.Gameplay;

/// <summary>
/// Leaves the arena bare at start and fills it one area at a time, as each first comes into view, from the map part whose band
/// of distances to the centre the player stands in at that moment.
/// </summary>
public sealed class LevelGroundChallengeGenerator(PlayfieldChallengeView playfield, Map map, Dictionary<int, TileBaseView> tileTemplates)
    : LevelGroundGenerator(map, tileTemplates)
{
    private readonly PlayfieldChallengeView _playfieldChallengeView = playfield;
    private readonly HashSet<Vector2Int> _currentAvailablePointsHelper = [];
    private List<List<bool>>? _generatedTilesAreas;

    public int GenerationAreaMaxX => PatternWidth > 0 ? Map.Width / PatternWidth : 0;

    public int GenerationAreaMaxY => PatternHeight > 0 ? Map.Height / PatternHeight : 0;

    public override Vector2Int PlayerStartFindPosition => new((Map.Width - 1) / 2, 5);

    /// <summary>By area column, then row: true once the area has been filled.</summary>
    public List<List<bool>> GeneratedTilesAreas => _generatedTilesAreas ??=
        [.. Enumerable.Range(0, GenerationAreaMaxX + 1).Select(_ => Enumerable.Repeat(false, GenerationAreaMaxY + 1).ToList())];

    private int PatternWidth => Map.Layout.PatternWidth;

    private int PatternHeight => Map.Layout.PatternHeight;

    public int GetGenerationAreaX(int x) => PatternWidth > 0 ? Math.Clamp(x / PatternWidth, 0, GenerationAreaMaxX) : 0;

    public int GetGenerationAreaY(int y) => PatternHeight > 0 ? Math.Clamp(y / PatternHeight, 0, GenerationAreaMaxY) : 0;

    public override void OnPositionBecomeVisible(Vector2Int cell)
    {
        if (!Data.ContainsPosition(cell))
            return;

        var (ax, ay) = (GetGenerationAreaX(cell.X), GetGenerationAreaY(cell.Y));
        if (GeneratedTilesAreas[ax][ay])
            return;

        GeneratedTilesAreas[ax][ay] = true;
        GenerateTiles(
            new Vector2Int(ax * PatternWidth, ay * PatternHeight),
            new Vector2Int(PatternWidth * (ax + 1), PatternHeight * (ay + 1)));
    }

    public override void GenerateTile(MapTileData? kind, int x, int y)
    {
        base.GenerateTile(kind, x, y);
        _currentAvailablePointsHelper.Remove(new Vector2Int(x, y));
    }

    /// <summary>
    /// The groups of the parts whose band holds <paramref name="share"/>, the player's distance to the centre over the start
    /// radius; at a border both neighbours give theirs.
    /// </summary>
    public static IEnumerable<MapPatternGroup> GroupsAt(IReadOnlyList<MapData?> parts, float share)
    {
        var count = parts.Count;
        for (var i = 0; i < count; i++)
        {
            if ((float)(count - i - 1) / count <= share && share <= (float)(count - i) / count)
            {
                foreach (var group in parts[i]?.Groups ?? [])
                    yield return group;
            }
        }
    }

    /// <summary>A new run starts bare; so does a continued one, since a challenge keeps no tiles.</summary>
    protected override Promise<List<PlacedPattern>> GeneratePatterns(Action<float> progress) => Promise.Resolved(new List<PlacedPattern>());

    protected override bool CanPatternPlaceOnPosition(MapData part, MapPattern pattern, int x, int y)
    {
        var margin = pattern.SpaceBetweenOtherTiles;
        for (var i = x - margin; i < x + pattern.Width + margin; i++)
        {
            for (var j = y - margin; j < y + pattern.Height + margin; j++)
            {
                if (!_currentAvailablePointsHelper.Contains(new Vector2Int(i, j)))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Beside the start cell, or the first free, steady cell that a flood through the blocked ones comes to last.</summary>
    protected override void GeneratePlayerPosition()
    {
        var (floor, spawn) = (_playfieldChallengeView.FloorController, PlayerStartFindPosition);
        PathFinder.GetWave(spawn, CanPass, diagonal: true, checkTargetPoints: true);
        Data.PlayerSpawn = spawn;

        bool CanPass(Vector2Int cell, int pass)
        {
            spawn = cell;
            return Data.ContainsPosition(cell)
                && (Data.GetTile(cell) != null || !floor.IsPointEnabled(cell) || floor.IsPointReadyToDestroy(cell));
        }
    }

    private void UpdateCurrentAvailablePoints(Vector2Int min, Vector2Int max)
    {
        _currentAvailablePointsHelper.Clear();
        var (floor, center) = (_playfieldChallengeView.FloorController, _playfieldChallengeView.Center);
        var radius = floor.Radius.Value;
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                var cell = new Vector2Int(x, y);
                if (Vector2.Distance(cell, center) < radius && floor.IsPointEnabled(cell) && !floor.IsPointReadyToDestroy(cell)
                    && Data.GetTile(cell) == null)
                    _currentAvailablePointsHelper.Add(cell);
            }
        }
    }

    private void GenerateTiles(Vector2Int min, Vector2Int max)
    {
        UpdateCurrentAvailablePoints(min, max);
        var player = _playfieldChallengeView.Player.Position;
        var share = Vector2.Distance(player, _playfieldChallengeView.Center) / _playfieldChallengeView.RadiusOnStart;
        foreach (var group in GroupsAt(Map.Parts, share).ToList())
        {
            var copy = group.Clone();
            for (var draw = 0; draw < group.Count && copy.Patterns.Count > 0; draw++)
            {
                var pattern = copy.Patterns.RandomElement(remove: group.UniqPatterns)!;
                GeneratePattern(pattern, min, max);
            }
        }
    }

    private void GeneratePattern(MapPattern pattern, Vector2Int min, Vector2Int max)
    {
        var candidates = new List<Vector2Int>();
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                if (CanPatternPlaceOnPosition(Map.Layout, pattern, x, y))
                    candidates.Add(new Vector2Int(x, y));
            }
        }

        if (candidates.Count > 0)
            GeneratePatternOnPosition(pattern, candidates.RandomElement());
    }
}
