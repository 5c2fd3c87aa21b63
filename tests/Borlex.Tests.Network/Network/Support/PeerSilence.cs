namespace Borlex.Tests;

/// <summary>From where on a peer says nothing, and answers no ping.</summary>
public enum PeerSilence
{
    None,
    FromConnection,
    AfterUpgrade,
}
