namespace Borlex.Offers;

/// <summary>Credits paid store purchases, each once, and keeps the list of the purchases that are under way.</summary>
public sealed class PurchaseHandler
{
    public const string PAYMENTS_PREF = "pays";
    private const string TAG = "[PurchaseHandler]";

    public void PurchaseSuccessful(
        string productId, string? signature, string? data, string? productInfo, string? transactionId,
        Action<bool> onSuccess, Action<Exception?> onError) =>
        Credit(productId, transactionId, onSuccess, onError, position =>
            Game.ServiceProvider.RequestPromise(new PaymentOperation(position, signature, data, productInfo, transactionId)));

    public void HuaweiPurchaseSuccessful(
        string productId, string orderId, string purchaseToken, Action<bool> onSuccess, Action<Exception?> onError) =>
        Credit(productId, orderId, onSuccess, onError, position =>
            Game.ServiceProvider.RequestPromise(new PaymentHuaweiOperation(position, orderId, purchaseToken, productId)));

    public void SaveOriginalBankId(string productId, int bankId)
    {
        GameLogger.Info($"{TAG} Payment add with id {bankId}");
        Change(pays => pays.Add(new PayData { Id = bankId, Pos = productId }));
    }

    /// <summary>The bank position of the product's oldest purchase that is not credited; 0 when there is none.</summary>
    public int GetOriginalBankIdByProductId(string productId) => Load().Find(Awaits(productId))?.Id ?? 0;

    /// <summary>Like <see cref="GetOriginalBankIdByProductId"/>, for the newest.</summary>
    public int GetOriginalBankIdByProductIdReverse(string productId) => Load().FindLast(Awaits(productId))?.Id ?? 0;

    /// <summary>Forgets the product's oldest purchase that is not credited.</summary>
    public void RemovePayments(string productId) => Change(pays =>
    {
        if (pays.Find(Awaits(productId)) is { } oldest)
            pays.Remove(oldest);
    });

    /// <summary>Forgets the credited purchases that the store no longer holds, which shows that it has taken the confirmation.</summary>
    public void ForgetConfirmed(IEnumerable<string> pendingProductIds)
    {
        Predicate<PayData> isConfirmed = pay => pay.OrderId != null && !pendingProductIds.Contains(pay.Pos);
        if (Load().Exists(isConfirmed))
            Change(pays => pays.RemoveAll(isConfirmed));
    }

    internal static void LogFailedRequest(string tag, string productId, Exception? error)
    {
        Action<string> log = error is NoInternetException ? GameLogger.Warning : GameLogger.Error;
        log($"{tag} Exception {productId}. {error?.Message}");
    }

    /// <summary>
    /// A purchase without a transaction id cannot be told from the next one of its product, so it counts as credited only while no
    /// later purchase of that product awaits its crediting.
    /// </summary>
    private static bool WasCredited(string productId, string orderId)
    {
        var pays = Load();
        return pays.Exists(pay => pay.Pos == productId && pay.OrderId == orderId) && (orderId != "" || !pays.Exists(Awaits(productId)));
    }

    private static Predicate<PayData> Awaits(string productId) => pay => pay is { Id: not 0, OrderId: null } && pay.Pos == productId;

    private static List<PayData> Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<PayData>>(Prefs.GetString(PAYMENTS_PREF)) ?? [];
        }
        catch (JsonException error)
        {
            GameLogger.Error($"{TAG} Cannot read the payments: {error.Message}");
            return [];
        }
    }

    private static void Change(Action<List<PayData>> change)
    {
        var pays = Load();
        change(pays);
        Prefs.SetString(PAYMENTS_PREF, JsonConvert.SerializeObject(pays));
        Prefs.Save();
        GameLogger.Info("*** PAYMENTS ***");
        GameLogger.Info($"{TAG} {Prefs.GetString(PAYMENTS_PREF)}");
    }

    /// <param name="onSuccess">Told whether an earlier start had credited the purchase already.</param>
    private void Credit(
        string productId, string? transactionId, Action<bool> onSuccess, Action<Exception?> onError, Func<int, Promise<BaseApiResponse>> send)
    {
        var orderId = transactionId ?? "";
        if (WasCredited(productId, orderId))
        {
            // The game was closed between the crediting and the store's confirmation.
            onSuccess(true);
            return;
        }

        ServerLogs.PaymentBefore(productId);
        var request = send(GetOriginalBankIdByProductIdReverse(productId)).Tap(answer =>
        {
            if (answer.Error.IsNullOrEmpty())
                Change(pays => pays.Find(Awaits(productId))?.OrderId = orderId);
            Game.ServerDataUpdater.Update(answer);
        });
        request.Catch(error =>
        {
            LogFailedRequest(TAG, productId, error);
            onError(error);
        });
        request.Then(answer =>
        {
            if (answer.Error.IsNullOrEmpty())
            {
                ServerLogs.PaymentGotGoodAnswerFromLocal(productId);
                onSuccess(false);
            }
            else
            {
                ServerLogs.PaymentGotBadAnswerFromLocal(productId);
                onError(new OperationRefusedException(answer.Error));
            }
        });
    }
}
