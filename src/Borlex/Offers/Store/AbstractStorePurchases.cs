namespace Borlex.Offers;

/// <summary>
/// The store side of a purchase for real money: it starts the store, keeps its product list complete, starts purchases, and
/// queues those that are paid until they have been credited. It outlives reloads; the player model under it does not.
/// </summary>
public abstract partial class AbstractStorePurchases
{
    // The store's own screen stands over the windows while it asks for a purchase, as an advert does, until the purchase settles.
    private static readonly List<(string ProductId, Promise Over)> Asking = [];

    public PurchaseHandler Handler { get; } = new();

    /// <summary>The products that are paid in the store and not yet credited, each once, in order of arrival.</summary>
    public List<string> NotProcessed { get; } = [];

    protected abstract string TAG { get; }

    public abstract IStoreProduct? GetProduct(string productId);

    /// <summary>Queues and credits every purchase of which the store still holds a receipt.</summary>
    public abstract void CheckNotProcessed();

    public void OnGameLoad() => RefreshProducts().Then(Processing).Then(CheckNotProcessed);

    /// <summary>Opens the store's dialog. A store that does not get ready in time fails the purchase.</summary>
    public void MakePurchase(UserBankItem bankItem, string? referrer, IReadOnlyDictionary<string, object?>? referrerParams)
    {
        var productId = bankItem.ProductId;
        var ready = ShowLoaderAndWaitForInitAndRefresh();
        ready.Catch(error => ExecErrorCallback(productId, error));
        ready.Then(() =>
        {
            // It is paid for already. A store would refuse it as a repeat, and that refusal would settle the first purchase.
            if (NotProcessed.Contains(productId))
            {
                Processing();
                return;
            }

            if (GetProduct(productId) != null)
                Handler.SaveOriginalBankId(productId, bankItem.Id);
            Note($"MakePurchase {productId}");
            CoverWhileAsking(productId);
            InitiatePurchase(productId);
        });
    }

    public virtual void Processing()
    {
        if (NotProcessed.Count > 0)
            Note($"Processing: {string.Join(", ", NotProcessed)}");
        foreach (var productId in NotProcessed.ToArray())
            ProcessingOne(productId);
    }

    public Promise ExecSuccessCallback(string productId, bool wasCredited = false) =>
        Settle(productId, bank => bank.ExecSuccessCallback(productId, wasCredited));

    public Promise ExecErrorCallback(string productId, Exception? error) =>
        Settle(productId, bank => bank.ExecErrorCallback(productId, error));

    /// <summary>Resolves with those of the products that the store reports as paid.</summary>
    public Promise<List<string>> RestorePayments(IReadOnlyList<string> productIds)
    {
        Note("RestorePayments : Start");
        return RefreshProducts()
            .Then(CheckNotProcessed)
            .Then(() => Promise.Resolved(GetRestoredPayments(productIds)))
            .Tap(paid => Note($"RestorePayments : PaidProducts {string.Join(", ", paid)}"));
    }

    protected abstract void InitiatePurchase(string productId);

    protected abstract void ProcessingOne(string productId);

    protected abstract List<string> GetRestoredPayments(IReadOnlyList<string> productIds);

    /// <summary>Ends the wait for a purchase that stays pending, with its purpose kept for a later try.</summary>
    protected static Promise Postpone(string productId) => Settle(productId, _ => Promise.Resolved());

    protected void Note(string text) => GameLogger.Info(TAG + text);

    // The stored purpose releases the input lock, but on a failure it may be missing or unreadable.
    private static Promise Settle(string productId, Func<UserBank, Promise> step)
    {
        var settled = Game.User?.Bank is { } bank ? step(bank).Finally(() => bank.EndProccessingProduct(productId)) : Promise.Rejected();
        return settled.Finally(() =>
        {
            Game.Locker.OrNull()?.UnlockAll(ShopMetaPayment.LOCK_KEY);
            Uncover(productId);
        });
    }

    // What the purchase brings, as its reward, opens covered and comes in once the store's screen has gone.
    private static void CoverWhileAsking(string productId)
    {
        var over = new Promise();
        Asking.Add((productId, over));
        Game.Windows.OrNull()?.CoverWhile(over);
    }

    // A purchase of the product that was asked for again before the first had its answer settles after it.
    private static void Uncover(string productId)
    {
        if (Asking.FindIndex(asking => asking.ProductId == productId) is var first and >= 0)
        {
            var over = Asking[first].Over;
            Asking.RemoveAt(first);
            over.Resolve();
        }
    }

    [ResetOnBoot]
    private static void Reset() => Asking.Clear();
}
