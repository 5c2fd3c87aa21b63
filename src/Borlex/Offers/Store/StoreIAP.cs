/*
 * Connects the game to the platform's store and listens for its answers. Paid purchases come in
 * through ProcessPurchase, when the store reports one, or through CheckNotProcessed, which looks
 * for receipts still held. Both lead to Enqueue, which fills NotProcessed and runs Processing. The
 * controller is null until OnInitialized; work that needs it waits for StartInitialize.
 */
using System.Globalization;

namespace Borlex.Offers;

/// <summary>Purchases through the platform's store. A paid purchase is confirmed to the store only once it has been delivered.</summary>
public sealed partial class StoreIAP : AbstractStorePurchases, IStoreListener
{
    /// <summary>A price lies this far below its tier.</summary>
    private const decimal TIER_DISCOUNT = 0.01m;

    /// <summary>
    /// Holds only products from the store. Substitutes are made anew on each call, so the real
    /// price takes over once the store has started.
    /// </summary>
    private readonly Dictionary<string, MobileProduct> _mobileProductsCache = [];
    private IStoreController? _controller;

    protected override string TAG => $"[{nameof(StoreIAP)}]: ";

    private IEnumerable<StoreProduct> PaidProducts => _controller?.Products.Where(product => product.HasReceipt) ?? [];

    /// <summary>Until the store has started, a substitute that is priced by the position's tier.</summary>
    public override IStoreProduct? GetProduct(string productId)
    {
        if (_controller == null)
        {
            // A tier of 5 gives "$4.99", with a decimal point in any culture. An id that the bank
            // does not list gives null.
            return UserBank.GetBankItemById(productId) is { } listed
                ? new StoreFakeProduct(productId, "$" + (listed.Tier - TIER_DISCOUNT).ToString("0.00", CultureInfo.InvariantCulture))
                : null;
        }

        // A product that is not available for purchase stays null and uncached, so the refresh
        // counts it as missing and asks for it again.
        if (!_mobileProductsCache.TryGetValue(productId, out var known) && Find(productId) is { AvailableToPurchase: true } product)
            known = _mobileProductsCache[productId] = new MobileProduct(product);
        return known;
    }

    public void OnInitialized(IStoreController controller)
    {
        Note("OnInitialized");
        // Set before the promise resolves, since those waiting on it, such as Refresh, use the
        // controller.
        _controller = controller;
        SetInitialized();
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Note("OnInitializeFailed");
        SetInitializeFailed($"{reason}");
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        Note($"ProcessPurchase {product.Id}");
        // A purchase reported before the start has finished is queued afterwards. Pending tells
        // the store to keep it until Deliver confirms it.
        StartInitialize().Then(() => Enqueue([product]));
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        if (!string.IsNullOrEmpty(product.TransactionId))
            _controller?.ConfirmPendingPurchase(product);
        // Must precede the check below, which would otherwise find this purchase's own record.
        // With one record, the check then gets 0 and the error is reported; with two, it finds the
        // later one and postpones.
        Handler.RemovePayments(product.Id);
        ServerLogs.PaymentErrorFromAne($"{reason}; last orderId = {product.Id}");
        Note($"OnPurchaseFailed {product.Id}");

        // Purposes are stored by product. A purchase of it that still awaits its answer was started after this one, and the
        // stored purpose is that purchase's: cancelling it would leave that purchase paid and undelivered.
        if (Handler.GetOriginalBankIdByProductId(product.Id) != 0)
            Postpone(product.Id);
        else
            ExecErrorCallback(product.Id, new InvalidOperationException($"{reason}"));
    }

    public override void CheckNotProcessed()
    {
        Note("CheckNotProcessed");
        StartInitialize().Then(() =>
        {
            var paid = PaidProducts.ToList();
            // Runs even when nothing is paid, because an empty list is what shows that the last
            // credited purchases were confirmed.
            Handler.ForgetConfirmed(paid.Select(product => product.Id));
            if (paid.Count == 0)
                return;
            Note($"allHasReceipt {string.Join(", ", paid)}");
            Enqueue(paid);
        });
    }

    protected override void Initialise()
    {
        // A lookup gives an empty sequence for a missing key, so a catalogue without subscriptions
        // needs no special case.
        var bySubscription = Catalogue.ToLookup(product => product.IsSubscription);
        Note($"Added consumables: {string.Join(", ", bySubscription[false].Select(product => product.Id))}");
        Note($"Added subscriptions: {string.Join(", ", bySubscription[true].Select(product => product.Id))}");
        Services.Get<IStoreBilling>().Initialize([.. bySubscription[false], .. bySubscription[true]], this);
    }

    /// <summary>
    /// Refresh calls this only after the start, when the controller is set; without one, neither
    /// callback would be called.
    /// </summary>
    protected override void FetchAdditionalProducts(HashSet<ProductDefinition> products, Action onSuccess, Action<string> onFailure) =>
        _controller?.FetchAdditionalProducts(products, onSuccess, reason => onFailure($"{reason}"));

    protected override void InitiatePurchase(string productId) => _controller?.InitiatePurchase(productId);

    protected override List<string> GetRestoredPayments(IReadOnlyList<string> productIds) =>
        [.. PaidProducts.Select(product => product.Id).Where(productIds.Contains)];

    private StoreProduct? Find(string productId) => _controller?.Products.FirstOrDefault(product => product.Id == productId);

    private void Enqueue(IEnumerable<StoreProduct> paid)
    {
        // Except drops ids already queued and repeats within the new ones: with a queued, a, b, b
        // adds a single b.
        NotProcessed.AddRange([.. paid.Select(product => product.Id).Except(NotProcessed)]);
        // Runs even if nothing was added, which gives postponed purchases another try.
        Processing();
    }
}
