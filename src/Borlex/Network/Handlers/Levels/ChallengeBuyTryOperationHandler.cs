namespace Borlex.Network;

/// <summary>Trades the price for one more try while any are for sale. A shortage opens the shop.</summary>
public sealed class ChallengeBuyTryOperationHandler(LocalServiceProvider provider)
    : OperationHandler<ChallengeBuyTryOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(ChallengeBuyTryOperation.Request request, BaseApiResponse response)
    {
        var price = Game.Settings.ChallengePriceForOneTry ?? [];
        var challenge = LocalData.GetChallenge();
        // The player model opens the shop on a shortage; the local profile is what pays.
        if (!Game.Checks.EnoughItems(price, true) || !CanPay(price) || challenge.BuyTrysLeft is null or <= 0)
            return Error(response, "not enough item count for buy challenge trys");

        Pay(price, response);
        challenge.TrysLeft = (challenge.TrysLeft ?? 0) + 1;
        challenge.BuyTrysLeft--;
        response.GetUser().Challenge = challenge;
        return Commit(response);
    }
}
