namespace Borlex.User;

/// <summary>The older record of a partner at an ad point, which knew only the second ad network.</summary>
public sealed class UserAdPartner(string name, int serverPoint)
{
    // TODO: take the name from that network's provider once it exists.
    private const string SECOND_NETWORK_NAME = "second_network";

    public string AdvertName { get; } = name;

    public int ServerPoint { get; } = serverPoint;

    public bool ServAvailable { get; set; }

    public bool IsPartnerSDKAvailable => AdvertName.Contains(SECOND_NETWORK_NAME, StringComparison.Ordinal);

    public bool Available => ServAvailable && IsPartnerSDKAvailable;
}
