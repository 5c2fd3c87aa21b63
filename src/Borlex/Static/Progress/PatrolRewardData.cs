/*
 * Stores a chapter's patrol income per day and converts it to hourly rates, while the
 * quick-earning amounts stay as stored.
 */
namespace Borlex.Static;

/// <summary>The patrol income of one chapter.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PatrolRewardData
{
    [JsonProperty("money")] public int MoneyPer24 { get; init; }
    [JsonProperty("exp")] public int ExpPer24 { get; init; }
    [JsonProperty("scroll")] public int ScrollsPer24 { get; init; }
    [JsonProperty("equip")] public int EquipsPer24 { get; init; }
    [JsonProperty("qscroll")] public int QuickEarningsScrolls { get; init; }
    [JsonProperty("qequip")] public int QuickEarningsNormalEquipment { get; init; }

    public float Money => PerHour(MoneyPer24);
    public float Exp => PerHour(ExpPer24);
    public float Scrolls => PerHour(ScrollsPer24);
    public float Equips => PerHour(EquipsPer24);

    /// <summary>
    /// The cast keeps the fraction: 100 a day gives about 4.17 an hour, where integer division
    /// would give 4.
    /// </summary>
    private static float PerHour(int perDay) => (float)perDay / TimeSpan.HoursPerDay;
}
