namespace Borlex.Platform;

// TODO: the account connect flow.
public sealed class MobileSocialConnector
{
    public static void UpdateAdvertProfile(BaseApiResponse response) { }

    public static Promise CheckAdvertProfile() => Promise.Resolved();
}
