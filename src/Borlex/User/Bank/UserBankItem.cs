/*
 * Joins a position's design data to the store product that sells it. UserBank builds one from each
 * allowed static position, or reads them from a JSON map. Prefix and Position make up ProductId,
 * by which Product finds the store entry and its price. These lookups run again on each read, so a
 * price can appear once the store knows the product. UserBankPackItem takes a discount and items
 * from here when its pack names none.
 */
namespace Borlex.User;

/// <summary>One store position as the current player sees it.</summary>
public sealed class UserBankItem : ServerRecord
{
    public const string PATH = "img/Bank/";

    private const int HIT_BADGE = 1;
    private const int BEST_BADGE = 2;
    private const string DEFAULT_CURRENCY = "USD";
    private const string NETWORK_WITHOUT_FRACTIONS = "rb";

    [JsonProperty("prefix")]
    private string? _prefix;

    [JsonProperty("prefix_old")]
    private string? OwnPrefixOld { get; set; }

    /// <summary>
    /// Json.NET creates positions through this constructor when UserBank.Update reads a map, then
    /// fills the members that have setters. Count has none, so it stays 0 there, which means no
    /// purchase limit.
    /// </summary>
    public UserBankItem()
    {
    }

    public UserBankItem(int itemId, int count) => BuyItems = [new ItemCount(itemId, count)];

    public UserBankItem(int id, string prefix) => (Id, _prefix) = (id, prefix);

    public UserBankItem(int id, StaticBankItem position)
    {
        Id = id;
        UniversalPosition = position.UniversalPosition;
        Tier = position.Tier;
        Icon = position.Icon;
        BuyItems = position.Items;
        WeighUsd = position.WeightUsd;
        Sort = position.Sort;
        Count = position.Count;
        SnData = position.SnData;
        // Keeps the positive numbers of a colon-separated list: "12:x:-3:40" gives 12 and 40. A
        // missing list becomes one empty text, which parses to 0 and is dropped, so the result is
        // empty and not null.
        CloseActionIds = (position.CloseActions ?? "").Split(':')
            .Select(text => int.TryParse(text, out var offerId) ? offerId : 0)
            .Where(offerId => offerId > 0)
            .ToList();
    }

    [JsonProperty("id")]
    public int Id { get; private set; }

    [JsonProperty("tier")]
    public int Tier { get; private set; }

    /// <summary>The purchase limit; 0 or less means none.</summary>
    public int Count { get; }

    [JsonProperty("bonus_val")]
    public int Bonus { get; private set; }

    public List<ItemCount>? BuyItems { get; }

    [JsonProperty("icon")]
    public string? Icon { get; private set; }

    [JsonProperty("best")]
    public int Best { get; private set; }

    /// <summary>The offer that the position belongs to; empty for a plain position.</summary>
    [JsonProperty("action")]
    public string? OfferId { get; private set; }

    [JsonProperty("bonus_items")]
    public List<ItemCount>? BonusItems { get; private set; }

    [JsonProperty("transl")]
    public string? TranslKey { get; private set; }

    /// <summary>Names the position in the store instead of its id.</summary>
    [JsonProperty("uni_pos")]
    public string? UniversalPosition { get; private set; }

    /// <summary>Above 0 for a subscription.</summary>
    [JsonProperty("time")]
    public int Time { get; private set; }

    [JsonProperty]
    public int WeighUsd { get; private set; }

    [JsonProperty("sort")]
    public int Sort { get; private set; }

    /// <summary>The price in the social network's own money.</summary>
    [JsonProperty("soc_val")]
    public float SnMoney { get; private set; }

    public StaticBankItem.StaticBankItemSnData? SnData { get; }

    public IReadOnlyList<int> CloseActionIds { get; } = [];

    [JsonProperty("sale")]
    public int SalePrc => SnData?.Sale ?? 0;

    [JsonProperty("period")]
    public int Period => SnData?.Period ?? 0;

    public bool IsBest => Best == BEST_BADGE;

    public bool IsHit => Best == HIT_BADGE;

    public bool IsSubscription => Time > 0;

    public ItemCount? BuyItemCount => BuyItems?.FirstOrDefault();

    public string Position => string.IsNullOrEmpty(UniversalPosition) ? $"{Id}" : UniversalPosition;

    public string? Prefix => _prefix ?? Game.Settings.IAPPrefix;

    public string? PrefixOld => OwnPrefixOld ?? Game.Settings.IAPPrefixOld;

    /// <summary>
    /// With the prefix "shop." and id 7 this is "shop.7", or "shop.gems" if UniversalPosition is
    /// "gems". UserBank.GetByProductId compares with this text, so a changed prefix changes what it
    /// finds.
    /// </summary>
    public string ProductId => Prefix + Position;

    /// <summary>
    /// Joins the current Prefix, not PrefixOld, with the old position. Without SnData or with an
    /// old position of 0 it is null, and FindProduct then returns null without asking the store.
    /// </summary>
    public string? OldProductId => SnData is { OldPosition: not 0 and var oldPosition } ? $"{Prefix}{oldPosition}" : null;

    public IStoreProduct? Product => FindProduct(ProductId);

    public IStoreProduct? ProductOld => FindProduct(OldProductId);

    /// <summary>The price as the player reads it.</summary>
    public string Label => Product?.Price ?? TextFormatting.GetCurrencyText(
        SnMoney, Currency, 1, SocialNetwork.Network != NETWORK_WITHOUT_FRACTIONS, true);

    public string? OldLabel => ProductOld?.Price;

    public string Name => Localize("bank_");

    public string Description => Localize("bank_desc_");

    private static string Currency => Game.Social?.Adapter?.GetProfileCached()?.Currency ?? DEFAULT_CURRENCY;

    public bool CanCloseAction(int offerId) => CloseActionIds.Contains(offerId);

    public bool TryGetOldBankItemPriceString(out string? text)
    {
        // The text is handed out even when the result is false, so callers must check the result
        // before showing it. Price texts are compared for difference, not for which is higher.
        text = OldLabel;
        GameLogger.Info($"BankId = {Id}; Label = {Label}; OldLabel = {text}; Prefix = {Prefix}; OldPrefix = {PrefixOld}");
        return !string.IsNullOrEmpty(text) && text != Label;
    }

    public void GetIcon(Image image) => image.LoadFromAssets($"{PATH}bank_money_{SocialNetwork.Network}");

    private static IStoreProduct? FindProduct(string? productId) =>
        productId == null ? null : Game.Mobile?.Purchases.GetProduct(productId);

    /// <summary>
    /// Prefers the key with TranslKey if a translation exists, otherwise uses the id: for TranslKey
    /// "gems" and id 7, "bank_gems" is tried before "bank_7".
    /// </summary>
    private string Localize(string keyPrefix) => !string.IsNullOrEmpty(TranslKey) && Game.Localization.ContainsKey(keyPrefix + TranslKey)
        ? $"{keyPrefix}{TranslKey}".Localize()
        : $"{keyPrefix}{Id}".Localize();
}
