using System.Globalization;
using Newtonsoft.Json;

namespace Borlex.StandIns;

/// <summary>A store in which nothing costs money. Like a real one, it keeps a paid purchase until the game confirms it.</summary>
public sealed class PretendStore : IStoreBilling, IStoreController
{
    private const string PRICE_LIST = "StandIns/store_products";
    private const decimal UNLISTED_PRICE = 0.01m;

    private readonly string _pendingFile = DataFolder.PathOf("pretend", "store.json");
    private readonly List<StoreProduct> _products = [];
    private readonly Dictionary<string, Listing> _listings = Parse<Listing>(Assets.Load<TextAsset>(PRICE_LIST)?.Text);
    private readonly HashSet<string> _unlisted = [];

    /// <summary>The transaction of each product that is paid and not confirmed.</summary>
    private readonly Dictionary<string, string> _pending;
    private IStoreListener? _listener;

    public PretendStore() => _pending = Parse<string>(File.Exists(_pendingFile) ? File.ReadAllText(_pendingFile) : null);

    /// <summary>While false, the store neither starts nor lists products.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>
    /// On, it sells a product that its price list lacks at a made-up price, and keeps its id in <see cref="Unlisted"/>. Off, it fails
    /// such a product as a real store would.
    /// </summary>
    public bool SellsUnlisted { get; init; }

    /// <summary>The products that it sells without a line in its price list.</summary>
    public IReadOnlyCollection<string> Unlisted => _unlisted;

    /// <summary>The question that is on the screen.</summary>
    public PurchaseDialog? Dialog { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>Starts with the products that it sells, and names those that it does not.</summary>
    public void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener)
    {
        _listener = listener;
        Fetch(catalogue, () => listener.OnInitialized(this), listener.OnInitializeFailed, failOnUnknown: false);
    }

    /// <summary>
    /// Fails at once, naming them, when a product asked for is not among those that it sells: the game would otherwise wait for it
    /// until the purchase timed out.
    /// </summary>
    public void FetchAdditionalProducts(IEnumerable<ProductDefinition> definitions, Action onSuccess, Action<StoreFailure> onFailure) =>
        Fetch(definitions, onSuccess, onFailure, failOnUnknown: true);

    public void InitiatePurchase(string productId)
    {
        var product = _products.Find(known => known.Id == productId) ?? new StoreProduct(new(productId, IsSubscription: false), null);
        if (product.Metadata is not { } metadata)
            Refuse(product, StoreFailure.ProductUnavailable);
        else if (product.HasReceipt)
            Report(product);
        else if (Dialog != null)
            Refuse(product, StoreFailure.ExistingPurchasePending);
        else
            Dialog = PurchaseDialog.Open(metadata, confirmed => Answer(product, confirmed));
    }

    public void ConfirmPendingPurchase(StoreProduct product) => Later.Run(() => SetPending(product, null));

    private void Fetch(IEnumerable<ProductDefinition> definitions, Action onSuccess, Action<StoreFailure> onFailure, bool failOnUnknown) =>
        Later.Run(() =>
        {
            if (!IsReachable)
            {
                onFailure(StoreFailure.PurchasingUnavailable);
                return;
            }

            var wanted = definitions.ToList();
            var unknown = wanted.Select(definition => definition.Id).Where(id => !_listings.ContainsKey(id)).ToList();
            if (SellsUnlisted)
            {
                foreach (var id in unknown)
                {
                    _listings[id] = new Listing(id, UNLISTED_PRICE);
                    _unlisted.Add(id);
                }

                unknown.Clear();
            }

            _products.AddRange([.. wanted.ExceptBy(_products.Select(known => known.Id), definition => definition.Id).Select(Describe)]);
            if (unknown.Count > 0)
                Log.Error($"The pretend store sells no product \"{string.Join("\", \"", unknown)}\": {PRICE_LIST} lists none of that id");
            if (failOnUnknown && unknown.Count > 0)
                onFailure(StoreFailure.ProductUnavailable);
            else
                onSuccess();
        });

    private static Dictionary<string, T> Parse<T>(string? json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, T>>(json ?? "") ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The pretend store cannot read one of its files: {error.Message}");
            return [];
        }
    }

    private static StoreProduct WithReceipt(StoreProduct product, string? transactionId)
    {
        product.TransactionId = transactionId;
        product.Receipt = transactionId == null
            ? null
            : JsonConvert.SerializeObject(
                new { Store = "Pretend", TransactionID = transactionId, Payload = $"pretend-receipt:{product.Id}" });
        return product;
    }

    private StoreProduct Describe(ProductDefinition definition)
    {
        var metadata = _listings.GetValueOrDefault(definition.Id) is var (title, price)
            ? new ProductMetadata("$" + price.ToString("0.00", CultureInfo.InvariantCulture), title, title, "USD", price)
            : null;
        return WithReceipt(new StoreProduct(definition, metadata), _pending.GetValueOrDefault(definition.Id));
    }

    // As a real store does, it answers once its dialog has gone and the game's screen is back; another purchase may be asked for
    // as it fades.
    private void Answer(StoreProduct product, bool confirmed)
    {
        var dialog = Dialog;
        Dialog = null;
        dialog?.WhenGone(() => OnAnswer(product, confirmed));
    }

    private void OnAnswer(StoreProduct product, bool confirmed)
    {
        if (!confirmed)
        {
            Refuse(product, StoreFailure.UserCancelled);
            return;
        }

        SetPending(product, Guid.NewGuid().ToString("N"));
        Report(product);
    }

    private void Refuse(StoreProduct product, StoreFailure reason) => Later.Run(() => _listener?.OnPurchaseFailed(product, reason));

    private void Report(StoreProduct product) => Later.Run(() =>
    {
        if (_listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(product);
    });

    private void SetPending(StoreProduct product, string? transactionId)
    {
        WithReceipt(product, transactionId);
        if (transactionId == null)
            _pending.Remove(product.Id);
        else
            _pending[product.Id] = transactionId;
        SafeFile.WriteText(_pendingFile, JsonConvert.SerializeObject(_pending));
    }

    private sealed record Listing(string Title, decimal Price);
}
