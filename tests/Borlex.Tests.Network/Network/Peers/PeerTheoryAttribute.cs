namespace Borlex.Tests.Network;

/// <summary>A table of cases against the real push servers; see <see cref="PeerFactAttribute"/>.</summary>
public sealed class PeerTheoryAttribute : TheoryAttribute
{
    public PeerTheoryAttribute() => Skip = PushPeers.SkipReason;
}
