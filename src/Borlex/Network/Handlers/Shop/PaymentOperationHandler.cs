/*
 * Credits a paid bank product to the local player data. Execute looks the product up, marks the
 * transaction, then adds the goods and commits, so an unknown product leaves no mark behind.
 */
namespace Borlex.Network;

/// <summary>Grants the goods of a bank product that was paid in the store.</summary>
public sealed class PaymentOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PaymentOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(PaymentOperation.Request request, BaseApiResponse response)
    {
        if (Game.Static.Bank.Get(request.Position) is not { } product)
            return Error(response, $"No bankItem id = {request.Position}");
        // Marking comes before granting: a refused mark returns the response with no goods, task
        // progress or commit.
        if (!LocalData.TryMarkCredited(request.Position, request.TransactionId))
            return Promise.Resolved(response);

        if (product.Items is { Count: > 0 } goods)
        {
            var factor = GetFirstPurchaseFactor(product);
            response.Payment =
                LocalData.AddItems(goods.Select(part => new ItemCount(part.ItemId, part.Count * factor)), response).GetUniqueItemCounts();
            if (goods.Any(part => part.Item is { IsNoAds: true }))
                response.GetUser().Bank = LocalData.GetUserBank();
        }

        // The purchase counts for tasks even when the product has no goods.
        LocalData.IncreaseTasks(response, GameTaskType.Purchase, 1);
        return Commit(response);
    }

    /// <summary>
    /// With FirstCrystalsX at 2, a first purchase turns 50 into 100; Math.Max keeps a setting of 0
    /// from wiping out the goods.
    /// </summary>
    private int GetFirstPurchaseFactor(StaticBankItem product) =>
        Game.Settings.FirstCrystalsXPositions?.Any(position => position.Count == product.Id) == true
        && LocalData.GetUserBank().GetBuyCount(product) == 0
            ? Math.Max(1, Game.Settings.FirstCrystalsX)
            : 1;
}
