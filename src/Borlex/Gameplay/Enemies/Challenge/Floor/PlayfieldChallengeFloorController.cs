namespace Borlex.Gameplay;

/// <summary>The arena's floor: a disc of cells that loses its outermost ring whenever the current wave's collapse time has passed.</summary>
public sealed class PlayfieldChallengeFloorController : Component
{
    /// <summary>Seconds of play within which a seen cell of a falling ring starts its warning.</summary>
    private const float MAX_WARNING_DELAY = 4f;

    private readonly HashSet<Vector2Int> _readyToDestroy = [];
    private readonly HashSet<Vector2Int> _needToDestroyTiles = [];
    private PlayfieldChallengeView _playfield = null!;
    private float _lastDestroyTilesTime;

    /// <summary>In cells: the start radius, less one for every step taken. It goes below 0 once the last ring has gone.</summary>
    public ReactiveProperty<int> Radius { get; } = new();

    /// <summary>By column, then row: true while the cell is floor.</summary>
    public List<List<bool>> AvailablePoints { get; } = [];

    /// <summary>Entry k holds the standing cells at a distance from the centre of k to k + 1; the last is the outermost.</summary>
    public List<HashSet<Vector2Int>> Circles { get; } = [];

    /// <summary>Raised with cells that have fallen. The set is only lent for the call.</summary>
    public event Action<IReadOnlySet<Vector2Int>>? OnDestroyFloor;

    /// <summary>Raised with cells whose warning starts, and the seconds until they fall.</summary>
    public event Action<IReadOnlySet<Vector2Int>, float>? OnReadyToDestroyFloor;

    public void Init()
    {
        _playfield = GetComponentInParent<PlayfieldChallengeView>() ?? throw new InvalidOperationException("No challenge playfield");
        var stats = _playfield.Stats;
        Radius.Value = stats.IsSave ? stats.ChallengeRadius : _playfield.RadiusOnStart;
        for (var ring = 0; ring < Radius.Value; ring++)
            Circles.Add([]);

        var (width, height) = (stats.Map.Width, stats.Map.Height);
        for (var x = 0; x < width; x++)
        {
            var column = new List<bool>(height);
            for (var y = 0; y < height; y++)
            {
                var distance = Vector2.Distance(new Vector2(x, y), _playfield.Center);
                column.Add(distance <= Radius.Value);
                if ((int)MathF.Floor(distance) < Circles.Count)
                    Circles[(int)MathF.Floor(distance)].Add(new Vector2Int(x, y));
            }

            AvailablePoints.Add(column);
        }

        _lastDestroyTilesTime = Time.FixedNow;
    }

    public bool IsPointEnabled(int x, int y) =>
        x >= 0 && y >= 0 && x < AvailablePoints.Count && y < AvailablePoints[x].Count && AvailablePoints[x][y];

    public bool IsPointEnabled(Vector2Int cell) => IsPointEnabled(cell.X, cell.Y);

    public bool IsPointReadyToDestroy(Vector2Int cell) => _readyToDestroy.Contains(cell);

    /// <summary>A cell that fell unseen is drawn falling when it first comes into view, and all others that wait with it.</summary>
    public void OnPositionBecomeVisible(Vector2Int cell)
    {
        if (_needToDestroyTiles.Contains(cell))
            ForceDestroyTiles();
    }

    public void ForceDestroyTiles()
    {
        OnDestroyFloor?.Invoke(_needToDestroyTiles);
        _playfield.ResourcesController?.DestroyResourcesOnPosition(_needToDestroyTiles);
        _needToDestroyTiles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!_playfield.IsPlaying || _playfield.WavesController is not { CurrentWave.Value: { } wave, IsBossFight: false })
            return;

        if (Time.FixedNow < _lastDestroyTilesTime + wave.Data.DestroyTilesTime)
            return;

        _lastDestroyTilesTime = Time.FixedNow;
        Radius.Value--;
        if (Circles.Count == 0)
            return;

        var ring = Circles[^1];
        Circles.RemoveAt(Circles.Count - 1);
        var view = _playfield.TilesVisibilityController;
        foreach (var cell in ring.Where(IsPointEnabled))
        {
            if (view != null && view.IsPositionVisible(cell))
            {
                _readyToDestroy.Add(cell);
                Collapse(cell);
            }
            else
            {
                Disable(cell);
                OnReadyToDestroyFloor?.Invoke(new HashSet<Vector2Int> { cell }, 0f);
            }
        }
    }

    private void Disable(Vector2Int cell)
    {
        _needToDestroyTiles.Add(cell);
        AvailablePoints[cell.X][cell.Y] = false;
    }

    // The waits stop for good when the level is gone, so nothing here outlives the playfield.
    private void Collapse(Vector2Int cell)
    {
        Utils.WaitWhileIsPlaying(Rng.Range(0f, MAX_WARNING_DELAY))
            .Then(() =>
            {
                var warning = CurrentDestroyTime();
                OnReadyToDestroyFloor?.Invoke(new HashSet<Vector2Int> { cell }, warning);
                return Utils.WaitWhileIsPlaying(CurrentDestroyTime());
            })
            .Then(() =>
            {
                if (!this.Exists())
                    return;

                Disable(cell);
                _playfield.PlayDestroyTileEffect(cell);
                ForceDestroyTiles();
                _readyToDestroy.Remove(cell);
            });
    }

    private float CurrentDestroyTime() => _playfield.WavesController?.CurrentWave.Value?.Data.DestroyTilesTime ?? 0f;
}
