using Newtonsoft.Json.Linq;

namespace Borlex.User;

/// <summary>The store positions and the player's purchase history.</summary>
public sealed partial class UserBank
{
    public const string TAG = "[UserBank]";

    public UserBank()
    {
        foreach (var (id, position) in Game.Static.Bank.All)
        {
            if (!position.SnAllowed)
                continue;

            var item = All[id] = new UserBankItem(id, position);
            BankItems.Add(BankItem.Of(item));
            if (BankItem.OfOldPos(item) is { } old)
                BankItems.Add(old);
        }
    }

    public event Action? Updated;

    /// <summary>Every product that the store must know. Each load appends to it, so an id may appear more than once.</summary>
    public static List<BankItem> BankItems { get; } = [];

    public Dictionary<int, UserBankItem> All { get; private set; } = [];

    /// <summary>The highest weight among the positions bought.</summary>
    public int UserBuyWeight { get; private set; }

    /// <summary>Shop item id to the time of its last free take.</summary>
    public Dictionary<int, long> FreeTakeInfo { get; private set; } = [];

    /// <summary>Pack id to the end of its advert cooldown.</summary>
    public Dictionary<int, long> AdCooldownTime { get; private set; } = [];

    public Dictionary<int, int> BuyCounts { get; private set; } = [];

    public void Update(ServerUserBank? data)
    {
        if (data == null)
            return;

        UserBuyWeight = data.BuyWeight ?? UserBuyWeight;
        FreeTakeInfo = data.FreeTakeInfo ?? FreeTakeInfo;
        AdCooldownTime = data.AdCooldownTime ?? AdCooldownTime;

        // A copy, because AddBuyCount must not reach into the local profile.
        BuyCounts = data.BuyCounts?.ToDictionary() ?? BuyCounts;
        Updated?.Invoke();
    }

    /// <summary>Replaces the positions by those of a JSON map.</summary>
    public void Update(JToken json)
    {
        try
        {
            All = json.ToObject<Dictionary<int, UserBankItem>>() ?? [];
        }
        catch (JsonException error)
        {
            GameLogger.Error($"{TAG} {error}");
            throw;
        }
    }

    public UserBankItem? GetById(int id) => All.Values.FirstOrDefault(item => item.Id == id);

    public UserBankItem? GetByProductId(string productId) => All.Values.FirstOrDefault(item => item.ProductId == productId);

    public static BankItem? GetBankItemById(string productId) => BankItems.Find(item => item.Id == productId);

    /// <summary>The plain positions whose first item is that one, cheapest first.</summary>
    public List<UserBankItem> GetAllByItemId(int itemId) => All.Values
        .Where(item => item.BuyItemCount?.ItemId == itemId && string.IsNullOrEmpty(item.OfferId))
        .OrderBy(item => item.SnMoney)
        .ToList();

    public int GetBuyCount(UserBankItem item) => BuyCounts.GetValueOrDefault(item.Id);

    public bool CanBuyByCount(UserBankItem? item) => item is not { Count: > 0 } || GetBuyCount(item) < item.Count;

    public void AddBuyCount(UserBankItem item) => BuyCounts.Increase(item.Id);

    [ResetOnBoot]
    private static void Reset() => BankItems.Clear();
}
