namespace Borlex.Static;

/// <summary>An ability of a run: a weapon, an active or passive pick, a gun modifier or a map hazard.</summary>
public abstract class AbstractPlayerAbilityData : StaticCollectionItemCode
{
    /// <summary>From this level on an ability shows its ultimate title and icon.</summary>
    public const int ULTIMATE_LEVEL = 6;

    [JsonProperty("type")] public PlayerAbilityType Type { get; init; }
    [JsonProperty("evo")] public int[]? EvoAbilityIds { get; init; }
    [JsonProperty("q")] public int Quality { get; init; }

    /// <summary>The stem of the ability's text keys; abilities that share a behaviour may be told apart by their texts.</summary>
    [JsonProperty("text")] public string? TextId { get => field ?? ModelId; init; }

    /// <summary>The chapter from which the ability is offered; without one it never is.</summary>
    [JsonProperty("map")] public int? NeedChapterId { get; init; }

    public List<AbstractPlayerAbilityData?>? EvoAbilities { get; set; }

    /// <summary>The ability that evolves into this one.</summary>
    public AbstractPlayerAbilityData? NeedAbilityToEvo { get; set; }

    public abstract int MaxLevel { get; }

    public bool CanGetOnUpgrade => Type != PlayerAbilityType.UNKNOWN;
    public string DescKey => $"ab_{TextId}_desc";
    public string Desc => Utils.Localize(DescKey);

    /// <summary>What this ability evolves into; of the weapons, the one the player carries.</summary>
    public AbstractPlayerAbilityData? EvoAbility => EvoAbilities switch
    {
        null or [] => null,
        _ when EvoAbilities.Exists(ability => ability is IWeaponAbility) => UnitAbilities.GetCurrentWeaponAbility(),
        [var first, ..] => first,
    };

    /// <summary>The level at the index, or the last one for an index outside; null when it is no <typeparamref name="T"/>.</summary>
    public abstract T? GetLevel<T>(int index) where T : AbilityLevel;

    public virtual string Title(int level) => Utils.Localize($"ab_{TextId}_title{(level >= ULTIMATE_LEVEL ? "_ult" : "")}");

    public virtual string? IconPath(int level) => $"img/abilities/icon_{ModelId}{(level >= ULTIMATE_LEVEL ? "2" : "")}";

    public string GetLevelDesc(int value) => Utils.Localize($"ab_{TextId}_desc_{value}");
}
