/*
 * Combines a static pack with the player's state to tell what a card sells, how it looks and
 * whether it can be taken now. The constructor resolves the store position and shop item once,
 * while free takes, adverts and cooldowns are checked on each read. UserBankPacks creates the
 * cards, sets CountLeft and IsLimited for the day's packs, and uses the IsValid methods to decide
 * which cards are visible.
 */
namespace Borlex.User;

/// <summary>A card of the shop: it sells a store position, a shop item, or something for an advert.</summary>
public class UserBankPackItem
{
    private readonly StaticBankPack _pack;
    private readonly UserBank _bank;

    public UserBankPackItem(int id, StaticBankPack pack, UserBank bank)
    {
        (Id, _pack, _bank) = (id, pack, bank);
        // The bank must hold its positions before cards are built. The card keeps the object found
        // here, even if UserBank.Update later replaces the bank's positions.
        BankItem = pack.BankPos is { } position ? bank.GetById(position) : null;
        // The pack's own discount wins; 0 hands the choice to the store position. A pack with 0 on
        // a position with 20 shows 20.
        Sale = pack.Sale != 0 ? pack.Sale : BankItem?.SalePrc ?? 0;
        ShopItem = pack.GetShopItem();
        Items = ShopItem != null ? [ShopItem.BuyItemCount] : [.. pack.BuyItems ?? BankItem?.BuyItems ?? []];
        if (pack.ShopPos != null && ShopItem == null)
            GameLogger.Warning($"No shop item {pack.ShopPos}");
    }

    public int Id { get; }

    public List<ItemCount> Items { get; }

    public ShopItem? ShopItem { get; }

    public UserBankItem? BankItem { get; }

    /// <summary>The discount in percent.</summary>
    public int Sale { get; }

    public int Pos { get; }

    /// <summary>Whether the pack has a daily limit of takes.</summary>
    public bool IsLimited { get; internal set; }

    public int CountLeft { get; internal set; }

    /// <summary>The alarm mark.</summary>
    public bool Updated { get; internal set; }

    /// <summary>The ad point that pays for the pack, 0 for none.</summary>
    public int AdvertId => _pack.AdvertId ?? 0;

    public int GroupId => _pack.GroupId;

    public int SortingIndex => _pack.Sort;

    public int ChapterNeed => _pack.SChapter;

    public ItemCount? Price => ShopItem?.Price;

    public bool IsAd => AdvertId != 0;

    public bool IsShopPosition => _pack.ShopPos is not (null or 0);

    public bool IsCustomIcon => !string.IsNullOrEmpty(_pack.Icon);

    public bool IsAdAvailableFromServer =>
        CardAdvertId is { } point && Game.User.Ads.IsRewardAdAvailable(point, checkLoaded: false) && !IsAdCooldown(out _);

    public virtual bool IsAdAvailableAndReadyToWatch =>
        CardAdvertId is { } point && Game.AdvertisingController.IsRewardAvailable(point) && IsAdAvailableFromServer;

    public bool CanGetFree => ShopItem?.CanGetFree == true && !IsSoldOut;

    public bool CanGetForReward => IsAd && !IsSoldOut && IsAdAvailableFromServer;

    public bool CanGetForKeys => Price is { Item.IsChestKey: true, EnoughInUser: true };

    /// <summary>
    /// Recolours blue cards and leaves other designs as they are. A free take is tested first, so a
    /// card that is both free and payable by advert turns green, not gold.
    /// </summary>
    public ShopCardType CardType => _pack.CardType switch
    {
        ShopCardType.Blue when CanGetFree => ShopCardType.Green,
        ShopCardType.Blue when CanGetForReward => ShopCardType.Gold,
        var designed => designed,
    };

    /// <summary>The multiplier of a listed position's first purchase, otherwise 1.</summary>
    public int X => BankItem is { } position && _bank.GetBuyCount(position) == 0
        && Game.Settings.FirstCrystalsXPositions?.Any(entry => entry.Count == position.Id) == true
        ? Math.Max(1, Game.Settings.FirstCrystalsX)
        : 1;

    public string Title => Game.Localization.ContainsKey(TitleKey) ? TitleKey.Localize() : ShopItem?.BuyItem?.Name ?? "";

    public bool HasTitle => Game.Localization.ContainsKey(TitleKey) || IsDaily;

    public bool HasDesc => Game.Localization.ContainsKey(DescKey);

    public virtual string Desc => DescKey.Localize();

    public virtual string IconPath => $"img/shop/{_pack.Icon}";

    protected virtual string DescKey => $"bank_pack_desc_{Id}";

    private string TitleKey => $"bank_pack_title_{Id}";

    /// <summary>
    /// The pack's own ad point comes before the shop item's. Null means no advert can pay for the
    /// card, and the availability checks then give false.
    /// </summary>
    private int? CardAdvertId => AdvertId > 0 ? AdvertId : ShopItem?.AdvertId;

    private bool IsDaily => GroupId == UserBankPacks.DAILY_GROUP_ID;

    /// <summary>
    /// CountLeft starts at 0, so a daily pack counts as sold out until
    /// UserBankPacks.UpdateDailyPacks gives it a count. Packs of other groups are not limited here.
    /// </summary>
    private bool IsSoldOut => IsDaily && CountLeft <= 0;

    public bool IsAdCooldown(out long timeLeft)
    {
        // With a cooldown end of 1000 and a current time of 940, 60 is left; from 1000 on it is 0
        // and the cooldown is over. A pack without an entry has no cooldown.
        timeLeft = IsAd ? Math.Max(0, _bank.AdCooldownTime.GetValueOrDefault(Id) - GameTime.Now) : 0;
        return timeLeft > 0;
    }

    /// <summary>
    /// Both bounds are inclusive: a start of 5 and an end of 0 admit level 5 and above.
    /// </summary>
    public bool IsValidLevel(int level) => IsWithin(level, _pack.SLevel, _pack.ELevel);

    public bool IsValidChapter(int chapter) => IsWithin(chapter, _pack.SChapter, _pack.EChapter);

    public bool IsValidWeight(int weight) => IsWithin(weight, _pack.SWeight ?? 0, _pack.EWeight ?? 0);

    public bool IsValidCount() => _bank.CanBuyByCount(BankItem);

    // A bound of 0 or less is open.
    private static bool IsWithin(int value, int start, int end) => (start <= 0 || value >= start) && (end <= 0 || value <= end);
}
