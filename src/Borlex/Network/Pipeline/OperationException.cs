namespace Borlex.Network;

/// <summary>A failed operation, with the kind of its failure.</summary>
public sealed class OperationException(QueryErrorType errorType, string? message = null) : Exception(message ?? "No Discription")
{
    public QueryErrorType ErrorType { get; } = errorType;

    public override string ToString() => $"OperationException {ErrorType}: {Message}";
}
