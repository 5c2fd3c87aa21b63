namespace Borlex.User;

/// <summary>The older record of a partner at an ad point, which knew only the second ad network.</summary>
public sealed class UserAdPartner(string name, int serverPoint)
{
    public string AdvertName { get; } = name;

    public int ServerPoint { get; } = serverPoint;

    public bool ServAvailable { get; set; }

    public bool IsPartnerSDKAvailable => AdvertName.Contains(AdNetworkAdvertising.NAME, StringComparison.Ordinal);

    public bool Available => ServAvailable && IsPartnerSDKAvailable;
}
