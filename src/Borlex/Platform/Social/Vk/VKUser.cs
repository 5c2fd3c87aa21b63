using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The members of the network's user object that the game reads.</summary>
public sealed class VKUser
{
    [JsonProperty("id")] public long Id { get; init; }

    [JsonProperty("first_name")] public string? FirstName { get; init; }

    [JsonProperty("last_name")] public string? LastName { get; init; }

    [JsonProperty("photo_100")] public string? Photo100 { get; init; }

    [JsonProperty("photo_medium_rec")] public string? PhotoMedium { get; init; }

    public static List<VKUser> Deserialize(JArray users) => [.. users.OfType<JObject>().Select(user => user.ToObject<VKUser>()).OfType<VKUser>()];
}
