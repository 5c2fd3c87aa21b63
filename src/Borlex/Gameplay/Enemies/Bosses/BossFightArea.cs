namespace Borlex.Gameplay;

/// <summary>The cleared ground of a boss fight, with its fence of damaging tiles.</summary>
public abstract class BossFightArea : Component
{
    private const float BOSS_SPOT_REACH = 2;

    /// <summary>Cells by which the model's overhang must fall before the fence's reach shrinks with it: its own motions pulse it.</summary>
    private const float REACH_SHRINK = 0.05f;

    protected readonly List<TileBossBorderView> _tiles = [];
    protected PlayfieldView playfield = null!;
    protected Vector2 center;
    private float _reachOverhang;

    public virtual Vector2 Position => center;

    /// <summary>Width and height in whole cells.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What a touch of the fence costs.</summary>
    public int Damage { get; protected set; }

    public IReadOnlyList<TileBossBorderView> BorderTiles => _tiles;

    /// <summary>Runs between the warning and the rise of the fence, which waits for it: the vehicle is brought clear of the fence's
    /// cells there, so that the fence never rises through it.</summary>
    public Func<BossFightArea, Promise?>? BeforeFenceRises { get; set; }

    public virtual int minX() => Mathf.CeilToInt(center.X - Size.X / 2);

    public virtual int maxX() => Mathf.CeilToInt(center.X + Size.X / 2);

    public virtual int minY() => Mathf.CeilToInt(center.Y - Size.Y / 2);

    public virtual int maxY() => Mathf.CeilToInt(center.Y + Size.Y / 2);

    public (int MinX, int MaxX, int MinY, int MaxY) GetBounds() => (minX(), maxX(), minY(), maxY());

    public abstract bool IsPlayerInside();

    public abstract bool IsPointInside(Vector2Int cell);

    public bool IsBorderPosition(Vector2Int cell) => _tiles.Exists(tile => tile.Position == cell);

    public HashSet<Vector2Int> GetPositionsInside() => [.. Cells().Where(cell => cell == ClampInside(cell) && IsPointInside(cell))];

    /// <summary>The nearest cell of the rectangle within the fence.</summary>
    public Vector2Int ClampInside(Vector2Int cell) =>
        new(Mathf.Clamp(cell.X, minX() + 1, maxX() - 2), Mathf.Clamp(cell.Y, minY() + 1, maxY() - 2));

    /// <summary>The point itself when its cell lies within the fence, else the nearest cell that does; none in an arena with no inside.</summary>
    public Vector2? NearestInside(Vector2 point)
    {
        var cell = point.RoundToInt();
        if (cell == ClampInside(cell) && IsPointInside(cell))
            return point;

        return GetPositionsInside().Select(inside => (Vector2?)inside).MinBy(inside => Vector2.Distance(inside!.Value, point));
    }

    /// <summary>The point itself when a body of this half size stands there clear of every fence cell, risen or still to rise,
    /// else the nearest cell within the fence where it does; the point itself in an arena with no such cell.</summary>
    public Vector2 ClearOfFence(Vector2 point, Vector2 half)
    {
        var fence = FenceCells().Select(cell => Rect.FromCenter(cell, Vector2.One)).ToList();
        bool IsClear(Vector2 at) => !fence.Exists(cell => cell.Overlaps(Rect.FromCenter(at, half * 2f)));

        return IsClear(point) ? point
            : GetPositionsInside().Select(cell => (Vector2)cell).Where(IsClear).DefaultIfEmpty(point).MinBy(cell => Vector2.Distance(cell, point));
    }

    public bool IsPlayerNearBoss()
    {
        var offset = Vector2.Abs(playfield.Player.SceneObject.LocalPosition - Position);
        return offset.X <= BOSS_SPOT_REACH && offset.Y <= BOSS_SPOT_REACH;
    }

    /// <summary>Covers the empty cells with the floor that the boss brings along, if it brings one.</summary>
    public void FillFor(UnitView boss)
    {
        if (!boss.Abilities.HasActive(AbilityType.FILL_WITH_TILES, out var ability)
            && !boss.Abilities.HasActive(AbilityType.FILL_WITH_TILES_BLACK, out ability))
            return;

        if (ability.GetLevel<AbilityLevelFillTiles>()?.TileTemplate is { } path)
            Fill(path);
    }

    /// <summary>Lowers the fence, and then removes the whole arena.</summary>
    public new virtual void Destroy()
    {
        var closing = new List<Promise>();
        foreach (var tile in _tiles.Where(tile => tile.Exists()))
        {
            closing.Add(tile.DestroyAnimation());
            playfield.Ground.RemoveTile(tile.Position);
        }

        Promise.All(closing).Then(() => SceneObject.OrNull()?.Destroy());
    }

    protected override void OnFixedUpdate() => FitReach();

    protected abstract Promise ShowMarker();

    protected abstract Promise SpawnArea();

    protected abstract Promise DestroyInnerTiles();

    /// <summary>The cells that the fence stands on, or will once it rises.</summary>
    protected abstract IEnumerable<Vector2Int> FenceCells();

    protected Promise InitInternal() =>
        ShowMarker().Then(() => BeforeFenceRises?.Invoke(this)).Then(() => Promise.All(SpawnArea(), DestroyInnerTiles()));

    protected virtual TileBossBorderView CreateTile(int x, int y)
    {
        var tile = Game.Instance.PlayfieldFactory.TileBossBorderTemplate.Instantiate(SceneObject);
        tile.Init(playfield, new MapTile(), x, y, Damage);
        FitReach();
        tile.FitReach(_reachOverhang);
        _tiles.Add(tile);
        return tile;
    }

    /// <summary>
    /// Keeps the fence's reach as far out as the drawn model overhangs the vehicle's body. The camera's zoom scales the model; its
    /// own motions pulse it, so the reach follows a growth at once and a shrinking only once it is plain. A dying or carried vehicle
    /// meets nothing, and its death throes are no measure.
    /// </summary>
    private void FitReach()
    {
        if (playfield.OrNull()?.Player.OrNull() is not { IsUnderControl: true, IsDie: false } player)
            return;

        var overhang = player.ModelOverhang;
        if (overhang <= _reachOverhang && overhang > _reachOverhang - REACH_SHRINK)
            return;

        _reachOverhang = overhang;
        foreach (var tile in _tiles)
        {
            if (tile.Exists())
                tile.FitReach(overhang);
        }
    }

    private IEnumerable<Vector2Int> Cells()
    {
        for (var x = minX(); x <= maxX(); x++)
        {
            for (var y = minY(); y <= maxY(); y++)
                yield return new Vector2Int(x, y);
        }
    }

    private void Fill(string templatePath)
    {
        var (ground, layout) = (playfield.Ground, playfield.Stats.Map.Data);
        var known = layout?.TilesDictionary.Where(entry => entry.Value == templatePath).Select(entry => (int?)entry.Key).FirstOrDefault();
        var id = known ?? ground.AddTileTemplate(templatePath);
        foreach (var cell in Cells().Where(cell => ground.PositionInMapBounds(cell.X, cell.Y) && !ground.ContainsTileInPosition(cell)))
        {
            ground.TileData.AddTile(cell.X, cell.Y, new MapTile(new MapTileData(layout, id), ground.GetTileTemplate(id)));
            ground.TryShowTileOnPosition(cell);
        }
    }
}
