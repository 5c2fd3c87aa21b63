/*
 * Carries the stored progress into the incoming record, which then replaces the stored one; when
 * NeedReset is true, empty progress and newly seeded tasks take its place. Updating and creating
 * both deal a lottery field where one is missing. Removal takes the event items out of the
 * player's items and pays for them in one reward action.
 */
namespace Borlex.Network;

/// <summary>Lays the server's configuration over the device's progress, and pays out the event items when the offer ends.</summary>
public sealed class UserOfferGoldRushUpdater : OfferDataUpdaterBase<ServerOfferGoldRush>
{
    protected override void Update(ref ServerOfferGoldRush stored, ServerOfferGoldRush incoming)
    {
        if (stored.NeedReset == true)
        {
            incoming.TakeProgress(new() { TasksProgress = [], CompletedTasks = [], TakenOffers = [], TakenExchanges = [] });
            incoming.SeedTasks(LocalData);
        }
        else
        {
            incoming.TakeProgress(stored);
        }

        DealMissingField(incoming);
        incoming.TryRefreshTries();
        stored = incoming;
    }

    protected override void Create(ServerOfferGoldRush incoming)
    {
        incoming.SeedTasks(LocalData);
        DealMissingField(incoming);
    }

    protected override void OnRemove(ServerOfferGoldRush stored, BaseApiResponse response)
    {
        var items = LocalData.GetItems();
        var reward = new List<ItemCount>();
        foreach (var eventItem in stored.Items ?? [])
        {
            var held = items.GetCount(eventItem.ItemId);
            if (held <= 0)
                continue;

            items.RemoveItem(eventItem.ItemId, held);
            response.GetItems().InfoItem(eventItem.ItemId);
            // The whole held count is exchanged: 4 held at 3 apiece pay 12. An item without an
            // exchange has been removed all the same, and pays nothing.
            if (eventItem.Exchange is { Count: > 0 } exchange)
                reward.Add(new ItemCount(exchange.ItemId, held * exchange.Count));
        }

        if (reward.Count > 0)
            LocalData.GetOfferActions().Add($"{stored.Type}_{stored.Key}", ActionType.Reward, reward, response);
    }

    private void DealMissingField(ServerOfferGoldRush offer)
    {
        // A field already dealt is kept, and an offer without a lottery gets none.
        if (offer.ServerLottery is { } lottery)
            offer.LotteryField ??= new LocalLotteryField(LocalData, lottery);
    }
}
