/*
 * Works out the fence cells of a round boss arena and supplies the steps that warn of it, build it
 * and clear its inside. Init stores the measures, lets CreatePoints fill _tilePositions and hands
 * over to the base class's InitInternal. Bounds, middle and the inside test all derive from that
 * set. It is not trimmed when floor falls later, so the steps that place tiles filter it through
 * IsFloor again.
 */
namespace Borlex.Gameplay;

/// <summary>
/// The round arena of a challenge's boss: a ring of fence cells around a centre cell, cut to the floor that stands and closed by
/// the floor's own rim where the ring reaches past it.
/// </summary>
public sealed class BossFightAreaCircleTiled : BossFightArea
{
    private const float WARNING_TIME = 3f;
    private const float BLINK_ALPHA = 0.5f;
    private const float BLINK_TIME = 0.3f;
    private const float CLEARING_TIME = 0.2f;

    private readonly HashSet<Vector2Int> _tilePositions = [];
    private readonly List<TileBlockView> _warnTiles = [];

    /// <summary>In cells.</summary>
    public int Radius { get; private set; }

    public IReadOnlySet<Vector2Int> FencePositions => _tilePositions;

    /// <summary>
    /// Null on any other kind of playfield; Floor is then null too, and every cell counts as
    /// standing floor.
    /// </summary>
    public PlayfieldChallengeView? Playfield => playfield as PlayfieldChallengeView;

    public override Vector2 Position => new((maxX() - minX()) / 2f + minX(), (maxY() - minY()) / 2f + minY());

    private PlayfieldChallengeFloorController? Floor => Playfield?.FloorController;

    /// <summary>Resolves when the warning is over, the fence stands and the inside is clear.</summary>
    public Promise Init(PlayfieldView playfieldView, Vector2Int centerCell, int radius, int damage)
    {
        (playfield, Damage, Radius) = (playfieldView, damage, radius);
        // The centre and Radius must be set before CreatePoints, which measures every cell's
        // distance against them.
        center = centerCell;
        Size = new Vector2(2 * radius);
        CreatePoints();
        return InitInternal();
    }

    public override int minX() => _tilePositions.Count == 0 ? base.minX() : _tilePositions.Min(cell => cell.X);

    public override int maxX() => _tilePositions.Count == 0 ? base.maxX() : _tilePositions.Max(cell => cell.X);

    public override int minY() => _tilePositions.Count == 0 ? base.minY() : _tilePositions.Min(cell => cell.Y);

    public override int maxY() => _tilePositions.Count == 0 ? base.maxY() : _tilePositions.Max(cell => cell.Y);

    public override bool IsPlayerInside()
    {
        playfield.Player.ResetPosition();
        return IsPointInside(playfield.Player.Position);
    }

    /// <summary>Fence cells enclose it on the left and right in its row, and below and above in its column.</summary>
    public override bool IsPointInside(Vector2Int cell)
    {
        // Only the outermost fence cells of the row and column matter, so gaps between them do no
        // harm. With fences at X = 2 and X = 8, columns 3 to 7 pass; the fence cells themselves do
        // not.
        var (row, column) = (_tilePositions.Where(fence => fence.Y == cell.Y).ToList(), _tilePositions.Where(fence => fence.X == cell.X).ToList());
        if (row.Count == 0 || column.Count == 0)
            return false;

        return row.Min(fence => fence.X) + 1 <= cell.X && cell.X <= row.Max(fence => fence.X) - 1
            && column.Min(fence => fence.Y) + 1 <= cell.Y && cell.Y <= column.Max(fence => fence.Y) - 1;
    }

    protected override Promise ShowMarker()
    {
        foreach (var cell in _tilePositions.Where(IsFloor))
        {
            var block = Game.Instance.PlayfieldFactory.TileBossWarnTemplate.Instantiate(SceneObject);
            block.Init(playfield, new MapTile(), cell);
            _warnTiles.Add(block);
            block.SceneObject.DoAlphaTween(BLINK_ALPHA, BLINK_TIME).SetLoops(Tween.FOREVER, LoopType.Yoyo).SetLink(block);
        }

        return Utils.Wait(WARNING_TIME).Then(() =>
        {
            // A block may have been destroyed during the wait, so only those that still exist are
            // removed.
            foreach (var block in _warnTiles.Where(block => block.Exists()))
                block.SceneObject.Destroy();
            _warnTiles.Clear();
        });
    }

    protected override Promise SpawnArea()
    {
        foreach (var cell in _tilePositions.Where(IsFloor))
            CreateTile(cell.X, cell.Y).PlayAppearAnimation();
        foreach (var tile in _tiles)
            tile.UpdateVisibility();
        Game.Sound.BossSpikes();
        return Promise.Resolved();
    }

    /// <summary>
    /// Evaluated lazily, so the result reflects the floor at the moment it is enumerated.
    /// </summary>
    protected override IEnumerable<Vector2Int> FenceCells() => _tilePositions.Where(IsFloor);

    protected override Promise DestroyInnerTiles()
    {
        // The blast reaches one cell further than the ring's radius.
        new TileExplosionByRadius(center, Radius + 1, TileExplosionMode.ALL).SetDamageGround(true).Explode();
        return Utils.Wait(CLEARING_TIME);
    }

    private bool IsFloor(Vector2Int cell) => Floor?.IsPointEnabled(cell) ?? true;

    private void CreatePoints()
    {
        _tilePositions.Clear();
        // The set is cleared first so that these four calls return the base bounds, and they are
        // read before the loop because the first added cell would shrink them to itself.
        var (left, right, bottom, top) = (minX(), maxX(), minY(), maxY());
        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                var cell = new Vector2Int(x, y);
                // Rounding makes the ring one cell thick: for radius 5, offset (5, 1) is 5.1 away
                // and belongs, while (4, 4) is 5.7 away, rounds to 6 and does not. Cells already
                // marked to fall are left out.
                if (RoundedDistance(cell) == Radius && IsFloor(cell) && Floor?.IsPointReadyToDestroy(cell) != true)
                    _tilePositions.Add(cell);
            }
        }

        // Where the ring runs off the floor, cells of the last circle within the radius close the
        // gap; the set absorbs cells found by both passes.
        if (Floor is { Circles.Count: > 0 } floor)
        {
            foreach (var cell in floor.Circles[^1].Where(cell => RoundedDistance(cell) <= Radius && floor.IsPointEnabled(cell)))
                _tilePositions.Add(cell);
        }
    }

    private int RoundedDistance(Vector2Int cell) => (int)MathF.Round(Vector2.Distance(center, cell), MidpointRounding.ToEven);
}
