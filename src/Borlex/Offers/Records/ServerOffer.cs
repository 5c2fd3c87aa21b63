namespace Borlex.Offers;

/// <summary>What every timed offer's record has in common.</summary>
public class ServerOffer : ServerRecord
{
    [JsonProperty("type", NullValueHandling = NullValueHandling.Include)]
    public string? Type { get; set; }

    [JsonProperty("tm")]
    public long? EndTime { get; set; }

    [JsonProperty("slevel")]
    public int? LevelNeed { get; set; }

    [JsonProperty("schapter")]
    public int? ChapterNeed { get; set; }

    /// <summary>The mark of the current cycle; a new value starts the offer over.</summary>
    [JsonProperty("stm")]
    public long? Stm { get; set; }

    /// <summary>Set during a merge when a new cycle has begun; never stored.</summary>
    public bool? NeedReset { get; set; }

    public bool IsAvailable => GameTime.Now < EndTime;
}
