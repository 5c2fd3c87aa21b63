namespace Borlex.Tutor;

/// <summary>Leads the player to the shop, and has a chest opened with the keys at hand.</summary>
public sealed class ShopTutor() : MenuTutor(KEY)
{
    public const string KEY = "tut_shop";
    public const string LOCK = "tut_shop_lock";

    private ShopPackView? _card;

    public static bool IsTutorNeed => IsUnfinished(KEY) && Game.Checks.IsShopAvailable;

    public static bool WasTutor => IsDone(KEY);

    protected override Func<Promise?>[] Steps =>
    [
        () => ShowFeatureWindow(TutorFeature.SHOP),
        ShowHandOnTab<ShopScreen>,
        GoToScreen<ShopScreen>,
        ScrollToChests,
        ShowHandOnChest,
        WhenAllClosed,
    ];

    internal static ShopView? Shop => Menu.GetScreen<ShopScreen>()?.View;

    /// <summary>The card of the first available pack that matches.</summary>
    internal static ShopPackView? FindCard(Predicate<UserBankPackItem> match) =>
        Game.User.BankPacks.GetAvailable().Find(match) is { } pack ? Shop?.GetViewByItem(pack) : null;

    private Promise? ScrollToChests()
    {
        _card = FindCard(pack => pack.CanGetForKeys);
        return _card is { } card ? UnderLock(LOCK, () => Shop?.ScrollToShopPackView(card)) : null;
    }

    private Promise? ShowHandOnChest() =>
        _card?.Button is { } button ? PointAt(_card.UiRect, button, FROM_ABOVE, Buy(button)) : null;
}
