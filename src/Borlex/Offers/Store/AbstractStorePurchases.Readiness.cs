/*
 * Gets the store ready in two stages, each with a promise that callers wait on. StartInitialize
 * calls the subclass's Initialise, which must end in SetInitialized or SetInitializeFailed; only
 * then does Refresh ask for the catalogue products that GetProduct does not know. The start has
 * one promise for good, while each RefreshProducts puts a new one in _refreshProductsPromise. An
 * incomplete fetch is repeated after a pause, but a reported fetch failure rejects the current
 * promise.
 */
namespace Borlex.Offers;

// Starting the store and fetching its products. Both try again every second until they succeed.
public abstract partial class AbstractStorePurchases
{
    private const float RETRY_SECONDS = 1f;

    private readonly Promise _initPromise = new();
    private Promise? _refreshProductsPromise;
    private bool _initializing;
    private bool _isRefreshing;

    public bool IsInited => _initPromise.IsResolved;

    /// <summary>
    /// The pattern covers both null and resolved, so a store that was never asked to refresh counts
    /// as ready. After a rejected refresh this stays false until a later one resolves.
    /// </summary>
    public bool IsInitedAndRefreshed => IsInited && _refreshProductsPromise is null or { IsResolved: true };

    /// <summary>Every product that the store must know.</summary>
    protected static IEnumerable<ProductDefinition> Catalogue =>
        UserBank.BankItems.Select(item => new ProductDefinition(item.Id, item.IsSubscription)).Distinct();

    /// <summary>The promise is never rejected.</summary>
    public Promise StartInitialize()
    {
        if (_initializing || IsInited)
            return _initPromise;
        // Set before the call, because an answer that arrives within Initialise clears it again.
        _initializing = true;
        Note("Start initialize");
        Initialise();
        return _initPromise;
    }

    public Promise RefreshProducts()
    {
        var (replaced, refresh) = (_refreshProductsPromise, new Promise());
        _refreshProductsPromise = refresh;
        // Those who wait for the earlier refresh get the outcome of this one; Refresh settles only
        // the promise now in the field.
        if (replaced is { IsPending: true })
            replaced.Follow(refresh);
        StartInitialize().Then(Refresh);
        return refresh;
    }

    /// <summary>
    /// The field is read after the start has finished, so a refresh requested in the meantime is
    /// waited for too.
    /// </summary>
    public Promise OnInitedAndRefreshed() => _initPromise.Then(() => _refreshProductsPromise);

    /// <summary>Rejects when the refresh fails, when the player taps the loader, and after the bank's waiting time.</summary>
    public Promise ShowLoaderAndWaitForInitAndRefresh()
    {
        if (IsInitedAndRefreshed)
            return Promise.Resolved();

        var result = new Promise();
        Game.Loader.Show(() => End(isReady: false));
        var ready = OnInitedAndRefreshed();
        ready.Then(() => End(isReady: true));
        ready.Catch(error => End(isReady: false, error));
        Utils.Wait(Game.Settings.BankLoadWaitTime).Then(() =>
        {
            // The timer runs on after the wait has ended, so without this check the window would
            // open over a store that is ready.
            if (!result.IsPending)
                return;
            Note("OnInitedAndRefreshed rejected after wait");
            End(isReady: false);
            NoConnectionWindow.Of();
        });
        return result;

        void End(bool isReady, Exception? error = null)
        {
            // A tap, the readiness promise and the timer compete. The first one settles the result
            // and hides the loader; the rest stop here.
            if (!result.IsPending)
                return;
            Note(isReady ? "OnInitedAndRefreshed resolved" : "OnInitedAndRefreshed rejected");
            Game.Loader.Hide();
            result.Follow(isReady ? Promise.Resolved() : Promise.Rejected(error));
        }
    }

    protected abstract void Initialise();

    protected abstract void FetchAdditionalProducts(HashSet<ProductDefinition> products, Action onSuccess, Action<string> onFailure);

    protected void SetInitialized()
    {
        _initializing = false;
        Note("IAP Initialized");
        _initPromise.ResolveOnce();
    }

    protected void SetInitializeFailed(string reason)
    {
        _initializing = false;
        GameLogger.Warning($"{TAG}IAP init Failed: {reason}");
        // The promise stays pending through the failure, so those already waiting are served by
        // whichever try succeeds.
        Utils.Wait(RETRY_SECONDS).Then(StartInitialize);
    }

    private HashSet<ProductDefinition> GetMissingProducts() => [.. Catalogue.Where(product => GetProduct(product.Id) == null)];

    private void Refresh()
    {
        // The running fetch settles whatever promise is in the field when it ends, including one
        // stored since it began.
        if (_isRefreshing)
        {
            Note("RefreshProducts is already runed");
            return;
        }

        var missing = GetMissingProducts();
        if (missing.Count == 0)
        {
            Note("No need to refresh. Why it's invoked?");
            _refreshProductsPromise?.ResolveOnce();
            return;
        }

        _isRefreshing = true;
        Note("Try to Fetch additional products");
        Note(string.Join(", ", missing.Select(product => product.Id)));
        FetchAdditionalProducts(missing, OnFetched, OnFetchFailed);
    }

    private void OnFetched()
    {
        Note("FetchAdditionalProducts complete");
        // Cleared before the retry, which would otherwise stop at the guard in Refresh.
        _isRefreshing = false;
        if (GetMissingProducts().Count > 0)
            Utils.Wait(RETRY_SECONDS).Then(Refresh);
        else
            _refreshProductsPromise?.ResolveOnce();
    }

    private void OnFetchFailed(string reason)
    {
        GameLogger.Error($"{TAG}FetchAdditionalProducts fail {reason}");
        _isRefreshing = false;
        _refreshProductsPromise?.RejectOnce();
    }
}
