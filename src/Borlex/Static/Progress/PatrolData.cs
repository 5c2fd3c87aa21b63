namespace Borlex.Static;

/// <summary>The rules and the income of the patrol. Times are in seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PatrolData
{
    [JsonProperty("min_chapter_id")] public int MinChapterId { get; init; }
    [JsonProperty("min_lvl")] public int MinLevel { get; init; }
    [JsonProperty("trys")] public int PatrolTrys { get; init; }
    [JsonProperty("quick_earnings")] public PatrolQuickEarningsData QuickEarnings { get; init; } = new();

    /// <summary>The length of one income step; no claim is possible before the first.</summary>
    [JsonProperty("f")] public int UpdateFrequency { get; init; }

    [JsonProperty("time_limit")] public int TimeLimit { get; init; }
    [JsonProperty("cooldown")] public int Cooldown { get; init; }
    [JsonProperty("reward")] internal OrderedDictionary<int, PatrolRewardData> rewards = [];

    /// <summary>The chapter's income; a chapter without a row earns like the last row.</summary>
    public PatrolRewardData? GetRewardItem(int chapterId) => rewards.GetValueOrDefault(chapterId) ?? rewards.Values.LastOrDefault();

    public List<ItemCount> GetRewardPerHour(int chapterId)
    {
        var row = GetRewardItem(chapterId);
        var reward = new List<ItemCount>();
        if (row?.Money > 0)
            reward.Add(new ItemCount(Game.Static.Items.Money1, (int)row.Money));
        if (row?.Exp > 0)
            reward.Add(new ItemCount(Game.Static.Items.Exp, (int)row.Exp));

        return reward;
    }

    public ItemCount GetGoldPerHours(int chapterId, int time)
    {
        var hours = (float)time / TimeSpan.SecondsPerMinute / TimeSpan.MinutesPerHour;
        return new ItemCount(Game.Static.Items.Money1, Mathf.RoundToInt(hours * (GetRewardItem(chapterId)?.Money ?? 0)));
    }
}
