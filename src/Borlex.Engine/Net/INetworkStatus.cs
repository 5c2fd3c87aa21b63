namespace Borlex.Engine;

/// <summary>Whether the device has any network. A host that provides none is always reachable.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
