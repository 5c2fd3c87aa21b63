namespace Borlex.Network;

/// <summary>Takes the server's copy of the player as the local one, when a sound profile would hold it.</summary>
public sealed class LocalSaveServerProfileOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LocalSaveServerProfileOperation.Request, BaseApiResponse>(provider)
{
    private const string SOURCE = "the server's profile";

    protected override Promise<BaseApiResponse> Execute(LocalSaveServerProfileOperation.Request request, BaseApiResponse response)
    {
        // An answer without a profile must not wipe the one on the device, nor may one that the player could not be built from.
        if (request.ServerUser is { } sent)
        {
            var user = ProfileCheck.Screen(sent, SOURCE, out var fault);
            if (user != null && !ProfileCheck.ClaimsPlayer(user))
                (user, fault) = (null, "it holds no player");
            if (user == null)
            {
                GameLogger.Error($"[LocalServiceProvider] {SOURCE} is refused, and the one on the device stays: {fault}");
                return Error(response, $"{SOURCE} is refused: {fault}");
            }

            Provider.TakeFromServer(user);
        }

        if (!request.Sync)
            LocalData.Global = request.ServerGlobal;
        response.IsSync = request.Sync;
        response.User = LocalData.User;
        return Commit(response);
    }
}
