using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The members of the network's user object that the game reads.</summary>
public sealed class VKUser
{
    public long id { get; init; }

    public string? first_name { get; init; }

    public string? last_name { get; init; }

    public string? photo_100 { get; init; }

    public string? photo_medium_rec { get; init; }

    public static List<VKUser> Deserialize(JArray users) =>
        [.. users.OfType<JObject>().Select(user => user.ToObject<VKUser>()).OfType<VKUser>()];
}
