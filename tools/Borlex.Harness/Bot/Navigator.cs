namespace Borlex.Harness;

/// <summary>
/// Decides where the bot drives. It gives the cells around the vehicle a worth and a danger, and takes the first step of the
/// cheapest way, dug if need be, to the cell that pays best.
/// </summary>
internal sealed class Navigator(PlayfieldView level)
{
    private const int SIGHT = 7;
    private const int SIDE = 2 * SIGHT + 1;

    // Worths and costs share one unit: a cell's drive over safe ground costs STEP_COST.
    private const float STEP_COST = 0.25f;
    private const float DIG_COST_PER_LIFE = 0.35f;
    private const float ORB_WORTH = 1.6f;
    private const float CRYSTAL_WORTH = 3f;
    private const float BONUS_WORTH = 5f;
    private const float PULL_PER_CELL = 0.4f;

    /// <summary>When a wave's time is up its last enemies must be hunted down, through rock if need be.</summary>
    private const float PREY_PULL_PER_CELL = 1.5f;
    private const float HAZARD_DANGER = 6f;
    private const float ENEMY_DANGER = 5f;
    private const float ENEMY_REACH = 2.6f;
    private const float ELITE_REACH = 4.2f;
    private const float ELITE_DANGER = 9f;
    private const float WALL_DANGER = 1.5f;
    private const float SHOT_DANGER = 4f;
    private const float SHOT_REACH = 1.3f;
    private const float FIGHTING_DISTANCE = 4.5f;
    private const float FALLING_DANGER = 3f;

    /// <summary>Cells inside the falling rim of a challenge's floor at which the bot keeps; it is drawn in as the floor shrinks.</summary>
    private const float RIM_MARGIN = 5f;

    /// <summary>The share of a cell's danger that only passing through it costs.</summary>
    private const float PASSING_SHARE = 0.5f;

    /// <summary>Seconds ahead at which a charging elite is expected.</summary>
    private const float CHARGE_FORECAST = 0.5f;

    /// <summary>Seconds ahead at which a shot's place is looked at.</summary>
    private static readonly float[] ShotForecast = [0f, 0.25f, 0.5f, 0.75f];

    private readonly Cell[,] _cells = new Cell[SIDE, SIDE];
    private readonly PriorityQueue<Vector2Int, float> _open = new();
    private CellBox _sight;

    private Vector2 Here => level.Player.SceneObject.Position;

    public Vector2 ChooseDirection()
    {
        var start = Here.RoundToInt();
        _sight = new CellBox(start, start).Expanded(SIGHT);
        Survey();
        var goal = FindBestCell(start);
        if (goal == start)
            return Vector2.Zero;

        while (At(goal).CameFrom != start)
            goal = At(goal).CameFrom;
        return goal - Here;
    }

    private ref Cell At(Vector2Int cell) => ref _cells[cell.X - _sight.Min.X, cell.Y - _sight.Min.Y];

    private void Survey()
    {
        var isInvincible = level.Player.IsWaveEndBerserkMode;
        var (target, distance) = FarTarget(isInvincible);
        var pull = isInvincible ? PREY_PULL_PER_CELL : PULL_PER_CELL;
        foreach (var cell in _sight.Cells())
        {
            var tile = level.Ground.TileData.GetTile(cell);
            var isWall = tile is { CanMoveOn: false };
            At(cell) = new Cell
            {
                IsBlocked = !level.Ground.TileData.ContainsPosition(cell) || (isWall && tile is { IsDestroyable: false }),
                DigCost = isWall ? DIG_COST_PER_LIFE * (tile?.Live ?? 0) : 0f,
                Danger = tile is { IsDangerFloor: true } || !level.HasFloor(cell) ? HAZARD_DANGER
                    : IsAboutToFall(cell) ? FALLING_DANGER : 0f,
                Worth = (tile?.Template is TileResourceView or TileCommonView { MoneyFromBlock: true } ? CRYSTAL_WORTH : 0f)
                    - pull * MathF.Abs(Vector2.Distance(cell, target) - distance),
                Cost = float.MaxValue,
            };
        }

        foreach (var pickup in level.ResourcesController.FlyResourcesOnMap.Where(pickup =>
            pickup.CanCollect && _sight.Contains(pickup.Position)))
            At(pickup.Position).Worth += pickup is ExpResourceView ? ORB_WORTH : BONUS_WORTH;
        if (!isInvincible)
            SurveyThreats();
    }

