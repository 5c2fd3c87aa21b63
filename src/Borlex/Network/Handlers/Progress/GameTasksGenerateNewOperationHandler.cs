namespace Borlex.Network;

/// <summary>Regenerates the periods that have ended; the answer has the tasks only then.</summary>
public sealed class GameTasksGenerateNewOperationHandler(LocalServiceProvider provider)
    : OperationHandler<GameTasksGenerateNewOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(GameTasksGenerateNewOperation.Request request, BaseApiResponse response)
    {
        var tasks = LocalData.GetGameTasks();
        var player = LocalData.GetPlayerData();
        foreach (var (duration, _) in tasks.Data.Where(period => period.Value.IsOver(period.Key)).ToList())
        {
            tasks.GenerateTasks(duration, player.LevelId, player.ChapterOrFirst);
            response.GetUser().Tasks = tasks;
        }

        return Commit(response);
    }
}
