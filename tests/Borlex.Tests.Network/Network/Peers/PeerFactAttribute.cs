namespace Borlex.Tests.Network;

/// <summary>A test against the real push servers, skipped where they have not been started unless the check requires them.</summary>
public sealed class PeerFactAttribute : FactAttribute
{
    public PeerFactAttribute() => Skip = PushPeers.SkipReason;
}
