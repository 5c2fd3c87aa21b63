namespace Borlex.Tests.Network;

/// <summary>From where on a peer says nothing, and answers no ping.</summary>
public enum PeerSilence
{
    None,
    FromConnection,
    AfterUpgrade,
}
