namespace Borlex.Static;

/// <summary>The login calendar and its streak chests, each by day number.</summary>
public sealed class DailyRewards(StaticDailyRewards file)
{
    public OrderedDictionary<int, ItemCount[]> Daily { get; } = file.Daily.Rewards;
    public OrderedDictionary<int, ItemCount[]> Chests { get; } = file.Chests.Rewards;
}
