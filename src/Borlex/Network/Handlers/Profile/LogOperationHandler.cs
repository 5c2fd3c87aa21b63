namespace Borlex.Network;

/// <summary>Changes nothing: being local is what puts the event into the action log.</summary>
public sealed class LogOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LogOperation.Request, LogOperation.Response>(provider)
{
    protected override Promise<LogOperation.Response> Execute(LogOperation.Request request, LogOperation.Response response) =>
        Promise.Resolved(response);
}
