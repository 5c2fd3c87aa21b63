namespace Borlex.Engine;

/// <summary>How a transfer ended.</summary>
public enum HttpResultKind
{
    Success,

    /// <summary>No whole answer came: the address was refused or unreachable, the time ran out, or the peer hung up.</summary>
    ConnectionError,

    /// <summary>The status is not one of success.</summary>
    ProtocolError,

    /// <summary>The answer came and cannot be used.</summary>
    DataProcessingError,
}
