namespace Borlex.Gameplay;

/// <summary>Gives views to the tiles that the camera sees, with a margin, and takes them from the rest.</summary>
public sealed class TilesVisibilityController : Component
{
    private const float TIME_CHECK_VISIBILITY = 0.1f;

    /// <summary>Cells of margin around the view.</summary>
    private const int DELTA = 1;

    private GroundContainerView _ground = null!;
    private CellBox _box = CellBox.Empty;
    private float _nextCheckTime;

    public event Action? OnChange;

    /// <summary>The lower left corner of the view, in cells.</summary>
    public Vector2 MinPositionF { get; private set; }

    /// <summary>The upper right corner of the view, in cells.</summary>
    public Vector2 MaxPositionF { get; private set; }

    public Vector2Int MinPosition => MinPositionF.FloorToInt();

    public Vector2Int MaxPosition => -(-MaxPositionF).FloorToInt();

    public IEnumerable<Vector2Int> VisiblePositions => _box.Cells();

    public bool IsPositionVisible(Vector2Int cell) => _box.Contains(cell);

    protected override void OnStart()
    {
        _ground = SceneObject.RequireComponent<PlayfieldView>().Ground;
        UpdateTiles();
    }

    protected override void OnUpdate()
    {
        if (Time.Now < _nextCheckTime)
            return;

        _nextCheckTime = Time.Now + TIME_CHECK_VISIBILITY;
        UpdateTiles();
    }

    private void UpdateTiles()
    {
        var view = Game.MainCamera.View;
        MinPositionF = _ground.SceneObject.InverseTransformPoint(view.Min);
        MaxPositionF = _ground.SceneObject.InverseTransformPoint(view.Max);
        var last = _box;
        _box = new CellBox(MinPosition, MaxPosition).Expanded(DELTA);
        if (_box == last)
            return;

        // Hiding comes first, so that the views which leave serve the cells which enter.
        foreach (var cell in last.Cells())
        {
            if (!_box.Contains(cell))
                _ground.TryHideTileOnPosition(cell);
        }

        foreach (var cell in _box.Cells())
        {
            if (last.Contains(cell))
                continue;

            _ground.LevelGenerator.OnPositionBecomeVisible(cell);
            _ground.TryShowTileOnPosition(cell);
        }

        OnChange?.Invoke();
    }
}
