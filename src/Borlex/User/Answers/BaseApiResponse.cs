using Newtonsoft.Json.Linq;

namespace Borlex.User;

/// <summary>The answer to a game action. The local game server also keeps its whole profile in one.</summary>
public partial class BaseApiResponse : BaseResponse
{
    [JsonProperty("sync")]
    public bool? IsSync { get; set; }

    [JsonProperty("events")]
    public Dictionary<string, JToken>? Events { get; set; }

    [JsonConverter(typeof(BoolConverter))]
    [JsonProperty("tester")]
    public bool? Tester { get; set; }

    [JsonConverter(typeof(BoolConverter))]
    [JsonProperty("debug_console")]
    public bool? DebugConsole { get; set; }

    [JsonProperty("user")]
    public virtual ServerUser? User { get; set; }

    [JsonProperty("users")]
    public Dictionary<string, ServerUser?>? Users { get; set; }

    [JsonProperty("drop")]
    public List<ServerDrop>? Drop { get; set; }

    /// <summary>The answers of a batch, each applied after this one.</summary>
    [JsonProperty("responses")]
    public List<BaseApiResponse>? Responses { get; set; }

    /// <summary>A text to show, or a command when it starts with a slash.</summary>
    [JsonProperty("message")]
    public string? Message { get; set; }

    [JsonProperty("message_key")]
    public string? MessageKey { get; set; }

    [JsonConverter(typeof(NoLogsConverter))]
    [JsonProperty("global")]
    public ServerGlobalData? Global { get; set; }

    [JsonConverter(typeof(BoolConverter))]
    [JsonProperty("gdpr")]
    public bool? GDPR { get; set; }

    [JsonProperty("show_adv")]
    public UserServerAdvert? ServerAdvert { get; set; }

    /// <summary>Goods credited by a store payment.</summary>
    [JsonProperty("payment")]
    public List<ItemCount>? Payment { get; set; }

    /// <summary>In the local profile: the store purchases in progress, by product id.</summary>
    [JsonProperty("meta_payments")]
    public Dictionary<string, MetaPaymentWrapper>? MetaPayments { get; set; }

    /// <summary>In the local profile: the store transaction that was credited last, by bank position.</summary>
    [JsonProperty("credited")]
    public Dictionary<int, string>? CreditedTransactions { get; set; }

    [JsonProperty("serv")]
    public Dictionary<string, ServerServer>? Server { get; set; }

    [JsonProperty("admin")]
    public ServerAdmin? Admin { get; set; }

    [JsonProperty("profiles")]
    public Dictionary<string, GetSNUserInfoOperation.Response>? Profiles { get; set; }

    [JsonProperty("need_grp")]
    public int? NeedGroup { get; set; }

    [JsonIgnore]
    public bool IsSyncProfile => IsSync == true;

    /// <summary>Everything dropped, hidden or not, one count per item: base items first, then scrolls, then the rest.</summary>
    public List<ItemCount>? GetDrop() => ItemsOfDrops(_ => true)?.GetUniqueItemCounts()
        .OrderByDescending(count => count.Item?.IsBase == true)
        .ThenByDescending(count => count.Item?.IsScroll == true)
        .ToList();

    public List<ItemCount>? GetDropByAction(string? action) => ItemsOfDrops(drop => drop.Action == action);

    public List<ItemCount>? GetOnlyShowDrop(bool checkNeedAddToUserItems = false) =>
        ItemsOfDrops(drop => !drop.IsHidden && !(checkNeedAddToUserItems && drop.NeedAddToUserItems));

    private List<ItemCount>? ItemsOfDrops(Func<ServerDrop, bool> filter) =>
        Drop?.Where(filter).SelectMany(drop => drop.Items ?? []).ToList();
}
