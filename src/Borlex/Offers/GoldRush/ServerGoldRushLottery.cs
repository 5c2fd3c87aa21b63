/*
 * Describes a lottery as read from JSON: tries, play price, cell entries, line rewards and an
 * optional bar, which the client's lottery model and the dealing of a field read.
 */
namespace Borlex.Offers;

/// <summary>The set-up of a gold rush lottery.</summary>
public sealed class ServerGoldRushLottery : ServerRecord
{
    [JsonProperty("cnt")]
    public int TriesPerInterval { get; set; }

    /// <summary>
    /// Seconds from the stored start of an interval; at 0 or less the client never reports the
    /// tries as due.
    /// </summary>
    [JsonProperty("refr_t")]
    public long RefreshInterval { get; set; }

    /// <summary>Taken lines after which the field must be refreshed; 0 or less means never.</summary>
    [JsonProperty("refr_c")]
    public int RefreshRewardCount { get; set; }

    /// <summary>
    /// The client model reads the first entry as the price; with an empty list a play needs no
    /// payment.
    /// </summary>
    [JsonProperty("play_price")]
    public List<ItemCount> PlayPrice { get; set; } = [];

    [JsonProperty("cells")]
    public List<FieldCell> MainCells { get; set; } = [];

    /// <summary>
    /// A field deals 2 × 5 + 2 = 12 of these without repeats, so a shorter list leaves lines
    /// without a reward.
    /// </summary>
    [JsonProperty("bord")]
    public List<BorderCell> BorderCells { get; set; } = [];

    [JsonProperty("bar", NullValueHandling = NullValueHandling.Include)]
    public RewardBar? Bar { get; set; }

    public sealed class FieldCell : ServerRecord
    {
        [JsonProperty("rwrd")]
        public ItemCount Reward { get; set; } = new();

        [JsonProperty("p")]
        public int RewardPoints { get; set; }

        [JsonProperty("w")]
        public float Weight { get; set; }
    }

    public sealed class BorderCell : ServerRecord
    {
        [JsonProperty("rwrd")]
        public ItemCount Reward { get; set; } = new();

        /// <summary>Dealt instead to a player who already owns the reward's item.</summary>
        [JsonProperty("alt", NullValueHandling = NullValueHandling.Include)]
        public ItemCount? AlternativeReward { get; set; }
    }

    public sealed class RewardBar : ServerRecord
    {
        [JsonProperty("rwrd")]
        public ItemCount Reward { get; set; } = new();

        [JsonProperty("p_need")]
        public int NeedPoints { get; set; }
    }
}
