/*
 * Shows the feature window, then takes the player to the shop tab and scrolls to the first
 * available pack of the daily group.
 */
namespace Borlex.Tutor;

/// <summary>Leads the player to the day's packs in the shop.</summary>
public sealed class DailyShopTutor() : MenuTutor(KEY)
{
    public const string KEY = "tut_daily_shops_offers";
    public const string LOCK = "tut_daily_shops_lock";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsDailyShopAvailable;

    public static bool WasTutor => IsDone(KEY);

    protected override Func<Promise?>[] Steps =>
    [
        () => ShowFeatureWindow(TutorFeature.DAILY_SHOP), ShowHandOnTab<ShopScreen>, GoToScreen<ShopScreen>,
        ScrollToDailyShop, WhenAllClosed,
    ];

    /// <summary>
    /// The lock is used only when a card is found; otherwise the step gives null.
    /// </summary>
    private Promise? ScrollToDailyShop() => ShopTutor.FindCard(pack => pack.GroupId == UserBankPacks.DAILY_GROUP_ID) is { } card
        ? UnderLock(LOCK, () => ShopTutor.Shop?.ScrollToShopPackView(card))
        : null;
}
