namespace Borlex.Platform;

// TODO: a player's profile in a social network.
public class SocialProfile
{
    public string? Currency { get; set; }
}
