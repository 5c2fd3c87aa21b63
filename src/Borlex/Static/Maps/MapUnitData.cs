using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>One entry of a map's enemy roster. The names run across: they say which of the player's values is scaled.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MapUnitData
{
    private UnitSettings? _unit;

    [JsonProperty("id", DefaultValueHandling = Ignore)] public int UnitId { get; init; }
    [JsonProperty("hp_koef", DefaultValueHandling = Ignore)] public float HPKoef0 { get; init; }
    [JsonProperty("at_koef", DefaultValueHandling = Ignore)] public float AttackKoef0 { get; init; }
    [JsonProperty("hp_koef_1", DefaultValueHandling = Ignore)] public float HPKoef1 { get; init; }
    [JsonProperty("at_koef_1", DefaultValueHandling = Ignore)] public float AttackKoef1 { get; init; }
    [JsonProperty("hp_koef_2", DefaultValueHandling = Ignore)] public float HPKoef2 { get; init; }
    [JsonProperty("at_koef_2", DefaultValueHandling = Ignore)] public float AttackKoef2 { get; init; }
    [JsonProperty("drop", DefaultValueHandling = Ignore)] public ResourceBonusType[]? BonusResourceDrop { get; set; }

    public UnitSettings? Unit => _unit ??= Game.Static.Units[UnitId];

    /// <summary>The enemy's damage as a share of the player's hit points.</summary>
    public float HPKoef => ByDifficulty(HPKoef0, HPKoef1, HPKoef2);

    /// <summary>The enemy's hit points as a multiple of the player's attack.</summary>
    public float AttackKoef => ByDifficulty(AttackKoef0, AttackKoef1, AttackKoef2);

    private static float ByDifficulty(float plain, float first, float second) => Game.User.PlayerData.Difficulty switch
    {
        1 => first,
        2 => second,
        _ => plain,
    };
}
