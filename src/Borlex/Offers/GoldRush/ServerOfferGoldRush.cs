namespace Borlex.Offers;

/// <summary>A gold rush: the configuration, which only the server writes, and the progress, which only the device writes.</summary>
public sealed class ServerOfferGoldRush : ServerTaskOffer
{
    public const string TYPE = "gold_rush";

    [JsonProperty("offers", NullValueHandling = NullValueHandling.Include)]
    public List<ServerGoldRushOffer>? ServerOffers { get; set; }

    [JsonProperty("lottery", NullValueHandling = NullValueHandling.Include)]
    public ServerGoldRushLottery? ServerLottery { get; set; }

    [JsonProperty("tasks", NullValueHandling = NullValueHandling.Include)]
    public List<ServerGoldRushTask>? ServerTasks { get; set; }

    [JsonProperty("exc", NullValueHandling = NullValueHandling.Include)]
    public List<ServerGoldRushExchange>? ServerExchange { get; set; }

    [JsonProperty("items", NullValueHandling = NullValueHandling.Include)]
    public List<GoldRushActionItem>? Items { get; set; }

    /// <summary>Positions of the lottery's cell entries already drawn on the current field.</summary>
    [JsonProperty("el")]
    public List<int>? LotteryExcepts { get; set; }

    [JsonProperty("lb")]
    public LocalLotteryBar? LotteryBar { get; set; }

    [JsonProperty("lf")]
    public LocalLotteryField? LotteryField { get; set; }

    /// <summary>Plays in the current tries interval.</summary>
    [JsonProperty("c", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int TriesCount { get; set; }

    /// <summary>The start of the current tries interval.</summary>
    [JsonProperty("crm")]
    public long TriesRefreshTime { get; set; }

    [JsonProperty("t")]
    public override Dictionary<int, int>? TasksProgress { get; set; }

    [JsonProperty("ct")]
    public List<int>? CompletedTasks { get; set; }

    /// <summary>The position of a paid offer to the times it was taken.</summary>
    [JsonProperty("o")]
    public Dictionary<int, int>? TakenOffers { get; set; }

    /// <summary>The position of a trade to the times it was done.</summary>
    [JsonProperty("e")]
    public Dictionary<int, int>? TakenExchanges { get; set; }

    /// <summary>Starts a new tries interval once the current one has passed; true when it did.</summary>
    public bool TryRefreshTries()
    {
        if (ServerLottery == null || TriesRefreshTime + ServerLottery.RefreshInterval >= GameTime.Now)
            return false;

        TriesRefreshTime = GameTime.Now;
        TriesCount = 0;
        return true;
    }

    internal void TakeProgress(ServerOfferGoldRush from)
    {
        LotteryField = from.LotteryField;
        LotteryExcepts = from.LotteryExcepts;
        LotteryBar = from.LotteryBar;
        TriesCount = from.TriesCount;
        TriesRefreshTime = from.TriesRefreshTime;
        TasksProgress = from.TasksProgress;
        CompletedTasks = from.CompletedTasks;
        TakenOffers = from.TakenOffers;
        TakenExchanges = from.TakenExchanges;
    }

    protected override bool HasTask(AchievementType type) => ServerTasks?.Exists(task => task.Type == type) == true;
}
