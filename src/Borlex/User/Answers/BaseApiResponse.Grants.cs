/*
 * Turns grants into changes of the local profile and returns what the player really received.
 * AddItem picks the rule for one item; drop tables and chests produce further items, which pass
 * through AddItems back into AddItem and so meet the same rules. DropItems grants and also lists
 * the items in the answer, while DropItemsServerAdd only lists them.
 */
namespace Borlex.User;

// The grant rules run on the local profile. "response" is the answer being built; "needInfo" copies changed counts into it.
public partial class BaseApiResponse
{
    public List<ItemCount> AddItem(ItemCount itemCount, BaseApiResponse? response, bool needInfo = true) =>
        AddItem(itemCount.Item, itemCount.Count, response, needInfo);

    /// <summary>Grants an item and returns what it really became: money, pieces, a chest's reward, rolled items.</summary>
    public List<ItemCount> AddItem(Item? item, int count, BaseApiResponse? response, bool needInfo = true)
    {
        // Patrol gold is swapped before all other checks, so they see the real item and the full
        // amount: a count of 2 with 50 gold per unit becomes 100. The null check has to follow,
        // since it covers the swapped item too.
        if (item is { IsPatrolGold: true } && Game.Static.Patrol?.Data is { } patrol)
        {
            var gold = patrol.GetGoldPerHours(GetPlayerData().ChapterOrFirst, item.Value);
            item = gold.Item;
            count *= gold.Count;
        }

        if (item == null)
            return [];

        if (item.IsMoney1)
            IncreaseAchievement(response, AchievementType.OBTAIN_GOLD, count);
        else if (item.IsMoney2)
            IncreaseAchievement(response, AchievementType.OBTAIN_GEMS, count);

        // Governs only the copying of equipment and item counts; achievements and energy use
        // response directly, so they reach the answer even when needInfo is false.
        var informed = needInfo ? response : null;
        // Pieces are granted singly, so a count of 3 returns three entries of 1 and advances the
        // achievement three times.
        if (item.IsEquipment)
            return Repeat(count, () => [AddPiece(item, response, informed)]);
        // A skin already owned grants nothing, and the empty result tells the caller so.
        if (item.IsPlayerSkin && GetItems().GetCount(item) > 0)
            return [];
        if (item.IsShopChest)
            return OpenShopChests(item, count, response, informed);

        if (item.IsEnergy)
        {
            GetEnergy().Add(count, overAdd: true);
            response?.GetUser().Energy = GetEnergy();
        }
        else if (item.Drop is { } drop)
        {
            // Each unit is rolled separately, so a count of 3 can give three different sets of
            // items.
            return Repeat(count, () => AddItems(Roll(drop), response));
        }
        else
        {
            GetItems().AddItem(item, count);
            informed?.GetItems().InfoItem(item);
        }

        return [new ItemCount(item, count)];
    }

    /// <summary>
    /// Null entries are skipped; the rest are granted in order and their results joined into one
    /// list.
    /// </summary>
    public List<ItemCount> AddItems(IEnumerable<ItemCount?> items, BaseApiResponse? response, bool needInfo = true) =>
        [.. items.OfType<ItemCount>().SelectMany(itemCount => AddItem(itemCount, response, needInfo))];

    public void DropItems(Drop drop, string? action, BaseApiResponse? response, bool needInfo = true) =>
        DropItems(Roll(drop), action, response, needInfo);

    /// <summary>Grants the items and lists them in the answer as one hidden drop.</summary>
    public void DropItems(IEnumerable<ItemCount> items, string? action, BaseApiResponse? response, bool needInfo = true)
    {
        // Tables are rolled once here, and the same list is granted and shown. Left to AddItem,
        // they would be rolled there and the answer would name the table instead of its items.
        var shown = RollDropTables(items);
        AddItems(shown, response, needInfo);
        if (response != null)
            (response.Drop ??= []).Add(new ServerDrop { Items = shown, Action = action, IsHidden = true });
    }

    public void DropItemsServerAdd(Drop drop, string? action, BaseApiResponse? response) =>
        DropItemsServerAdd(Roll(drop), action, response);

    /// <summary>Grants nothing: the client adds these items when it applies the answer's server drops.</summary>
    public void DropItemsServerAdd(IEnumerable<ItemCount> items, string? action, BaseApiResponse? response)
    {
        if (response == null)
            return;

        response.Drop ??= [];
        // Goes into the current player's server block, unlike the entry of DropItems, which goes
        // into the answer's own Drop list.
        response.GetServerDrop()
            .Add(new ServerDrop { Items = RollDropTables(items), Action = action, IsHidden = true, NeedAddToUserItems = true });
    }

    /// <summary>
    /// Zero or fewer times gives an empty list without calling grant.
    /// </summary>
    private static List<ItemCount> Repeat(int times, Func<IEnumerable<ItemCount>> grant)
    {
        var granted = new List<ItemCount>();
        for (var i = 0; i < times; i++)
            granted.AddRange(grant());
        return granted;
    }

    private ItemCount AddPiece(Item item, BaseApiResponse? response, BaseApiResponse? informed)
    {
        GetEquipment().Add(item.Id, ServerEquipmentItem.FIRST_LEVEL, ItemType.UNDEFINED);
        IncreaseAchievement(response, AchievementType.GET_EQ, 1);
        informed?.GetUser().Equipment = GetEquipment();
        return new ItemCount(item, 1);
    }

    private List<ItemCount> OpenShopChests(Item item, int count, BaseApiResponse? response, BaseApiResponse? informed)
    {
        var chest = Game.Static.Shop.GetChestByItem(item);
        var granted = Repeat(count, () =>
        {
            // The count of a chest item is the number of those chests opened so far.
            var reward = chest?.GetReward(GetItems().GetCount(item));
            // Must come after the reward is chosen: with 4 chests opened before, opening 2 asks
            // for the rewards at 4 and 5.
            GetItems().AddItem(item, 1);
            return AddItems(reward ?? [], response);
        });
        informed?.GetItems().InfoItem(item);
        return granted;
    }

    private List<ItemCount> Roll(Drop drop) => drop.GenerateForUser(GetPlayerData().LevelId);

    /// <summary>
    /// Opens a table as often as its count says; other entries pass through with their count
    /// unchanged.
    /// </summary>
    private List<ItemCount> RollDropTables(IEnumerable<ItemCount> items) =>
        [.. items.SelectMany(entry => entry.Item?.Drop is { } drop ? Repeat(entry.Count, () => Roll(drop)) : [entry])];
}
