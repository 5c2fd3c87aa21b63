using Newtonsoft.Json.Linq;

namespace Borlex.User;

/// <summary>The cards of the shop, and which of them the player may see now.</summary>
public sealed class UserBankPacks
{
    public const int DAILY_GROUP_ID = 6;
    public const int CHAPTER_KITS_GROUP_ID = 7;
    public const int CRATE_CHEST_GROUP_ID = 8;
    public const int NO_ADS = 9;

    // An id without a pack keeps its slot, so that counts sent later still line up by index.
    private List<UserBankPackItem?> _dailySlots = [];

    public UserBankPacks(UserBank bank)
    {
        foreach (var (id, pack) in Game.Static.BankPacks.All)
        {
            var sellsChest = pack.GetShopItem()?.BuyItem?.IsShopChest == true;
            NormalBankPacks.Add(sellsChest ? new UserBankChestItem(id, pack, bank) : new UserBankPackItem(id, pack, bank));
        }

        Inited = true;
    }

    public event Action? OnUserBankPacksUpdatedEvent;

    public List<UserBankPackItem> NormalBankPacks { get; } = [];

    /// <summary>The day's packs in drawing order; they are also among <see cref="NormalBankPacks"/>.</summary>
    public List<UserBankPackItem> DailyPacks => [.. _dailySlots.OfType<UserBankPackItem>()];

    public bool Inited { get; }

    public void UpdateDailyPacks(ServerUserBank? data)
    {
        _dailySlots = data?.DailyPacks?.ConvertAll(GetById) ?? _dailySlots;
        foreach (var (pack, countLeft) in _dailySlots.Zip(data?.DailyPacksCount ?? []))
        {
            pack?.CountLeft = countLeft;
            pack?.IsLimited = true;
        }
    }

    /// <summary>The profile's own pack lists are carried and never applied.</summary>
    public void Update(JToken? packs)
    {
    }

    /// <summary>Packs are bought through the bank or the shop; this promise never settles.</summary>
    public Promise BuyBankPack(UserBankPackItem pack, AdOptions? options) => new();

    public UserBankPackItem? GetById(int id) => NormalBankPacks.Find(pack => pack.Id == id);

    public UserBankPackItem? GetByPosition(int pos) => NormalBankPacks.Find(pack => pack.Pos == pos);

    public bool IsUserBankPackItemAvailable(UserBankPackItem pack) =>
        pack.IsValidLevel(Game.User.Level)
        && pack.IsValidChapter(Game.User.PlayerData.ChapterId)
        && pack.IsValidWeight(Game.User.Bank.UserBuyWeight)
        && pack.IsValidCount()
        && (pack.IsShopPosition || !pack.IsAd || Game.AdvertisingController.IsBankPackAdvAvailable(pack.AdvertId));

    /// <summary>The packs to show: chapter kits, then the day's packs, then the rest.</summary>
    public List<UserBankPackItem> GetAvailable()
    {
        var visible = NormalBankPacks
            .Where(pack => pack.GroupId != DAILY_GROUP_ID && IsUserBankPackItemAvailable(pack))
            .ToLookup(pack => pack.GroupId == CHAPTER_KITS_GROUP_ID);
        return [.. visible[true], .. Game.Checks.IsDailyShopAvailable ? DailyPacks : [], .. visible[false]];
    }

    public bool NeedAlarm() => NormalBankPacks.Exists(pack => pack.Updated);

    public bool NeedAdAlarm() =>
        NormalBankPacks.Exists(pack => pack.IsAd && Game.AdvertisingController.IsBankPackAdvAvailable(pack.AdvertId));

    /// <summary>Clears the alarm mark of the given packs, or of all.</summary>
    public void RemoveAlarms(IEnumerable<UserBankPackItem>? packs = null)
    {
        foreach (var pack in packs ?? NormalBankPacks)
            pack.Updated = false;
        OnUserBankPacksUpdatedEvent?.Invoke();
    }

    public void Free() => NormalBankPacks.Clear();
}
