namespace Borlex.Gameplay;

/// <summary>
/// The playfield of a challenge: a round arena whose floor falls away ring by ring, with waves chosen by how far in the player is.
/// </summary>
public sealed class PlayfieldChallengeView : PlayfieldView
{
    [Authored] internal ParticlesView? _destroyTileParticle;
    [Authored] internal PlayfieldChallengeBackgroundView _background = null!;
    [Authored] internal SpriteRenderer _backSprite = null!;

    private int? radiusOnStart;
    private Vector2? center;

    public PlayfieldChallengeFloorController FloorController { get; private set; } = null!;

    /// <summary>In cells; fixed for the run, whatever the floor does.</summary>
    public int RadiusOnStart => radiusOnStart ??= Math.Min(Stats.Map.Width, Stats.Map.Height) / 2;

    /// <summary>The middle of the cell grid: on a cell for odd sizes, between four for even ones.</summary>
    public Vector2 Center => center ??= new Vector2((Stats.Map.Width - 1) / 2f, (Stats.Map.Height - 1) / 2f);

    public override int? ArenaRadius => FloorController.OrNull()?.Radius.Value;

    public override bool HasFloor(Vector2Int cell) => FloorController.OrNull()?.IsPointEnabled(cell) ?? true;

    /// <summary>A clear square of 2 × <see cref="RadiusOnStart"/> pixels, one to a cell, pivoted in its middle.</summary>
    public Sprite CreateMaskSprite(out PixelGrid pixels)
    {
        var side = 2 * RadiusOnStart;
        pixels = new PixelGrid(side, side);
        return new Sprite(pixels.Texture) { Name = "challenge_mask", PixelsPerUnit = 1f, Pivot = new Vector2(0.5f) };
    }

    /// <summary>For a cell that falls in view.</summary>
    public void PlayDestroyTileEffect(Vector2Int cell)
    {
        Game.Sound.FloorCollapse();
        if (_destroyTileParticle != null)
            ParticlesView.Create(SceneObject, _destroyTileParticle).SetLocalPosition(cell).FreeWhenCompleted();
    }

    public override void Revival(float reviveHPPercentage, bool decrement)
    {
        base.Revival(reviveHPPercentage, decrement);
        if (FindSteadyCell(Player.Position) is { } cell)
            Player.Position = cell;
    }

    /// <summary>An enemy on fallen floor goes where the player's own screen-edge rules would send it.</summary>
    public override void CheckUnitPosition(UnitView unit)
    {
        if (unit != Player && FloorController.Exists() && !FloorController.IsPointEnabled(unit.Position))
            unit.OnBecameInvisible();
    }

    protected override void InitBack()
    {
        FloorController = SceneObject.AddComponent<PlayfieldChallengeFloorController>();
        FloorController.OnDestroyFloor += OnFloorDestroyed;
        FloorController.Init();
    }

    protected override void InitWavesController()
    {
        WavesController = SceneObject.AddComponent<PlayfieldChallengeWavesController>();
        WavesController.Init(this);
    }

    protected override Promise InitGround(Action<float>? progress) => base.InitGround(progress).Then(InitBackground);

    /// <summary>None when the player stands on steady floor already, or when no free steady cell can be reached.</summary>
    private Vector2Int? FindSteadyCell(Vector2Int start)
    {
        if (FloorController.IsPointEnabled(start))
            return null;

        var (grid, found) = (Ground.TileData, (Vector2Int?)null);
        PathFinder.GetWave(start, CanPass, diagonal: true, checkTargetPoints: false);
        return found;

        bool CanPass(Vector2Int cell, int pass)
        {
            if (found != null || !grid.ContainsPosition(cell))
                return false;

            var isBlocked = grid.GetTile(cell) != null || !FloorController.IsPointEnabled(cell) || FloorController.IsPointReadyToDestroy(cell);
            if (!isBlocked)
                found = cell;
            return isBlocked;
        }
    }

    private void InitBackground()
    {
        _background.Init();
        var (width, height) = (Stats.Map.Width, Stats.Map.Height);
        _backSprite.Size = new Vector2(width + 10, height + 10);
        _backSprite.SceneObject.LocalPosition = new Vector2(width / 2f, height / 2f);
    }
}
