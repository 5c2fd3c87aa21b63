namespace Borlex.Network;

/// <summary>Delivers a pack for an advert. The advert, the day's count and the cooldown are for the client to check.</summary>
public sealed class BuyBankItemPackWithAdHandler(LocalServiceProvider provider)
    : OperationHandler<BuyBankItemPackWithAdOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(BuyBankItemPackWithAdOperation.Request request, BaseApiResponse response)
    {
        var pack = Game.Static.BankPacks.Require(request.PackId);
        var goods = GetGoods(pack);
        var bank = LocalData.GetUserBank();
        bank.CountDailyTake(pack.Id, response);

        // The drop lists what the goods became, so that a chest is shown as its contents.
        if (goods.Count > 0)
            response.Drop = [new ServerDrop { Items = LocalData.AddItems(goods, response), Action = request.Action, IsHidden = true }];

        if (goods.Find(part => part.Item is { IsShopChest: true })?.Item is { } item && Game.Static.Shop.GetChestByItem(item) is { } chest)
        {
            bank.OnAdShowed(pack.Id, chest.AdvertTime);
            response.GetUser().Bank = bank;
        }

        return Commit(response);
    }

    private static List<ItemCount> GetGoods(StaticBankPack pack) => pack switch
    {
        { BuyItems: { Count: > 0 } items } => [.. items],
        { BankPos: { } position } => [.. Game.Static.Bank.Get(position)?.Items ?? []],
        { ShopPos: { } position } when Game.Static.Shop.Get(position) is { } shopItem => [shopItem.BuyItemCount],
        _ => [],
    };
}
