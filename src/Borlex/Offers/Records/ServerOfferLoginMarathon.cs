namespace Borlex.Offers;

/// <summary>A reward for each day on which the player comes back.</summary>
public sealed class ServerOfferLoginMarathon : ServerOffer
{
    public const string TYPE = "login_marathon";

    /// <summary>The reward of each day, day 0 first.</summary>
    [JsonProperty("items")]
    public List<List<ItemCount>>? Rewards { get; set; }

    [JsonProperty("day_got")]
    public List<int>? ClaimedDays { get; set; }

    [JsonProperty("d")]
    public int? CurrentDay { get; set; }

    /// <summary>From when the next day can be reached; 0 before the marathon has started.</summary>
    [JsonProperty("t")]
    public long? NextDayTime { get; set; } = 0;

    [JsonProperty("ended")]
    public bool? IsEnded { get; set; }

    public bool NextDayAvailable => NextDayTime is null or 0 || (GameTime.Now >= NextDayTime && CurrentDay < Rewards?.Count);

    /// <summary>Advances the profile's marathon by one day, however many have passed; true when it did.</summary>
    public static bool Update(BaseApiResponse localData, BaseApiResponse response)
    {
        var offers = localData.GetOffers();
        if (!offers.TryGetOfferData<ServerOfferLoginMarathon>(TYPE, out var id, out var marathon) || !marathon.NextDayAvailable)
            return false;

        if (marathon.NextDayTime is null or 0)
        {
            marathon.Start();
        }
        else
        {
            marathon.CurrentDay++;
            while (GameTime.Now >= marathon.NextDayTime)
                marathon.NextDayTime += GameTime.ONE_DAY_SECONDS;
        }

        offers.SaveOfferData(id, marathon, response);
        return true;
    }

    public void Start()
    {
        CurrentDay = 0;
        NextDayTime = GameTime.Now + GameTime.ONE_DAY_SECONDS;
    }
}
