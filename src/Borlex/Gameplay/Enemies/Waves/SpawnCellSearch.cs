namespace Borlex.Gameplay;

/// <summary>Finds free cells near the edges of the screen by walking inwards along every column and row, from both ends.</summary>
/// <param name="maxVar">The cells taken from each end of a line. One that several walks take weighs more.</param>
/// <param name="tryAdd">Tests a cell against a least distance from the player, and lists it when it passes.</param>
internal sealed class SpawnCellSearch(int maxVar, Func<List<Vector2Int>, int, int, float, bool> tryAdd)
{
    public const float TIME_CHECK_AVAILABLE_POSITIONS = 0.1f;

    private const int WANTED_DISTANCE = 6;

    private readonly List<Vector2Int> _currentAvailablePointsToGenerate = [];
    private float _lastTimeToDetectAvailablePositions;

    /// <summary>The list is reused and cached for a moment. A negative <paramref name="delta"/> reaches beyond the screen.</summary>
    public List<Vector2Int> Find(TilesVisibilityController view, int delta)
    {
        var cells = _currentAvailablePointsToGenerate;
        if (Time.Now < _lastTimeToDetectAvailablePositions)
            return cells;

        _lastTimeToDetectAvailablePositions = Time.Now + TIME_CHECK_AVAILABLE_POSITIONS;
        cells.Clear();
        var min = new Vector2Int(Mathf.CeilToInt(view.MinPositionF.X) + delta, Mathf.CeilToInt(view.MinPositionF.Y) + delta);
        var max = view.MaxPositionF.FloorToInt() - Vector2Int.One * delta;
        for (var distance = WANTED_DISTANCE; distance >= 0 && cells.Count == 0; distance--)
            Scan(min, max, distance);
        return cells;
    }

    private void Scan(Vector2Int min, Vector2Int max, float distance)
    {
        var (width, height) = max - min + Vector2Int.One;
        for (var x = min.X; x <= max.X; x++)
        {
            Walk(min with { X = x }, Vector2Int.Up, height, distance);
            Walk(max with { X = x }, Vector2Int.Down, height, distance);
        }

        for (var y = min.Y; y <= max.Y; y++)
        {
            Walk(min with { Y = y }, Vector2Int.Right, width, distance);
            Walk(max with { Y = y }, Vector2Int.Left, width, distance);
        }
    }

    private void Walk(Vector2Int cell, Vector2Int step, int length, float distance)
    {
        for (var accepted = 0; length > 0 && accepted < maxVar; length--, cell += step)
        {
            if (tryAdd(_currentAvailablePointsToGenerate, cell.X, cell.Y, distance))
                accepted++;
        }
    }
}
