namespace Borlex.Gameplay;

/// <summary>The rectangular arena of a chapter's boss.</summary>
public sealed class BossFightAreaTiled : BossFightArea
{
    private const float CLEARING_TIME = 0.2f;

    /// <summary>Resolves when the warning is over, the ground is clear and the fence stands.</summary>
    public Promise Init(PlayfieldView playfieldView, Vector2Int centerCell, Vector2 size, int damage)
    {
        (playfield, Damage) = (playfieldView, damage);
        FixSize(centerCell, size);
        return InitInternal();
    }

    public override bool IsPlayerInside()
    {
        // The kept cell may be a moment old, and a moment is enough to cross the fence's line.
        playfield.Player.ResetPosition();
        return IsPointInside(playfield.Player.Position);
    }

    public override bool IsPointInside(Vector2Int cell) => cell.X > minX() && cell.X < maxX() - 1 && cell.Y > minY() && cell.Y < maxY() - 1;

    protected override Promise ShowMarker() => BossFightMarker.Of(playfield, center, Size);

    /// <summary>An arena as wide or as high as the map needs no fence on those sides.</summary>
    protected override Promise SpawnArea()
    {
        var (left, right, bottom, top, rows, columns) = Sides();
        var rising = new List<Promise>();
        for (var x = left; rows && x <= right; x++)
            rising.Add(Raise(CreateTile(x, bottom), CreateTile(x, top), x - left));
        for (var y = bottom; columns && y <= top; y++)
            rising.Add(Raise(CreateTile(left, y), CreateTile(right, y), y - bottom));

        foreach (var tile in _tiles)
            tile.UpdateVisibility();
        Game.Sound.BossSpikes();
        return Promise.All(rising);
    }

    protected override IEnumerable<Vector2Int> FenceCells()
    {
        var (left, right, bottom, top, rows, columns) = Sides();
        for (var x = left; rows && x <= right; x++)
        {
            yield return new Vector2Int(x, bottom);
            yield return new Vector2Int(x, top);
        }

        for (var y = bottom; columns && y <= top; y++)
        {
            yield return new Vector2Int(left, y);
            yield return new Vector2Int(right, y);
        }
    }

    /// <summary>The fence's rows and columns, cut to the map, and whether it has rows at the bottom and top and columns at the sides.</summary>
    private (int Left, int Right, int Bottom, int Top, bool Rows, bool Columns) Sides()
    {
        var (width, height) = (playfield.Ground.Width, playfield.Ground.Height);
        return (Math.Max(0, minX()), Math.Min(maxX(), width - 1), Math.Max(0, minY()), Math.Min(maxY(), height - 1), Size.Y < height, Size.X < width);
    }

    protected override Promise DestroyInnerTiles()
    {
        new TileExplodion(center, Size, TileExplosionMode.ALL).SetDamageGround(true).Explode();
        return Utils.Wait(CLEARING_TIME, this, ignoreTimeScale: false);
    }

    private static Promise Raise(TileBossBorderView first, TileBossBorderView second, int step) =>
        Utils.WaitWhileIsPlaying(step * Game.Settings.BossArenaBorderDelay).Then(() =>
        {
            first.PlayAppearAnimation();
            second.PlayAppearAnimation();
        });

    /// <summary>Cuts the arena to the map and moves it inside.</summary>
    private void FixSize(Vector2Int centerCell, Vector2 size)
    {
        var (width, height) = (playfield.Ground.Width, playfield.Ground.Height);
        center = centerCell;
        Size = new Vector2(Math.Min((int)size.X, width), Math.Min((int)size.Y, height));
        if (Size.X >= width)
            center.X = (Size.X - 1) / 2;
        else if (minX() < 0)
            center.X = Size.X / 2;
        else if (maxX() >= width)
            center.X = width - Size.X / 2 - 1;

        if (Size.Y >= height)
            center.Y = (Size.Y - 1) / 2;
        else if (minY() < 0)
            center.Y = Size.Y / 2;
        if (maxY() >= height)
            center.Y = height - Size.Y / 2 - 1;
    }
}
