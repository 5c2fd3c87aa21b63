/*
 * Stores the requested chapter as the selected one and returns the player data, leaving the
 * reached chapter as it is.
 */
namespace Borlex.Network;

/// <summary>Selects any chapter that the player has reached.</summary>
public sealed class LocationSelectOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LocationSelectOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(LocationSelectOperation.Request request, BaseApiResponse response)
    {
        var player = LocalData.GetPlayerData();
        // The reached chapter itself is allowed: at chapter 5, a request for 5 passes and 6 is
        // refused.
        if (player.ChapterId < request.LocationId)
            return Error(response, $"forbidden chapter select: need lvl {request.LocationId}/{player.ChapterId}");

        player.SelectedChapterId = request.LocationId;
        response.GetUser().PlayerData = player;
        return Commit(response);
    }
}
