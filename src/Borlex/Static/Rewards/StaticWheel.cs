/*
 * Derives narrowed or multiplied wheels from a loaded one: both public methods hand their sections
 * to With, which builds a new wheel at the same spin price.
 */
namespace Borlex.Static;

/// <summary>A wheel of fortune.</summary>
public sealed class StaticWheel
{
    [JsonProperty("price")] public ItemCount? SpinPrice { get; init; }
    [JsonProperty("sect")] public WheelSection[] Sections { get; init; } = [];

    /// <summary>
    /// Both bounds are inclusive: a section for levels 1 to 5 stays at level 5 and goes at 6.
    /// </summary>
    public StaticWheel ByLevel(int targetLevel) =>
        With(Sections.Where(section => section.StartLevel <= targetLevel && (section.EndLevel <= 0 || section.EndLevel >= targetLevel)));

    public StaticWheel GetWheelWithMultipliedRewards(float goldMult, int itemsMult) => With(Sections.Select(section =>
    {
        var (item, count) = (section.Reward.Item, section.Reward.Count);
        var multiplied = item == Game.Static.Items.Money1 ? Mathf.RoundToInt(goldMult * count) : count * itemsMult;
        // Cloned first because SetReward changes its instance, which here belongs to the source
        // wheel.
        return section.Clone().SetReward(new ItemCount(item, multiplied));
    }));

    private StaticWheel With(IEnumerable<WheelSection> sections) => new() { SpinPrice = SpinPrice, Sections = [.. sections] };
}
