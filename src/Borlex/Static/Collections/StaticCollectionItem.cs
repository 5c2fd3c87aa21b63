using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A design record: an id and the window of application versions it is meant for.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public class StaticCollectionItem
{
    [JsonProperty("id")] public int Id { get; set; }
    [JsonProperty("min_ver", DefaultValueHandling = Ignore)] public string? MinVer { get; init; }
    [JsonProperty("max_ver", DefaultValueHandling = Ignore)] public string? MaxVer { get; init; }

    /// <summary>Whether the running application lies in the window, both bounds included.</summary>
    public bool IsAvailableVersion =>
        (string.IsNullOrEmpty(MinVer) || Utils.GetIntVersion(MinVer) <= AppVersion)
        && (string.IsNullOrEmpty(MaxVer) || AppVersion <= Utils.GetIntVersion(MaxVer));

    private static int AppVersion => Utils.GetIntVersion(Application.Version);
}
