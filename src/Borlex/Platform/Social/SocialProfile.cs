using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>A person on a social network.</summary>
public sealed class SocialProfile
{
    public string? Uid { get; init; } = "";

    public string? FirstName { get; init; } = "";

    public string? LastName { get; init; } = "";

    /// <summary>The address of the person's picture.</summary>
    public string? Avatar { get; init; } = "";

    public string? Email { get; init; } = "";

    /// <summary>The money that a web network quotes prices in.</summary>
    public string Currency { get; init; } = "USD";

    /// <summary>Reads a network's user object, given the JSON paths of its id and picture; none for anything but an object.</summary>
    public static SocialProfile? Read(JToken? user, string uidPath, string avatarPath, bool withEmail = false)
    {
        string Text(string path) => (user.SelectToken(path) as JValue)?.ToString() ?? "";

        return user is not JObject ? null : new SocialProfile
        {
            Uid = Text(uidPath),
            FirstName = Text("first_name"),
            LastName = Text("last_name"),
            Avatar = Text(avatarPath),
            Email = withEmail ? Text("email") : "",
        };
    }

    /// <summary>The profiles of an array's user objects, in order; anything but an array gives none.</summary>
    public static List<SocialProfile> ReadAll(JToken? users, Func<JToken?, SocialProfile?> read) =>
        [.. (users as JArray ?? []).Select(read).OfType<SocialProfile>()];

    public override string ToString() => $"{Uid}; fn:{FirstName}; ln:{LastName}; avatar:{Avatar}; email:{Email}";
}
