namespace Borlex.Network;

/// <summary>Starts anew every task period that has ended.</summary>
public sealed class GameTasksGenerateNewOperation() : BaseApiOperation<GameTasksGenerateNewOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("tasks_generate");
}
