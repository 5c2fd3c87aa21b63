/*
 * Rates the cells around the player by summing what lies on them into six integer grids, filled
 * once by the constructor. CreateMatrix goes through the power field, enemies, bullets, pickups,
 * map bounds, ground tiles and boss arena in turn; Cover turns a collider into cells, while tiles
 * are converted by their own position. Each contribution ends in the private Add, which writes the
 * grid and the cell's PointData together. Scene positions are map cells, but the grids and point
 * records use matrix coordinates. JSON carries just the two marked properties; the cells are
 * fetched through GetDataToSave.
 */
namespace Borlex.Gameplay;

/// <summary>
/// A window of <see cref="WIDTH"/> × <see cref="HEIGHT"/> cells around the player, in which each cell adds up the danger to the
/// player, the enemies' life, the experience to be had, the kinds of thing on it and the player's attack.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayfieldTilesSnapshot
{
    /// <summary>
    /// Both sizes are even, so the player sits at matrix cell (10, 20) with ten columns to the left
    /// but nine to the right, and twenty rows below but nineteen above.
    /// </summary>
    public const int WIDTH = 20;
    public const int HEIGHT = 40;

    /// <summary>The code of each class that is counted in <see cref="tiles"/>; a subclass has none unless it is listed.</summary>
    public static readonly IReadOnlyDictionary<Type, int> TILES = new Dictionary<Type, int>
    {
        [typeof(TileCommonView)] = 1,
        [typeof(TileBlockView)] = 2,
        [typeof(TileResourceView)] = 3,
        [typeof(TileTNTView)] = 4,
        [typeof(TileElectroView)] = 5,
        [typeof(TileIceView)] = 6,
        [typeof(TileLavaView)] = 7,
        [typeof(TileRadiationView)] = 8,
        [typeof(TileSandView)] = 9,
        [typeof(TileVaporFireView)] = 10,
        [typeof(TileVaporView)] = 11,
        [typeof(TileVirusFloorView)] = 12,
        [typeof(TileVirusView)] = 13,
        [typeof(TileWaterView)] = 14,
        [typeof(TileWiresView)] = 15,
        [typeof(TileEffectsView)] = 16,
        [typeof(TileBossBorderView)] = 17,
        [typeof(HealthResourceView)] = 18,
        [typeof(BombResourceView)] = 19,
        [typeof(CollectorResourceView)] = 20,
        [typeof(MoneyResourceView)] = 21,
        [typeof(ChestWidthLuckyTrain)] = 22,
    };

    /// <summary>
    /// The order carries meaning: a drop's place in this list, counted from one, is the multiplier
    /// for its potential experience in CreateMatrix.
    /// </summary>
    public static readonly IReadOnlyList<ResourceBonusType> ABILITY_RESOURCE_TYPES =
    [
        ResourceBonusType.ABILITYTRAIN_1, ResourceBonusType.ABILITYTRAIN_2, ResourceBonusType.ABILITYTRAIN_3,
        ResourceBonusType.ABILITYTRAIN_4, ResourceBonusType.ABILITYTRAIN_5,
    ];

    private const int OUTSIDE_MAP = -1;
    private const int BOSS_BORDER = 17;
    private const float OTHER_COLLIDER_RADIUS = 0.5f;

    public readonly int[,] damageToPlayer = new int[WIDTH, HEIGHT];
    public readonly int[,] enemiesHp = new int[WIDTH, HEIGHT];
    public readonly int[,] exp = new int[WIDTH, HEIGHT];
    public readonly int[,] potentialExp = new int[WIDTH, HEIGHT];
    /// <summary>
    /// Codes on one cell are added, not replaced: a TileLavaView (7) under a HealthResourceView
    /// (18) reads 25.
    /// </summary>
    public readonly int[,] tiles = new int[WIDTH, HEIGHT];
    public readonly int[,] playerAttack = new int[WIDTH, HEIGHT];

    /// <summary>
    /// Keyed by matrix cell and sparse: a cell enters with its first contribution, even one of
    /// zero, and untouched cells have no record.
    /// </summary>
    private readonly Dictionary<Vector2Int, PointData> _points = [];
    private readonly PlayfieldView? playfieldView;
    private readonly Vector2Int _playerCell;

    public PlayfieldTilesSnapshot()
    {
    }

    public PlayfieldTilesSnapshot(PlayfieldView playfield)
    {
        // The view and the player's cell must be set first, because the angle reads Player and
        // CreateMatrix converts every position relative to _playerCell.
        playfieldView = playfield;
        _playerCell = playfield.Player.Position;
        playerHp = playfield.Player.Lifes.Life.Value;
        playerVelocityAngle = GetPlayerVelocityAngle();
        CreateMatrix();
    }

    [JsonProperty("php")] public int playerHp { get; set; }

    [JsonProperty("pv")] public int playerVelocityAngle { get; set; }

    public PlayerView? Player => playfieldView?.Player;

    /// <summary>
    /// The From bounds lie inside the window and the To bounds one past it: with the player at X =
    /// 50, the columns run from 40 to 59 and ToX is 60.
    /// </summary>
    public int FromX => _playerCell.X - WIDTH / 2;
    public int ToX => _playerCell.X + WIDTH / 2;
    public int FromY => _playerCell.Y - HEIGHT / 2;
    public int ToY => _playerCell.Y + HEIGHT / 2;

    /// <summary>0 for a collider that is missing; half the larger side of a box or capsule.</summary>
    public static float GetColliderRadius(Collider? collider) => collider switch
    {
        null => 0f,
        CircleCollider circle => circle.Radius,
        CapsuleCollider capsule => MathF.Max(capsule.Size.X, capsule.Size.Y) / 2f,
        BoxCollider box => MathF.Max(box.Size.X, box.Size.Y) / 2f,
        _ => OTHER_COLLIDER_RADIUS,
    };

    public static bool IsColliderInPosition(Collider collider, Vector2Int cell)
    {
        // Half a cell is added so that touching the cell's edge counts, not just reaching its
        // middle. Squares are compared to spare the root: radius 1 gives a reach of 1.5, tested as
        // 2.25.
        var reach = GetColliderRadius(collider) + 0.5f;
        return Vector2.DistanceSquared(collider.SceneObject.Position, cell) <= reach * reach;
    }

    /// <summary>The point records in the order in which their cells were first touched.</summary>
    public List<PointData> GetDataToSave() => [.. _points.Values];

    public int GetRealX(int mx) => mx + _playerCell.X - WIDTH / 2;

    public int GetRealY(int my) => my + _playerCell.Y - HEIGHT / 2;

    public Vector2Int GetRealPosition(int mx, int my) => new(GetRealX(mx), GetRealY(my));

    public int GetMatrixX(int x) => x - _playerCell.X + WIDTH / 2;

    public int GetMatrixY(int y) => y - _playerCell.Y + HEIGHT / 2;

    /// <summary>None outside the window.</summary>
    public Vector2Int? GetMatrixPosition(int x, int y)
    {
        var (mx, my) = (GetMatrixX(x), GetMatrixY(y));
        return mx is >= 0 and < WIDTH && my is >= 0 and < HEIGHT ? new Vector2Int(mx, my) : null;
    }

    public void AddTile(Vector2Int cell, int value) => Add(tiles, cell, PointData.TILE, value);

    public void AddDamageToPlayer(Vector2Int cell, int value) => Add(damageToPlayer, cell, PointData.DAMAGE_TO_PLAYER, value);

    public void AddEnemiesHp(Vector2Int cell, int value) => Add(enemiesHp, cell, PointData.ENEMIES_HP, value);

    public void AddExp(Vector2Int cell, int value) => Add(exp, cell, PointData.EXP, value);

    public void AddPotentialExp(Vector2Int cell, int value) => Add(potentialExp, cell, PointData.POTENTIAL_EXP, value);

    public void AddPlayerAttack(Vector2Int cell, int value) => Add(playerAttack, cell, PointData.PLAYER_ATTACK, value);

    /// <summary>0 while the stick is let go; else a sector of 36 degrees from 1 to 11, where 1 and 11 both hold straight up.</summary>
    public int GetPlayerVelocityAngle()
    {
        if (Player is not { HasAcceleration: true } player)
            return 0;

        var direction = player.Direction;
        // Negating Y and adding 90 puts zero at straight up and counts clockwise: right is 90,
        // down 180, left 270. Down gives 180 / 36 + 1 = 6. Right gives 2.5, which rounds to the
        // even 2, hence sector 3; left gives 7.5, which rounds to 8, hence 9. From 342 degrees on,
        // rounding reaches 10 and the result is 11.
        var angle = MathF.Atan2(-direction.Y, direction.X) * Mathf.RAD_TO_DEG + 90f;
        if (angle < 0f)
            angle += 360f;
        return (int)MathF.Round(angle / 36f, MidpointRounding.ToEven) + 1;
    }

    private void CreateMatrix()
    {
        var playfield = playfieldView!;
        if (playfield.Player.abilitiesView?.PowerFieldView is { } field && field.GetComponent<Collider>() is { } fieldCollider)
            Cover(fieldCollider, cell => AddPlayerAttack(cell, field.Attack));

        var need = playfield.ResourcesController.NeedCount;
        foreach (var enemy in playfield.Enemies)
        {
            var settings = enemy.Settings;
            Cover(enemy.Collider, cell =>
            {
                AddDamageToPlayer(cell, settings.CollideAttack);
                AddEnemiesHp(cell, enemy.Lifes.Life.Value);
                AddPotentialExp(cell, settings.KillExp);
                foreach (var drop in settings.BonusResourceDrop ?? [])
                {
                    // The third listed type adds 3 × need on top of the enemy's KillExp; a drop
                    // that is not listed adds nothing.
                    if (IndexOf(drop) is { } k)
                        AddPotentialExp(cell, (k + 1) * need);
                }
            });
        }

        foreach (var bullet in Scene.FindAll<BulletBaseView>().Where(bullet => bullet.Gun != null))
        {
            var isOurs = bullet.Gun!.Unit is PlayerView;
            Cover(bullet.GetComponent<Collider>(), cell =>
            {
                if (isOurs)
                    AddPlayerAttack(cell, bullet.Attack);
                else
                    AddDamageToPlayer(cell, bullet.Attack);
            });
        }

        var pickups = playfield.ResourcesController.FlyResourcesOnMap.Where(pickup => pickup.Exists() && pickup.IsVisible).ToList();
        // Summed before the loop, because a collector is credited with the experience of every
        // visible orb, including those outside the window.
        var orbs = pickups.OfType<ExpResourceView>().Sum(orb => orb.ExpForCollect);
        foreach (var pickup in pickups)
        {
            // The lookup uses the exact class. No listed code is 0, so 0 can stand for a pickup
            // without a code, which still adds its experience or attack below.
            var code = TILES.GetValueOrDefault(pickup.GetType());
            Cover(pickup.GetComponent<Collider>(), cell =>
            {
                switch (pickup)
                {
                    case ExpResourceView orb:
                        AddExp(cell, orb.ExpForCollect);
                        break;
                    case CollectorResourceView:
                        AddExp(cell, orbs);
                        break;
                    case ChestWidthLuckyTrain chest:
                        AddExp(cell, need * chest.Count);
                        break;
                    case BombResourceView bomb:
                        AddPlayerAttack(cell, playfield.Enemies.Count * bomb.Attack);
                        break;
                }

                if (code != 0)
                    AddTile(cell, code);
            });
        }

        for (var mx = 0; mx < WIDTH; mx++)
        {
            for (var my = 0; my < HEIGHT; my++)
            {
                var real = GetRealPosition(mx, my);
                // These loops already run over matrix cells, so they write without
                // GetMatrixPosition; real coordinates are needed only for the bounds test.
                if (!playfield.Ground.PositionInMapBounds(real.X, real.Y))
                    AddTile(new Vector2Int(mx, my), OUTSIDE_MAP);
            }
        }

        foreach (var view in playfield.Ground.CurrentTiles.Values)
        {
            if (GetMatrixPosition(view.Position.X, view.Position.Y) is not { } cell)
                continue;

            // One branch at most applies to a tile. The code lookup below is separate, so a tile
            // can add its code without experience or damage, or the other way round.
            if (view is TileResourceView)
                AddExp(cell, playfield.ResourcesController.CurrentExpCount);
            else if (view is TileDangerFloorBaseView danger)
                AddDamageToPlayer(cell, danger.Damage);
            else if (view is TileVaporViewBase vent)
                AddDamageToPlayer(cell, vent.Damage);
            if (TILES.TryGetValue(view.GetType(), out var code))
                AddTile(cell, code);
        }

        if (playfield.WavesController?.GetBossArena() is { } arena)
        {
            foreach (var border in arena.BorderTiles)
            {
                if (GetMatrixPosition(border.Position.X, border.Position.Y) is { } cell)
                {
                    AddTile(cell, BOSS_BORDER);
                    AddDamageToPlayer(cell, arena.Damage);
                }
            }
        }
    }

    private static int? IndexOf(ResourceBonusType drop)
    {
        for (var k = 0; k < ABILITY_RESOURCE_TYPES.Count; k++)
        {
            if (ABILITY_RESOURCE_TYPES[k] == drop)
                return k;
        }

        return null;
    }

    /// <summary>Visits the cells under a collider in steps of one from its middle; a cell met twice counts twice.</summary>
    private void Cover(Collider? collider, Action<Vector2Int> add)
    {
        if (collider == null)
            return;

        var (middle, radius) = (collider.SceneObject.Position, GetColliderRadius(collider));
        // The walk starts at the lower edge and covers the bounding square, corners included, even
        // for a circle. Middle 3 with radius 1.2 visits 1.8, 2.8 and 3.8, giving cells 2, 3 and 4.
        // With middle 2 and radius 0.5, both 1.5 and 2.5 round to 2, so that cell is visited twice
        // on each axis, four times in all. A radius of 0 still visits one cell.
        for (var x = middle.X - radius; x <= middle.X + radius; x++)
        {
            for (var y = middle.Y - radius; y <= middle.Y + radius; y++)
            {
                if (GetMatrixPosition((int)MathF.Round(x, MidpointRounding.ToEven), (int)MathF.Round(y, MidpointRounding.ToEven)) is { } cell)
                    add(cell);
            }
        }
    }

    /// <summary>
    /// Takes matrix coordinates and does not check them, so a cell outside the window throws;
    /// callers starting from map positions must go through GetMatrixPosition. Grid and record
    /// change together here, which keeps GetDataToSave equal to the grids.
    /// </summary>
    private void Add(int[,] grid, Vector2Int cell, int slot, int value)
    {
        grid[cell.X, cell.Y] += value;
        if (!_points.TryGetValue(cell, out var point))
        {
            point = new PointData { X = cell.X, Y = cell.Y };
            _points[cell] = point;
        }

        point.Add(slot, value);
    }
}
