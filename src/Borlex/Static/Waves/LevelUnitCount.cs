/*
 * Pairs an enemy id with a count and its experience, and finds the definition in the unit
 * catalogue on first use.
 */
namespace Borlex.Static;

/// <summary>One kind of enemy in a list-format wave.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelUnitCount
{
    private UnitSettings? _unit;

    [JsonProperty("id")] public int UnitId { get; init; }
    [JsonProperty("cnt")] public int Count { get; set; }
    [JsonProperty("exp")] public int Exp { get; init; }

    public UnitSettings? Unit => _unit ??= Game.Static.Units[UnitId];

    public void SetUnit(UnitSettings unit) => _unit = unit;

    /// <summary>
    /// A unit given to SetUnit is not carried over.
    /// </summary>
    public LevelUnitCount Clone() => new() { UnitId = UnitId, Count = Count, Exp = Exp };
}
