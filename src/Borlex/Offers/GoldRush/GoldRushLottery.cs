namespace Borlex.Offers;

/// <summary>The client's view of a gold rush lottery.</summary>
public sealed class GoldRushLottery(ServerGoldRushLottery lottery)
{
    private long _updateInterval = lottery.RefreshInterval;
    private readonly int _refreshRewardCount = lottery.RefreshRewardCount;
    private int _triesCount;
    private long _triesRefreshTime;

    /// <summary>Tries per interval.</summary>
    public int MaxCount { get; } = lottery.TriesPerInterval;

    public ItemCount? Price { get; } = lottery.PlayPrice.FirstOrDefault();

    public LotteryField Field { get; } = new();

    public LotteryBar? Bar { get; } = lottery.Bar is { } bar ? new LotteryBar(bar) : null;

    /// <summary>Seconds until the tries come back.</summary>
    public long RefreshTimer => Math.Max(0, _triesRefreshTime + _updateInterval - GameTime.Now);

    public string RefreshTimeLeftString =>
        RefreshTimer.GetCharNumericTime(needSeconds: false, groupCount: 2, needSecondsIfLessThanHour: true);

    /// <summary>The interval has passed, and the record would start a new one if asked.</summary>
    public bool AreTriesDue => _updateInterval > 0 && GameTime.Now > _triesRefreshTime + _updateInterval;

    public int CountLeft => Math.Max(0, Math.Min(MaxCount - _triesCount, MaxCount));

    public bool EnoughPrice => Price?.EnoughInUser ?? true;

    public bool NeedRefresh => _refreshRewardCount > 0 && Field.BorderCells?.Count(cell => cell.IsTaken) >= _refreshRewardCount;

    public bool CanPlay => CountLeft > 0 && EnoughPrice && !NeedRefresh;

    public void Update(ServerOfferGoldRush offer)
    {
        // The server may change the interval within a period, and the record's tries rule follows it at once.
        _updateInterval = offer.ServerLottery?.RefreshInterval ?? _updateInterval;
        _triesCount = offer.TriesCount;
        _triesRefreshTime = offer.TriesRefreshTime;
        Field.Update(offer.LotteryField);
        Bar?.Update(offer.LotteryBar);
    }
}
