namespace Borlex.Network;

/// <summary>Buys an evolve step. Keeping the steps in order is for the client.</summary>
public sealed class EvolveOperationHandler(LocalServiceProvider provider)
    : OperationHandler<EvolveOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(EvolveOperation.Request request, BaseApiResponse response)
    {
        var step = Game.Static.Evolve.Require(request.Id);
        ItemCount[] price = [new(Game.Static.Items.Money1, step.Money)];
        if (!CanPay(price))
            return Error(response, ErrorCodes.NO_ITEM(price[0].ItemId));

        var player = LocalData.GetPlayerData();
        player.EvolveId = step.Id;
        if (step.Characteristic is { } characteristic)
            (player.Characteristics ??= []).Increase(characteristic.Id, step.Val);
        Pay(price, response);
        response.GetPlayerData().Characteristics = player.Characteristics;
        response.GetPlayerData().EvolveId = step.Id;
        LocalData.CheckMaxAchievement(response, AchievementType.COMPLETE_EVOLUTIONS, step.Id);
        return Commit(response);
    }
}