    private void SurveyThreats()
    {
        foreach (var enemy in level.Enemies.Where(enemy => !enemy.IsDie))
        {
            var (position, isElite) = (enemy.SceneObject.Position, enemy.Settings.IsElite);
            Endanger(position, isElite ? ELITE_REACH : ENEMY_REACH, isElite ? ELITE_DANGER : ENEMY_DANGER);
            if (isElite)
                Endanger(position + enemy.Body.Velocity * CHARGE_FORECAST, ELITE_REACH, ENEMY_DANGER);
        }

        // An arena's wall hurts, and its corners are traps.
        foreach (var wall in level.WavesController.GetBossArena().OrNull()?.BorderTiles ?? [])
            Endanger(wall.Position, ENEMY_REACH, WALL_DANGER);

        foreach (var shot in level.GetComponentsInChildren<BulletBaseView>().Where(shot => shot.Unit is EnemyView))
        {
            var velocity = shot.GetComponent<PhysicsBody>()?.Velocity ?? Vector2.Zero;
            foreach (var seconds in ShotForecast)
                Endanger(shot.SceneObject.Position + velocity * seconds, SHOT_REACH, SHOT_DANGER);
        }
    }

    /// <summary>What to head for when nothing near is worth more, and how far from it to keep.</summary>
    private (Vector2 Target, float Distance) FarTarget(bool isInvincible)
    {
        if (Nearest(level.ResourcesController.FlyResourcesOnMap.OfType<ChestWidthLuckyTrain>()) is { } chest)
            return (chest, 0f);
        if (Nearest(level.Enemies.Where(enemy => !enemy.IsDie && (isInvincible || enemy.Settings.IsBoss))) is { } prey)
            return (prey, isInvincible ? 0f : FIGHTING_DISTANCE);

        if (level is PlayfieldChallengeView arena)
            return (arena.Center, MathF.Max(0f, arena.FloorController.Radius.Value - RIM_MARGIN));

        return (Nearest(level.ResourcesController.FlyResourcesOnMap)
            ?? Nearest(level.Ground.CurrentTiles.Values.OfType<TileResourceView>()) ?? Here, 0f);
    }

    private bool IsAboutToFall(Vector2Int cell) => level is PlayfieldChallengeView arena && arena.FloorController.IsPointReadyToDestroy(cell);

    private Vector2? Nearest(IEnumerable<Component> things) =>
        things.MinBy(thing => Vector2.DistanceSquared(thing.SceneObject.Position, Here))?.SceneObject.Position;

    private void Endanger(Vector2 point, float reach, float danger)
    {
        var center = point.RoundToInt();
        foreach (var cell in new CellBox(center, center).Expanded((int)reach).Cells())
        {
            if (_sight.Contains(cell))
                At(cell).Danger += danger * MathF.Max(0f, 1f - Vector2.Distance(cell, point) / reach);
        }
    }

    private Vector2Int FindBestCell(Vector2Int start)
    {
        var (best, bestScore) = (start, float.MinValue);
        _open.Enqueue(start, At(start).Cost = 0f);
        while (_open.TryDequeue(out var cell, out var cost))
        {
            if (cost > At(cell).Cost)
                continue;

            var score = At(cell).Worth - At(cell).Danger * 2f - cost;
            if (score > bestScore)
                (best, bestScore) = (cell, score);

            foreach (var step in GroundContainerView.NEAR_CELLS_WITH_CORNERS)
            {
                var next = cell + step;
                if (!CanStep(cell, next))
                    continue;

                ref var there = ref At(next);
                var total = cost + STEP_COST * step.Length() + there.DigCost + there.Danger * PASSING_SHARE;
                if (total >= there.Cost)
                    continue;

                (there.Cost, there.CameFrom) = (total, cell);
                _open.Enqueue(next, total);
            }
        }

        return best;
    }

    /// <summary>A diagonal step must cut no corner.</summary>
    private bool CanStep(Vector2Int cell, Vector2Int next) =>
        _sight.Contains(next) && !At(next).IsBlocked
        && (cell.X == next.X || cell.Y == next.Y || (At(cell with { X = next.X }).IsOpen && At(cell with { Y = next.Y }).IsOpen));

    private struct Cell
    {
        public bool IsBlocked;
        public float DigCost;
        public float Danger;
        public float Worth;
        public float Cost;
        public Vector2Int CameFrom;

        public readonly bool IsOpen => !IsBlocked && DigCost == 0f;
    }
}
