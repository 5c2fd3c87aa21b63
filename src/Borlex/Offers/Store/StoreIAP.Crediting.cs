/*
 * Credits the queued purchases and confirms them to the store. ProcessingOne hands the receipt to
 * the handler, Deliver confirms after the bank's callback, and EndCrediting starts a pass that had
 * to wait. A product that cannot be credited now stays in NotProcessed.
 */
namespace Borlex.Offers;

public sealed partial class StoreIAP
{
    private int _inProcessingCount;
    private bool _isPassWaiting;

    /// <summary>While a crediting runs, the pass waits for its end: the buyer's input stays locked until then.</summary>
    public override void Processing()
    {
        _isPassWaiting = _inProcessingCount > 0;
        if (!_isPassWaiting)
            base.Processing();
    }

    protected override void ProcessingOne(string productId)
    {
        if (Find(productId) is not { } product)
        {
            GameLogger.Error($"Product with id={productId} not found");
            Postpone(productId);
            return;
        }

        var receipt = product.GetPurchaseReceipt();
        // Fails without a receipt or when its payload yields no proof. A proof with a null
        // signature passes, as on iPhone.
        if (receipt?.GetProof() is not var (sign, data))
        {
            if (product.HasReceipt)
                GameLogger.Error($"{TAG}receiptData was null (id: {productId}, transaction: {product.TransactionId})");
            Postpone(productId);
            return;
        }

        // Counted before the call, because the handler answers at once for a purchase already
        // credited, and EndCrediting would then count down to -1.
        _inProcessingCount++;
        Handler.PurchaseSuccessful(
            productId, sign, data, JsonConvert.SerializeObject(product.Metadata), receipt.TransactionID,
            onSuccess: wasCredited => Deliver(product, wasCredited).Finally(EndCrediting),
            onError: error =>
            {
                Note($"Server error {productId}");
                ExecErrorCallback(productId, error).Finally(EndCrediting);
            });
    }

    private Promise Deliver(StoreProduct product, bool wasCredited)
    {
        Note($"Server purchase success; productId = {product.Id}");
        return ExecSuccessCallback(product.Id, wasCredited)
            .Then(() =>
            {
                // Reached only if the callback succeeded; otherwise the purchase stays unconfirmed
                // and queued.
                _controller?.ConfirmPendingPurchase(product);
                NotProcessed.Remove(product.Id);
                Note($"NotProcessed after success {product.Id} {string.Join(",", NotProcessed)}");
            })
            .Catch(error => GameLogger.Error($"{TAG}PurchaseSuccessful error {product.Id} {error}"));
    }

    private void EndCrediting()
    {
        // With two creditings running, the first end leaves 1 and the second reaches 0 and starts
        // the waiting pass.
        if (--_inProcessingCount == 0 && _isPassWaiting)
            Processing();
    }
}
