/*
 * Captures the player's identity, the clocks, the version and the level being played when a
 * request is constructed, so a request that waits in a queue still describes the moment it was
 * made. The last window is the exception: PrepareToSend reads it just before sending. In a batch,
 * SetAsMulti clears the fields that the outer envelope repeats, and the base class's null handling
 * then leaves them out of the JSON.
 */
namespace Borlex.Network;

/// <summary>The envelope of every action: who asks, when, and from where in the game.</summary>
public abstract class BaseApiRequest : BaseRequest
{
    protected BaseApiRequest(string action)
    {
        // Before the user has registration data the identity fields stay null and are not written.
        var registerData = Game.User?.RegisterData;
        Uid = registerData?.Uid;
        Muid = registerData?.MobileUid;
        AuthKey = registerData?.AuthKey;
        Action = action;
        SocialNetwork = Platform.SocialNetwork.Network;
        Time = WallClock.UnixSeconds;
        ServerTime = GameTime.ServerTime;
        // Zero stands for static data that is not loaded, and the Ignore setting on Group keeps a
        // zero out of the JSON.
        Group = Game.Static?.LoadedGroup ?? 0;
        Version = Application.Version;
        Ssk = Game.SessionKey;
        TakeLevelContext();
    }

    /// <summary>
    /// Zero means that no number has been assigned, and is not written.
    /// </summary>
    [JsonProperty("seq", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public uint Sequence { get; set; }

    [JsonProperty("uid")]
    public string? Uid { get; private set; }

    /// <summary>
    /// Unlike Uid and AuthKey this has no setter, so it stays on requests inside a batch.
    /// </summary>
    [JsonProperty("muid")]
    public string? Muid { get; }

    [JsonProperty("auth_key")]
    public string? AuthKey { get; private set; }

    [JsonProperty("action")]
    public string Action { get; protected set; }

    [JsonProperty("sn")]
    public string? SocialNetwork { get; private set; }

    /// <summary>The device's clock, in Unix seconds.</summary>
    [JsonProperty("tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long Time { get; }

    [JsonProperty("srv_tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long ServerTime { get; }

    [JsonProperty("grp", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long Group { get; }

    [JsonProperty("ver")]
    public string? Version { get; private set; }

    [JsonProperty("win")]
    public string? LastWindow { get; private set; }

    [JsonProperty("tp", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int AdType { get; private set; }

    [JsonProperty("adp_id", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int AdPointId { get; private set; }

    [JsonProperty("stm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int AdShowTime { get; private set; }

    [JsonProperty("ssk")]
    public int? Ssk { get; }

    [JsonProperty("ad_params")]
    public Dictionary<string, object?>? AdvertParams { get; set; }

    [JsonProperty("wave", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int WaveId { get; private set; }

    [JsonProperty("mapid", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int MapId { get; private set; }

    [JsonProperty("sub_waves")]
    public List<int>? ActiveSubWaves { get; private set; }

    public override void PrepareToSend()
    {
        // An empty window name leaves the earlier value in place.
        if (ServerLogs.GetLastWindow() is { Length: > 0 } window)
            LastWindow = window;
    }

    public override void SetAsMulti()
    {
        // Clearing is one-way: the setters are private and nothing in this class fills these
        // fields again. The times, the session key and the level context stay, since they belong
        // to the single request.
        RemoveCredentials();
        Version = null;
        SocialNetwork = null;
    }

    public void RemoveCredentials()
    {
        Uid = null;
        AuthKey = null;
    }

    public void UpdateByAdOptions(AdOptions? adOptions)
    {
        // Null options keep the advert values set earlier.
        if (adOptions == null)
            return;

        AdPointId = adOptions.Adp_id;
        AdShowTime = adOptions.Stm;
        AdType = adOptions.Tp;
        AdvertParams = adOptions.AdvertParams;
    }

    private void TakeLevelContext()
    {
        // Without a playfield, or once its level has ended, the map and wave stay zero and so are
        // left out of the JSON.
        if (Game.Instance?.PlayfieldView.OrNull() is not { Stats.IsEnded: false } playfield)
            return;

        MapId = playfield.Stats.MapId;
        WaveId = playfield.WavesController?.CurrentWave.Value?.Data.Id ?? 0;
        // This controller describes its wave by a pattern, whose id replaces the one taken above.
        // Other controllers keep that first id.
        if (playfield.WavesController is not WavesControllerNew { CurrentWavePattern: { } pattern })
            return;

        WaveId = pattern.Data.Id;
        // Indices are positions among all the sub-waves, taken before the filter: active,
        // inactive, active gives [0, 2]. A null list stays null and is omitted, while a list with
        // none active is written as empty.
        ActiveSubWaves = pattern.SubWaves?.Index().Where(subWave => subWave.Item.IsActive).Select(subWave => subWave.Index).ToList();
    }
}
