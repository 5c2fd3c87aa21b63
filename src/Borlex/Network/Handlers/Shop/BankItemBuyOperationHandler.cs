namespace Borlex.Network;

/// <summary>Records a confirmed store purchase in the history that the shop rules read.</summary>
public sealed class BankItemBuyOperationHandler(LocalServiceProvider provider)
    : OperationHandler<BankItemBuyOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(BankItemBuyOperation.Request request, BaseApiResponse response)
    {
        var bank = LocalData.GetUserBank();
        if (request.BankItem is { } bankItem)
        {
            bank.BuyWeight = Math.Max(bank.BuyWeight ?? 0, bankItem.WeighUsd);
            (bank.BuyCounts ??= []).Increase(bankItem.Id);
            response.GetUserBank().BuyCounts = bank.BuyCounts;
        }

        response.GetUserBank().BuyWeight = bank.BuyWeight;
        LocalData.IncreaseAchievement(response, AchievementType.MAKE_PURCHASE, 1);
        return Commit(response);
    }
}
