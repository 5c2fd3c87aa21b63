namespace Borlex.Network;

/// <summary>The usual way to run an operation.</summary>
public static class ServiceProviderExtensions
{
    /// <summary>
    /// Sends the operation and applies its answer to the player model. A refusal rejects with
    /// <see cref="OperationRefusedException"/>, so that nothing chained after it is shown or granted.
    /// </summary>
    public static Promise<TResponse> Perform<TRequest, TResponse>(
        this IServiceProvider provider, Operation<TRequest, TResponse> operation, bool needLock = true)
        where TRequest : BaseRequest
        where TResponse : BaseApiResponse, new() =>
        provider.RequestPromise(operation, needLock).Then(response =>
        {
            Game.ServerDataUpdater.Update(response);
            if (string.IsNullOrEmpty(response.Error))
                return Promise.Resolved(response);

            GameLogger.Warning($"{operation} refused: {response.Error}");
            return Promise.Rejected<TResponse>(new OperationRefusedException(response.Error));
        });
}
