namespace Borlex.User;

/// <summary>The state of the idle income, and its reward formula.</summary>
public sealed class ServerPatrol : ServerRecord
{
    public const int HOUR_SEC = 3600;

    /// <summary>Absent until patrol starts.</summary>
    [JsonProperty("c")]
    public long? LastClaimTime { get; set; }

    /// <summary>Quick earnings left today.</summary>
    [JsonProperty("r")]
    public int? Remaining { get; set; }

    [JsonProperty("rt", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long LastRemainingRefillTime { get; set; }

    /// <summary>
    /// The income of the given seconds, or of the time since the last claim. With <paramref name="real"/> scrolls and equipment
    /// are drawn; without it they are placeholders for a preview.
    /// </summary>
    public static List<ItemCount> GetCurrentPatrolReward(bool real, bool isQuickEarning, long? time = null)
    {
        var profile = LocalProfile.Data;
        if (Game.Static.Patrol?.Data is not { UpdateFrequency: > 0 } patrol
            || patrol.GetRewardItem(profile.GetPlayerData().ChapterOrFirst) is not { } row)
            return [];

        time ??= Math.Min(GameTime.Now - (profile.GetPatrol().LastClaimTime ?? GameTime.Now), patrol.TimeLimit);
        var steps = time.Value / patrol.UpdateFrequency;
        if (steps <= 0)
            return [];

        var items = Game.Static.Items;
        var rank = StaticEquipmentItem.LevelsByRare[EquipmentRareType.EQUIPMENT_RARE_NORMAL];
        var scrolls = isQuickEarning ? row.QuickEarningsScrolls : (int)MathF.Round(Earned(row.Scrolls));
        var pieces = isQuickEarning ? row.QuickEarningsNormalEquipment : (int)MathF.Round(Earned(row.Equips));
        List<ItemCount> reward = [new(items.Money1, (int)Earned(row.Money)), new(items.Exp, (int)Earned(row.Exp))];
        if (real)
        {
            reward.AddRange(Draw(scrolls, () => items.GetAllByType(ItemType.SCROLL).RandomElement()));
            reward.AddRange(Draw(pieces, () => Game.User.Equipment.GetRandomEquip(rank)));
        }
        else
        {
            reward.Add(new ItemCount(items.Scroll, scrolls));
            reward.Add(new ItemCount(items.GetEquipmentContainer(ItemType.EQUIP_CONTAINER, rank), pieces));
        }

        return reward.Where(count => count.Item != null).GetUniqueItemCounts();

        float Earned(float perHour) => perHour / ((float)HOUR_SEC / patrol.UpdateFrequency) * steps;
    }

    private static IEnumerable<ItemCount> Draw(int count, Func<Item?> draw) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(_ => new ItemCount(draw(), 1));
}
