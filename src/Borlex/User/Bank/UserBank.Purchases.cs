namespace Borlex.User;

// A store purchase: its purpose is stored, the store is asked, and the outcome confirms or cancels the purpose.
public sealed partial class UserBank
{
    private string? _curRef;
    private Dictionary<string, object?>? _refParams;

    public event Action<UserBankItem>? OnBuySuccess;

    /// <summary>Raised with the product id when the store has finished with a product, whatever the outcome.</summary>
    public event Action<string>? OnEndedProccessingProduct;

    public void Buy(UserBankItem? bankItem, MetaPayment metaPayment)
    {
        if (bankItem == null)
        {
            GameLogger.Warning("BankItem was null");
            metaPayment.OnCancel();
            return;
        }

        GameLogger.Info($"Buy BankItem {bankItem.Id}");
        ServerLogs.StartBuy(bankItem);
        var stored = AddMetaPayment(metaPayment);
        stored.Catch(_ => metaPayment.OnCancel());
        stored.Then(() =>
        {
            Game.Mobile.Purchases.MakePurchase(bankItem, _curRef, _refParams);
            SetRefNull();
        });
    }

    /// <summary>Takes a shop pack for a rewarded advert.</summary>
    public void BuyAd(UserBankPackItem pack, Action<List<ItemCount>?, AdOptions>? onComplete, Action? onError = null)
    {
        GameLogger.Info($"Buy UserBankPackItem with Ad{pack.Id}");
        var point = pack.AdvertId;
        if (!pack.IsAd)
            Fail($"adType: {(UserAdType)point}");
        else if (!Game.AdvertisingController.IsRewardAvailable(point) || !Game.User.Ads.IsRewardAdAvailable(point, checkLoaded: true))
            Fail("ad unavailable");
        else
            Game.AdvertisingController.ShowAdPoint(point, TakePack, onError);

        void Fail(string reason)
        {
            GameLogger.Warning($"Buy UserBankPackItem fail, {reason}");
            onError?.Invoke();
        }

        void TakePack(AdOptions options)
        {
            var request = Game.ServiceProvider.Perform(new BuyBankItemPackWithAdOperation(pack.Id));
            request.Then(response => onComplete?.Invoke(response.GetDrop(), options));
            request.Catch(_ => onError?.Invoke());
        }
    }

    /// <summary>
    /// Delivers the purpose of a paid purchase and records the purchase. Rejects only when the purpose could not be delivered,
    /// so that the store keeps the purchase pending; any other failure is logged.
    /// </summary>
    /// <param name="wasCredited">An earlier start credited the purchase, so a missing purpose was delivered by it too.</param>
    public Promise ExecSuccessCallback(string productId, bool wasCredited = false)
    {
        var isUndelivered = false;
        return GetMetaPayment(productId)
            .Then(metaPayment =>
            {
                if (metaPayment == null && wasCredited)
                {
                    GameLogger.Info($"{TAG} Purchase {productId} was delivered before the restart");
                    return Promise.Resolved();
                }

                isUndelivered = metaPayment != null;
                return ConfirmMetaPayment(productId, metaPayment)
                    .Then(() =>
                    {
                        isUndelivered = false;
                        return RemoveMetaPayment(productId);
                    })
                    .Then(() => RecordPurchase(metaPayment?.BankItem));
            })
            .Handle(error =>
            {
                GameLogger.Error($"{TAG} {error?.Message ?? $"Purchase {productId} failed"}");
                return isUndelivered ? Promise.Rejected(error) : null;
            });
    }

    /// <summary>Cancels the purpose of a failed purchase; after a lost connection it stays stored for a retry.</summary>
    public Promise ExecErrorCallback(string productId, Exception? error) => GetMetaPayment(productId)
        .Then(metaPayment => CancelMetaPayment(metaPayment))
        .Catch(failure => GameLogger.Error($"{TAG} Cancelling {productId} failed: {failure?.Message}"))
        .Then(() => error is NoInternetException ? null : RemoveMetaPayment(productId));

    public void EndProccessingProduct(string productId) => OnEndedProccessingProduct?.Invoke(productId);

    public Promise AddMetaPayment(MetaPayment metaPayment) => Game.ServiceProvider.RequestPromise(new AddMetaPaymentOperation(metaPayment));

    public Promise<MetaPayment?> GetMetaPayment(string productId) =>
        Game.ServiceProvider.RequestPromise(new GetMetaPaymentOperation(productId)).Map(response => response.MetaPayment);

    public Promise RemoveMetaPayment(string productId) => Game.ServiceProvider.RequestPromise(new DeleteMetaPaymentOperation(productId));

    public Promise ConfirmMetaPayment(string productId, MetaPayment? metaPayment) => metaPayment?.OnConfirm()
        ?? Promise.Rejected(new PurchaseTransactionException(productId, PurchaseTransactionException.Reason.metaPaymentIsEmpty));

    public Promise CancelMetaPayment(MetaPayment? metaPayment) => metaPayment?.OnCancel() ?? Promise.Resolved();

    public Promise SaveBankItemData(UserBankItem bankItem) => Game.ServiceProvider.Perform(new BankItemBuyOperation(bankItem));

    /// <summary>Names the referrer of the next store purchase.</summary>
    public void SetRef(string name) => (_curRef, _refParams) = (name, ServerLogs.GetLastLogParams());

    public void SetRefNull() => (_curRef, _refParams) = (null, null);

    private Promise? RecordPurchase(UserBankItem? bankItem)
    {
        if (bankItem == null)
            return null;

        OnBuySuccess?.Invoke(bankItem);
        return SaveBankItemData(bankItem);
    }
}
