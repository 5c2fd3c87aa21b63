namespace Borlex.Network;

/// <summary>Sells a shop item: free when its interval has passed, else for its advert, else for its price.</summary>
public sealed class ItemBuyOperationHandler(LocalServiceProvider provider)
    : OperationHandler<ItemBuyOperation.Request, ItemBuyOperation.Response>(provider)
{
    protected override Promise<ItemBuyOperation.Response> Execute(ItemBuyOperation.Request request, ItemBuyOperation.Response response)
    {
        if (Game.Static.Shop.Get(request.ShopItemId) is not { } shopItem)
            return Error(response, $"No shopItem id = {request.ShopItemId}");

        var isFree = CanGetFree(shopItem);
        var cost = !isFree && !shopItem.IsAd && shopItem.Price is { } price
            ? new ItemCount(price.ItemId, price.Count * request.Count)
            : null;
        if (!isFree && shopItem.IsAd && request.AdPointId == 0)
            return Error(response, ErrorCodes.NO_ADV());
        if (cost != null && !CanPay([cost]))
            return Error(response, ErrorCodes.NO_ITEM(cost.ItemId));

        var count = shopItem.Count * request.Count;
        response.Result = LocalData.AddItem(shopItem.BuyItem, count, response);
        if (cost != null)
            Pay([cost], response);
        if (cost?.Item is { IsMoney2: true })
            LocalData.IncreaseAchievement(response, AchievementType.SPEND_GEMS, cost.Count);

        var bank = LocalData.GetUserBank();
        if (isFree)
        {
            bank.OnTakedFree(shopItem.Id);
            response.GetUser().Bank = bank;
        }
        else if (Game.Static.BankPacks.GetByShopItem(shopItem) is { } pack)
        {
            bank.CountDailyTake(pack.Id, response);
        }

        UpdateGameTasks(shopItem, count, response);
        return Commit(response);
    }

    private bool CanGetFree(ShopItem shopItem) => shopItem.HasFreeRange
        && (LocalData.GetUserBank().FreeTakeInfo is not { } takes
            || !takes.TryGetValue(shopItem.Id, out var lastTake)
            || lastTake + shopItem.FreeRange <= GameTime.Now);

    private void UpdateGameTasks(ShopItem shopItem, int count, BaseApiResponse response)
    {
        var isEnergy = shopItem.BuyItem is { IsEnergy: true };
        LocalData.IncreaseTasks(response, isEnergy ? GameTaskType.GetEnergy : GameTaskType.BuyShopItem, 1);
        if (isEnergy)
            LocalData.IncreaseAchievement(response, AchievementType.BUY_ENERGY, 1);
        if (shopItem.BuyItem is not { IsShopChest: true } chest)
            return;

        LocalData.IncreaseTasks(response, GameTaskType.OpenChest, count);
        LocalData.IncreaseAchievement(response, AchievementType.OPEN_CHESTS, count);
        if (chest.IsCrateForAchievement || IsSoldAsCrate(shopItem))
            LocalData.IncreaseAchievement(response, AchievementType.OPEN_CRATE, count);
    }

    private bool IsSoldAsCrate(ShopItem shopItem) =>
        LocalData.GetOffers().TryGetAll<ServerOfferShopChest>(ServerOfferShopChest.TYPE, out var crates)
        && crates.Exists(crate => crate.Data.ShopPositions?.Contains(shopItem.Id) == true);
}
