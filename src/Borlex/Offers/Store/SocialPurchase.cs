/*
 * Sells through the social network's dialog, where paying and crediting take separate paths.
 * MakePurchase opens the dialog and passes only its failure to the bank. Paid transactions arrive
 * through OnServerPaymentTransaction, wait in a queue and are credited one at a time by
 * CheckPaymentTransactions. Until OnGameStart has been called they only gather.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>Buys through a social network's own payment dialog, and credits the transactions that the game server reports.</summary>
public sealed class SocialPurchase
{
    private const string TAG = "[SocialPurchase]";

    /// <summary>
    /// Kept in order of arrival, so index 0 is the oldest. A repeated id replaces the data but
    /// keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, JObject> _serverPaymentTransactions = [];

    /// <summary>The server may report a transaction again before it has heard of the crediting.</summary>
    private readonly HashSet<string> _handledTransactions = [];

    private bool _checkPaymentTransactionsInProcess;
    private bool _canCheckTransactions;

    public void MakePurchase(UserBankItem bankItem, string? referer, Dictionary<string, object?>? parameters)
    {
        GameLogger.Info(FormattableString.Invariant($"buySocial from {bankItem.SnMoney} SnMoney, id={bankItem.Id}"));
        var extra = new JObject { ["ref"] = referer, ["loc"] = Game.User.Group, ["bk_ref"] = JsonConvert.SerializeObject(parameters) };
        // A period of zero or less means a single payment; a positive one means a subscription.
        SocialSale sale = bankItem.Period <= 0
            ? new Payment(bankItem.Name, bankItem.Description, bankItem.Position, bankItem.SnMoney, extra)
            : new Subscription(bankItem.Name, bankItem.Description, bankItem.Position, bankItem.SnMoney, extra);
        Game.Social.Request(sale)
            .Then(() => GameLogger.Debug(sale is Payment ? "get bank data" : "get subscription data"))
            .Catch(error =>
            {
                GameLogger.Warning($"{error}");
                GameLogger.Warning("cancel payment");
                Game.User.Bank.ExecErrorCallback(bankItem.ProductId, error);
            });
    }

    public void OnGameStart()
    {
        _canCheckTransactions = true;
        CheckPaymentTransactions();
    }

    public void OnServerPaymentTransaction(IReadOnlyDictionary<string, JObject> transactions)
    {
        foreach (var (id, transaction) in transactions.Where(entry => !_handledTransactions.Contains(entry.Key)))
            _serverPaymentTransactions[id] = transaction;
        CheckPaymentTransactions();
    }

    /// <summary>Resolves when no transaction is left, or one has failed.</summary>
    public Promise CheckPaymentTransactions()
    {
        var canCheck = Game.Instance.IsLoaded && _canCheckTransactions && !_checkPaymentTransactionsInProcess;
        // A call during a running crediting resolves at once, without waiting for it. The running
        // chain looks at the queue again after each success and so picks up later arrivals.
        if (!canCheck || _serverPaymentTransactions.Count == 0)
            return Promise.Resolved();

        GameLogger.Debug($"{TAG} CheckPaymentTransactions count = {_serverPaymentTransactions.Count}");
        _checkPaymentTransactionsInProcess = true;
        var (id, transaction) = _serverPaymentTransactions.GetAt(0);
        return Promise.Resolved()
            .Then(() => Credit(id, transaction))
            .Then(() => Promise.Resolved(true))
            .Recover(_ => false)
            .Then(isCredited =>
            {
                // Cleared before the next round, which would otherwise return at once with
                // transactions still queued.
                _checkPaymentTransactionsInProcess = false;
                // A failure ends the chain. If the request for the second of three gets no answer,
                // the second and third stay queued, and the next check begins with the second.
                return isCredited ? CheckPaymentTransactions() : null;
            });
    }

    private Promise Credit(string id, JObject transaction)
    {
        if (Game.Social.Adapter?.ParseTransactionQueue(transaction) is not { } paid)
            return Promise.Rejected();

        // Empty when the bank has no such position. The request itself goes by position id, so the
        // product id serves only the logs and the bank's callback.
        var productId = Game.User.Bank.GetById(paid.PositionId)?.ProductId ?? "";
        ServerLogs.PaymentBefore(productId);
        var request = Game.ServiceProvider.RequestPromise(
            new PaymentOperation(paid.PositionId, paid.Signature, transaction.ToString(Formatting.None), null, id), true);
        request.Catch(error => PurchaseHandler.LogFailedRequest(TAG, productId, error));
        return request.Then(answer =>
        {
            // Any answer takes the transaction out, even a refusal, so it is not sent twice; a
            // failed request never gets here and leaves it queued. Marking it before the update
            // means that a repeated report during the update is filtered out.
            _serverPaymentTransactions.Remove(id);
            _handledTransactions.Add(id);
            Game.ServerDataUpdater.Update(answer);
            if (!answer.Error.IsNullOrEmpty())
            {
                ServerLogs.PaymentGotBadAnswerFromLocal(productId);
                return Promise.Rejected();
            }

            ServerLogs.PaymentGotGoodAnswerFromLocal(productId);
            return Game.User.Bank.ExecSuccessCallback(productId);
        });
    }
}
