namespace Borlex.Network;

/// <summary>The kind of a reported request failure.</summary>
public enum QueryErrorType
{
    Network,
    Server,
    Version,
    GameLogic,
    SecondCopy,
}
