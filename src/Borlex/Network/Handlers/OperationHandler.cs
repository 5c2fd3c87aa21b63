namespace Borlex.Network;

/// <summary>
/// The typed form of a handler. It checks before it changes anything, so a refusal leaves the profile as it was; changed parts
/// go into the answer by reference.
/// </summary>
public abstract class OperationHandler<TRequest, TResponse>(LocalServiceProvider provider) : AbstractOperationHandler(provider)
    where TRequest : BaseApiRequest
    where TResponse : BaseApiResponse, new()
{
    public sealed override Promise<TAnswer> Request<TAsked, TAnswer>(Operation<TAsked, TAnswer> operation, bool needLock)
    {
        var response = new TResponse();
        try
        {
            Promise answer = CheckForError(operation) is { } error
                ? Error(response, error)
                : Execute((TRequest)(BaseRequest)operation.RequestObject, response);
            return (Promise<TAnswer>)answer;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            // An action that names what the design data lack (as when an advert ends during a reload) fails as a broken answer
            // would, instead of throwing into whoever sent it.
            GameLogger.Warning($"{operation} failed: {exception.Message}");
            return Promise.Rejected<TAnswer>(exception);
        }
    }

    protected abstract Promise<TResponse> Execute(TRequest request, TResponse response);

    /// <summary>Saves the profile and answers.</summary>
    protected Promise<TResponse> Commit(TResponse response)
    {
        Provider.Commit();
        return Promise.Resolved(response);
    }

    protected Promise<TResponse> CommitIf(bool hasChanged, TResponse response) =>
        hasChanged ? Commit(response) : Promise.Resolved(response);

    /// <summary>A part below 0, which would pay the buyer, is never paid.</summary>
    protected bool CanPay(IEnumerable<ItemCount> price) =>
        price.All(part => part.Count >= 0 && LocalData.GetItems().GetCount(part.ItemId) >= part.Count);

    protected void Pay(IReadOnlyList<ItemCount> price, TResponse response)
    {
        LocalData.GetItems().RemoveItems(price);
        response.GetItems().InfoItems(price);
    }

    /// <summary>Puts into the answer the parts that a level's rewards can change.</summary>
    protected void ShareProgress(TResponse response)
    {
        var user = response.GetUser();
        user.Energy = LocalData.GetEnergy();
        user.PlayerData = LocalData.GetPlayerData();
        user.LevelData = LocalData.GetLevelData();
        user.Equipment = LocalData.GetEquipment();
    }

    /// <summary>Pays each unpaid chest of a defeated boss and marks it paid; returns what was granted, by chest.</summary>
    protected Dictionary<int, List<ItemCount>> OpenBossChests(List<List<ItemCount>?>? chests, int bossesDefeated, TResponse response)
    {
        var granted = new Dictionary<int, List<ItemCount>>();
        for (var i = 0; i < bossesDefeated && i < chests?.Count; i++)
        {
            if (chests[i] is { } chest)
                granted[i] = LocalData.AddItems(chest, response);
            chests[i] = null;
        }

        return granted;
    }
}
