namespace Borlex.User;

/// <summary>The envelope that every answer shares.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public class BaseResponse
{
    /// <summary>The reason why the action was refused.</summary>
    [JsonProperty("error")]
    public virtual string? Error { get; set; }

    [JsonProperty("warn")]
    public string? Warning { get; set; }

    /// <summary>The lowest client version that the server accepts.</summary>
    [JsonProperty("min_ver")]
    public string? Version { get; set; }

    [JsonProperty("tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long TimeStamp { get; set; }

    /// <summary>The session key that the server holds for this account.</summary>
    [JsonProperty("ssk")]
    public int? Ssk { get; set; }

    /// <summary>A newly issued session key.</summary>
    [JsonProperty("fstssk")]
    public int? Fstssk { get; set; }

    [JsonProperty("is_local", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsLocal { get; set; }

    [JsonProperty("c_items")]
    public Dictionary<int, ServerItemInfo>? ChangeItems { get; set; }

    [JsonProperty("profile_changed")]
    public bool? ProfileChanged { get; set; }

    [JsonProperty("remote_profile")]
    public ServerRemoteUser? RemoteProfile { get; set; }

    public virtual void OnParsed(string json)
    {
        GameTime.UpdateFromServer(TimeStamp);
        if (Fstssk is { } key)
            Game.SessionKey = key;
    }
}
