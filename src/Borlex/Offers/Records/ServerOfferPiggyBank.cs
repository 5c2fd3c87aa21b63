namespace Borlex.Offers;

/// <summary>A bank that fills while the player plays, and whose content is bought in the store.</summary>
public sealed class ServerOfferPiggyBank : ServerOffer
{
    public const string TYPE = "pb";

    /// <summary>The variant; another number means another bank.</summary>
    [JsonProperty("idx", NullValueHandling = NullValueHandling.Include)]
    public int? Index { get; set; }

    [JsonProperty("key", NullValueHandling = NullValueHandling.Include)]
    public string? Key { get; set; }

    [JsonProperty("item", NullValueHandling = NullValueHandling.Include)]
    public int? ItemId { get; set; }

    [JsonProperty("pace", NullValueHandling = NullValueHandling.Include)]
    public int? CountPerMinute { get; set; }

    /// <summary>Seconds for which the full bank can still be bought.</summary>
    [JsonProperty("pick_up_time", NullValueHandling = NullValueHandling.Include)]
    public long? TimeToPickUp { get; set; }

    [JsonProperty("min", NullValueHandling = NullValueHandling.Include)]
    public int? MinCount { get; set; }

    [JsonProperty("max", NullValueHandling = NullValueHandling.Include)]
    public int? MaxCount { get; set; }

    [JsonProperty("pos", NullValueHandling = NullValueHandling.Include)]
    public int? BankPosition { get; set; }

    [JsonProperty("s_bonus", NullValueHandling = NullValueHandling.Include)]
    public float? BonusValueStart { get; set; }

    [JsonProperty("e_bonus", NullValueHandling = NullValueHandling.Include)]
    public float? BonusValueEnd { get; set; }

    [JsonProperty("buy_non_full", NullValueHandling = NullValueHandling.Include)]
    public bool? CanBuyNonFull { get; set; }

    [JsonProperty("c")]
    public int? Count { get; set; }

    /// <summary>When the pick-up time of the full bank ends.</summary>
    [JsonProperty("ct")]
    public long? CompleteTime { get; set; }

    /// <summary>The content was paid out.</summary>
    [JsonProperty("ended")]
    public bool? IsEnded { get; set; }

    public bool IsFull => Count >= MaxCount;

    /// <summary>Returns the coins that fitted below the top.</summary>
    public int Add(int value)
    {
        var held = Count ?? MinCount ?? 0;
        Count = Math.Min(value + held, MaxCount ?? 0);
        if (IsFull)
            CompleteTime = GameTime.Now + TimeToPickUp;
        return Math.Max(0, Count.Value - held);
    }
}
