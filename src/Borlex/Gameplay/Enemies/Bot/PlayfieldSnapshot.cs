using Newtonsoft.Json.Bson;

namespace Borlex.Gameplay;

/// <summary>
/// All that a running level shows at one moment, for looking at outside the game: the player's numbers and abilities, the enemies,
/// the tiles in view, the pickups and the bullets. It only reads the playfield.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayfieldSnapshot
{
    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    public PlayfieldSnapshot()
    {
    }

    public PlayfieldSnapshot(PlayfieldView playfield)
    {
        var player = playfield.Player;
        var settings = player.Settings;
        PlayerPosition = Pair(player.SceneObject.LocalPosition);
        PlayerDamage = settings.Attacks.FirstOrDefault()?.Damage ?? 0;
        PlayerHP = player.Lifes.Life.Value;
        (PlayerArmor, PlayerHeal, PlayerLevel) = (settings.Armor, settings.Heal, player.Level);
        PlayerExp = playfield.ResourcesController.GetCollectedExpTotalCount();
        PlayerVelocity = Pair(player.RealSpeed);
        Abilities = [.. playfield.Stats.AbilitiesClaimed.GroupBy(use => use.Ability)
            .Select(uses => new AbilitySnapshot { AbilityId = uses.Key, Level = uses.Max(use => use.Level) })];
        Enemies = [.. playfield.Enemies.Select(Of)];
        Tiles = [.. playfield.TilesVisibilityController.VisiblePositions
            .Select(cell => (cell, tile: playfield.Ground.TileData.GetTile(cell)))
            .Where(entry => entry.tile != null)
            .Select(entry => Of(entry.cell, entry.tile!))];

        var pickups = playfield.ResourcesController.FlyResourcesOnMap.Where(pickup => pickup.Exists() && pickup.IsVisible).ToList();
        Exp = [.. pickups.Where(pickup => pickup.ExpForCollect > 0)
            .Select(pickup => new ExpSnapshot { ExpVal = pickup.ExpForCollect, Position = Pair(pickup.SceneObject.LocalPosition) })];
        Bonuses = [.. pickups.Select(pickup => new BonusSnapshot { Type = KindOf(pickup), Position = Pair(pickup.SceneObject.LocalPosition) })];

        var bullets = Scene.FindAll<BulletBaseView>().Where(bullet => bullet.Gun != null).ToList();
        EnemyBullets = [.. bullets.Where(bullet => bullet.Gun!.Unit is not PlayerView).Select(Of)];
        PlayerBullets = [.. bullets.Where(bullet => bullet.Gun!.Unit is PlayerView).Select(Of)];
    }

    [JsonProperty("p_pos")] public float[] PlayerPosition { get; set; } = [0f, 0f];
    [JsonProperty("p_dmg")] public int PlayerDamage { get; set; }
    [JsonProperty("p_hp")] public int PlayerHP { get; set; }
    [JsonProperty("p_armor")] public int PlayerArmor { get; set; }
    [JsonProperty("p_heal")] public int PlayerHeal { get; set; }
    [JsonProperty("p_level")] public int PlayerLevel { get; set; }

    /// <summary>Of all the levels reached, and towards the next.</summary>
    [JsonProperty("p_exp")] public int PlayerExp { get; set; }

    [JsonProperty("p_vel")] public float[] PlayerVelocity { get; set; } = [0f, 0f];
    [JsonProperty("abls")] public List<AbilitySnapshot> Abilities { get; set; } = [];
    [JsonProperty("enemies")] public List<EnemySnapshot> Enemies { get; set; } = [];
    [JsonProperty("tiles")] public List<TileSnapshot> Tiles { get; set; } = [];
    [JsonProperty("exp")] public List<ExpSnapshot> Exp { get; set; } = [];
    [JsonProperty("bonuses")] public List<BonusSnapshot> Bonuses { get; set; } = [];
    [JsonProperty("e_bullets")] public List<BulletSnapshot> EnemyBullets { get; set; } = [];
    [JsonProperty("p_bullets")] public List<BulletSnapshot> PlayerBullets { get; set; } = [];

    /// <summary>Reads a record that <see cref="SaveToBsonFile"/> wrote. A failure is the caller's to handle.</summary>
    public static PlayfieldSnapshot LoadFromBsonFile(string fileName)
    {
        using var reader = new BsonDataReader(new MemoryStream(File.ReadAllBytes(DataFolder.PathOf(fileName))));
        return Serializer.Deserialize<PlayfieldSnapshot>(reader) ?? throw new InvalidDataException($"{fileName} holds no snapshot");
    }

    /// <summary>Into the data folder; the store adds its own extension to the name.</summary>
    public bool SaveToJsonFile(string fileName) => FileResourcesLoader.NoGroup().SaveJson(fileName, this);

    /// <summary>Into the data folder, under the name as it stands. A failure is the caller's to handle.</summary>
    public void SaveToBsonFile(string fileName) => SafeFile.WriteBytes(DataFolder.PathOf(fileName), ToBson(this));

    /// <summary>The binary form of a record or a list, closed in every case.</summary>
    public static byte[] ToBson(object data)
    {
        using var memory = new MemoryStream();
        using (var writer = new BsonDataWriter(memory))
            Serializer.Serialize(writer, data);
        return memory.ToArray();
    }

    /// <summary>The kind of a tile, from the class of its template.</summary>
    public static TileSnapshotType KindOf(MapTile tile)
    {
        var template = tile.Template;
        if (!tile.IsDestroyable)
            return template is TileLavaView or TileWaterView or TileWiresView or TileIceView ? TileSnapshotType.GROUND_DANGER : TileSnapshotType.UNDESTROYABLE;

        return template switch
        {
            TileRadiationView or TileElectroView or TileVirusView => TileSnapshotType.COMMON_DANGER,
            TileTNTView => TileSnapshotType.TNT,
            TileCommonView { MoneyFromBlock: true } => TileSnapshotType.MONEY,
            TileResourceView => TileSnapshotType.EXP,
            _ => TileSnapshotType.UNKNOWN,
        };
    }

    /// <summary>The kind of a pickup, from its class; an experience orb is none of them.</summary>
    public static BonusSnapshotType KindOf(ResourceViewBase pickup) => pickup switch
    {
        CollectorResourceView => BonusSnapshotType.COLLECTOR,
        BombResourceView => BonusSnapshotType.BOMB,
        HealthResourceView => BonusSnapshotType.HEAL,
        ChestWidthLuckyTrain => BonusSnapshotType.LUCKY_TRAIN_CHEST,
        MoneyResourceView => BonusSnapshotType.MONEY_SMALL,
        ChestWithGoldOnStartResourceView => BonusSnapshotType.MONEY_BIG,
        _ => BonusSnapshotType.UNKNOWN,
    };

    private static float[] Pair(Vector2 value) => [value.X, value.Y];

    private static EnemySnapshot Of(UnitView enemy) => new()
    {
        HP = enemy.Lifes.Life.Value,
        Damage = enemy.Settings.Attacks.FirstOrDefault()?.Damage ?? 0,
        Velocity = Pair(enemy.Body.Velocity),
        ColliderRadius = enemy.Collider is CircleCollider circle ? circle.Radius : 0.5f,
        Position = Pair(enemy.SceneObject.LocalPosition),
    };

    private static TileSnapshot Of(Vector2Int cell, MapTile tile) =>
        new() { Type = KindOf(tile), Position = [cell.X, cell.Y], HP = tile.IsDestroyable ? tile.Live : 0 };

    private static BulletSnapshot Of(BulletBaseView bullet) => new()
    {
        Damage = bullet.Attack,
        Velocity = bullet is BulletView moving ? Pair(moving.Speed) : null,
        ColliderRadius = bullet.GetComponent<Collider>() is CircleCollider circle ? circle.Radius : 0f,
        Position = Pair(bullet.SceneObject.LocalPosition),
    };
}
