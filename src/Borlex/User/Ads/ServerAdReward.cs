/*
 * Carries the items and a translation key with its arguments; a field that was not set is null.
 */
namespace Borlex.User;

/// <summary>The reward shown for a view.</summary>
public sealed class ServerAdReward : ServerRecord
{
    [JsonProperty("items")]
    public List<ItemCount>? Items { get; set; }

    [JsonProperty("transl_key")]
    public string? TranslKey { get; set; }

    [JsonProperty("transl_args")]
    public string[]? TranslArgs { get; set; }
}
