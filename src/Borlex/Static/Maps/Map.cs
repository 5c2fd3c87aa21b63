namespace Borlex.Static;

/// <summary>One playable level: a chapter of the campaign or a challenge.</summary>
public sealed partial class Map : StaticCollectionItemCode
{
    public const int FIRST_CHALLENGE_ID = 1000;

    private int? _indexInChapter;

    [JsonProperty("speed_k")] public float SpeedKoef { get; init; }
    [JsonProperty("hp_k")] public float HPKoef { get; init; }
    [JsonProperty("dmg_k")] public float DamageKoef { get; init; }
    [JsonProperty("chapter")] public int ChapterId { get; init; }

    /// <summary>Selects the map's waves of the list format.</summary>
    [JsonProperty("pattern_id")] public int PatternId { get; init; }

    [JsonProperty("start_tm")] public float TimeToStart { get; init; }
    [JsonProperty("energy_cost")] public int EnergyCost { get; init; }
    [JsonProperty("money_small")] public int MoneySmall { get; set; }
    [JsonProperty("money_big")] public int MoneyBig { get; set; }
    [JsonProperty("chest_money_start")] public int ChestMoneyForStart { get; set; }
    [JsonProperty("money_in_block")] public int MoneyFromBlock { get; init; }
    [JsonProperty("boss_rwrd")] public List<List<ItemCount>> BossRewards { get; init; } = [];
    [JsonProperty("resist_icon")] public EquipmentAbilityType ResistType { get; init; }
    [JsonProperty("ability_q_start")] public int AbilityQualityStart { get; init; }
    [JsonProperty("loses_in_row_to_decrease_difficulty")] public int LosesInRowToDecreaseDifficulty { get; init; } = 2;
    [JsonProperty("wins_in_row")] public int WinsInRowToIncreaseDifficulty { get; init; }
    [JsonProperty("wins_row_lenght")] public int WinsRowLenghtToIncreaseDifficulty { get; init; }

    /// <summary>The most enemies on the field at once in a challenge; 0 is no limit.</summary>
    [JsonProperty("max_enemies")] public int MaxEnemies { get; init; }

    [JsonProperty("max_block")] public int MaxBlockDifficulty { get; set; }

    /// <summary>The enemy roster.</summary>
    [JsonProperty("units")] public List<MapUnitData> Units { get; init; } = [];

    [JsonProperty("exp_lose")] internal int _expLose;
    [JsonProperty("exp_win")] internal int _expWin;
    [JsonProperty("abilities")] internal int[]? abilitiesIds;

    /// <summary>The map's own layout; the dummy map has none.</summary>
    public MapData? Data { get; set; }

    public bool IsMainChapter => Id < FIRST_CHALLENGE_ID;
    public bool IsChallenge => !IsMainChapter;
    public bool IsDummy => Data == null;
    public bool IsAllow => !IsDummy && (IsChallenge || Id <= Game.User.PlayerData.ChapterId);

    public int Width => Layout.Width;
    public int Height => Layout.Height;

    // A challenge's own numbers are multipliers on what the player's chapter gives.
    public int ExpForWin => IsMainChapter ? _expWin : (ReachedMap?.ExpForWin ?? 0) * _expWin;
    public int ExpForLose => IsMainChapter ? _expLose : (ReachedMap?.ExpForLose ?? 0) * _expLose;

    public int IndexInChapter => _indexInChapter ??=
        ChapterId == 0 ? 0 : Game.Static.Maps.All.Values.Where(map => map.ChapterId == ChapterId).ToList().IndexOf(this) + 1;

    public string ChapterTitle => Utils.Localize($"map_title_{ChapterId}");
    public string Title => ChapterId == 0 ? Utils.Localize($"map_title_{Id}") : $"{ChapterTitle}- {IndexInChapter}";
    public string ChapterWithLevelName => $"{ChapterId} - {IndexInChapter}";
    public string Desc => Utils.Localize($"map_desc_{LocationId}");
    public string IconPath => $"img/location_icons/{LocationId}";

    public ItemCount Cost => new(Game.Static.Items.Energy, EnergyCost);
    public int BossesCount => Units.Count(entry => entry.Unit is { IsBoss: true });

    /// <summary>The id under which the map's layout, picture and description are filed.</summary>
    internal int LocationId => ChapterId != 0 ? ChapterId : Id;

    public MapData Layout => Data ?? throw new InvalidOperationException($"Map {Id} has no layout");

    private static Map? ReachedMap =>
        Game.Static.Maps.Get(Game.User.PlayerData.ChapterId) ?? Game.Static.Maps.GetCommonMaps().MaxBy(map => map.Id);

    /// <summary>The map's hazards, or null when it names none.</summary>
    public List<AbstractPlayerAbilityData?>? GetAbilities() => abilitiesIds?.Select(Game.Static.Abilities.GetById).ToList();

    /// <summary>Throws for a scale below 0 or a roster place without a unit, which would fail the level only once it is under way.</summary>
    internal void Check()
    {
        if (HPKoef < 0 || SpeedKoef < 0)
            throw new InvalidDataException($"Map {Id} scales its enemies' health by {HPKoef} and their speed by {SpeedKoef}");
        if (Units.IndexOf(null!) is var gap and >= 0)
            throw new InvalidDataException($"Map {Id} has no unit at place {gap + 1} of its roster");
    }

    /// <summary>The level data is null also when the hazard's levels are not of type <typeparamref name="T"/>.</summary>
    public bool HasAbility<T>(string abilityType, out T? abilityLevelData) where T : AbilityLevel
    {
        abilityLevelData = null;
        if (abilitiesIds is not { Length: > 0 } || Game.Static?.Abilities?.GetByType(abilityType) is not { } ability)
            return false;
        if (!abilitiesIds.Contains(ability.Id))
            return false;

        abilityLevelData = ability.GetLevel<T>(0);
        return true;
    }
}
