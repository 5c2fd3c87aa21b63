namespace Borlex.Offers;

/// <summary>A goal of an offer. All goals of one type share a counter.</summary>
public abstract class OfferTask(AchievementType type, int needCount, IReadOnlyList<ItemCount>? reward)
{
    public AchievementType TaskType => type;

    public int NeedCount => needCount;

    public IReadOnlyList<ItemCount> Reward { get; } = reward ?? [];

    public int Count { get; protected set; }

    /// <summary>The reward has been taken.</summary>
    public bool IsCompleted { get; protected set; }

    public bool CanTake => !IsCompleted && Count >= NeedCount;

    public string Title => $"ach_{TaskType.ToString().ToLowerInvariant()}".Localize(NeedCount.ToShortNumText());

    public float Progress01 => NeedCount <= 0 ? 0f : Mathf.Clamp01((float)Count / NeedCount);

    public string ProgressText => $"{Math.Min(Count, NeedCount).ToShortNumText()}/{NeedCount.ToShortNumText()}";
}
