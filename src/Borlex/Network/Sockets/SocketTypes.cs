namespace Borlex.Network;

/// <summary>The kinds of push transport.</summary>
public enum SocketTypes
{
    /// <summary>Plain TCP.</summary>
    Redis = 1,

    /// <summary>Web sockets.</summary>
    Nchan = 2,
}
