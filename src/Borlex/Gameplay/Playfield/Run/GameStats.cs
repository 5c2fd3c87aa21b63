using System.Runtime.Serialization;

namespace Borlex.Gameplay;

/// <summary>The record of one level run; as JSON it is the saved unfinished level.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class GameStats
{
    private const int NO_WAVE = -1;

    private readonly OrderedDictionary<Item, ReactiveProperty<int>> _collected = [];

    /// <summary>The part of what was collected that the server credited as it came, such as the rewards of won waves.</summary>
    private readonly Dictionary<Item, int> _credited = [];

    [JsonProperty("ci")]
    private List<ItemCount>? _collectedItemsForSave;

    [JsonProperty("cri")]
    private List<ItemCount>? _creditedItemsForSave;

    public GameStats()
    {
    }

    public GameStats(Map map, bool isTest = false)
    {
        MapId = map.Id;
        IsTest = isTest;
        RevivalsCountLeft = (map.IsMainChapter ? Game.Settings.RevivalDataCommon1 : Game.Settings.RevivalDataChallenge1).Length;
    }

    /// <summary>The experience towards the next level-up within the run.</summary>
    [JsonProperty("exp")]
    public int Exp { get; set; }

    /// <summary>The ground at save time, column by column; an empty cell is null.</summary>
    [JsonProperty("t")]
    public List<List<SaveTileData?>>? Tiles { get; set; }

    public int CurrentWaveIndex { get; set; } = NO_WAVE;

    /// <summary>The current wave is won and its reward paid, so that a resumed run goes on with the next one.</summary>
    public bool IsWavePaid { get; set; }

    [JsonProperty("cwi")]
    private int SavedWaveIndex
    {
        get => IsWavePaid ? CurrentWaveIndex + 1 : CurrentWaveIndex;
        set => CurrentWaveIndex = value;
    }

    [JsonProperty("cw")]
    public int CurrentWaveId { get; private set; }

    [JsonProperty("ch_radius")]
    public int ChallengeRadius { get; set; }

    [JsonProperty("map_id")]
    public int MapId { get; private set; }

    [JsonProperty("pl")]
    public int PlayerLives { get; set; }

    /// <summary>Wave index to unit id to the first enemy of that kind met in the wave.</summary>
    [JsonProperty("mon_datas")]
    public Dictionary<int, Dictionary<int, EnemyData>> EnemiesDatas { get; } = [];

    [JsonProperty("dmb")]
    public int DefeatedMiniBossesCount { get; private set; }

    [JsonProperty("dm")]
    public int DefeatedMonstersCount { get; private set; }

    [JsonProperty("db")]
    public int DefeatedBossesCount { get; private set; }

    /// <summary>Seconds played, boss fights not counted.</summary>
    [JsonProperty("tp")]
    public int TimePast { get; set; }

    [JsonProperty("bfd")]
    public List<BossFightData> BossFightDatas { get; } = [];

    [JsonProperty("a")]
    public List<AbilityUseData> AbilitiesClaimed { get; } = [];

    /// <summary>Bonus pickups collected in the current wave.</summary>
    [JsonProperty("bc")]
    public Dictionary<ResourceBonusType, int> BonusesClaimed { get; private set; } = [];

    [JsonProperty("orc")]
    public int RevivalCountUsed { get; private set; }

    [JsonProperty("rcl")]
    public int RevivalsCountLeft { get; private set; } = 1;

    [JsonProperty("st")]
    public float StartTime { get; private set; }

    [JsonProperty("sv")]
    public bool IsSave { get; set; }

    [JsonProperty("q")]
    public int AbilityQuality { get; set; }

    [JsonProperty("l")]
    public int PlayerLevel { get; private set; } = 1;

    /// <summary>The player's cell at save time, as [x, y].</summary>
    [JsonProperty("pp")]
    public int[]? PlayerPosition { get; set; }

    public Map Map => field ??= Game.Static.Maps.Get(MapId) ?? throw new InvalidOperationException($"[GameStats] No map {MapId}");

    public GameResult Result { get; set; } = GameResult.UNDEFINED;

    public LevelWaveData? LoseWave { get; private set; }

    public bool IsTest { get; }

    public UnitSettings? PlayerSettings { get; private set; }

    /// <summary>Tiles destroyed in the current wave, by the name of their view class.</summary>
    public Dictionary<string, int> DestroyedTilesCountByEnemies { get; private set; } = [];

    public Dictionary<string, int> DestroyedTilesCountByPlayer { get; private set; } = [];

    /// <summary>Every tile destroyed in the run, those by enemies included.</summary>
    public int TotalDestroyedTilesCountByPlayer { get; private set; }

    /// <summary>What was collected, in the order first collected.</summary>
    public List<ItemCount> Collect =>
        [.. _collected.Where(entry => entry.Value.Value > 0).Select(entry => new ItemCount(entry.Key, entry.Value.Value))];

    /// <summary>What the level's end has yet to credit: the collected items but those credited as they came.</summary>
    public List<ItemCount> Uncredited =>
        [.. Collect.Select(count => new ItemCount(count.Item, count.Count - _credited.GetValueOrDefault(count.Item!))).Where(count => count.Count > 0)];

    public int DefeatedTotal => DefeatedMiniBossesCount + DefeatedMonstersCount + DefeatedBossesCount;

    public bool IsEnded => Result != GameResult.UNDEFINED;

    public bool CanBuyRevival => RevivalsCountLeft > 0;

    /// <summary>The shop item that pays for the next revival.</summary>
    public ShopItem? RevivalPrice => NextRevival(Game.Settings.RevivalDataCommon1, Game.Settings.RevivalDataChallenge1);

    public int NeedItemsForRevival => NextRevival(Game.Settings.RevivalDataCommon2, Game.Settings.RevivalDataChallenge2)?.Price?.Count ?? 0;

    public static bool CanDoubleReward(Item? item) => item is { IsScroll: true } or { IsMoney1: true } or { IsExp: true };

    public List<ItemCount> GetResultReward(bool canDouble) => Collect.FindAll(count => CanDoubleReward(count.Item) == canDouble);

    public ReactiveProperty<int> GetCollectedReactiveProperty(Item item) => _collected.GetOrCreate(item);

    private ShopItem? NextRevival(ShopItemData[] common, ShopItemData[] challenge) =>
        (Map.IsChallenge ? challenge : common).ElementAtOrDefault(RevivalCountUsed)?.ShopItem;

    [OnSerializing]
    private void OnSerializing(StreamingContext context) =>
        (_collectedItemsForSave, _creditedItemsForSave) = (Collect, [.. _credited.Select(entry => new ItemCount(entry.Key, entry.Value))]);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // The waves controller moves on by one, so the wave that was interrupted starts again.
        if (CurrentWaveIndex > NO_WAVE)
            CurrentWaveIndex--;
        OnCollectItems(_collectedItemsForSave ?? []);
        foreach (var count in _creditedItemsForSave ?? [])
        {
            if (count.Item != null)
                _credited[count.Item] = _credited.GetValueOrDefault(count.Item) + count.Count;
        }
    }
}
