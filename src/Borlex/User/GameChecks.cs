/*
 * Answers the yes-or-no questions that gate features and purchases. Many feature properties pass a
 * level, chapter and tries triple from the settings through IsOpen to Reaches, which compares it
 * with the player's data; some add a condition of their own. The connection, item and energy
 * checks spend nothing, but on failure they can open a window unless the caller's flag turns that
 * off. For a list of needs, null fails and an empty list passes.
 */
namespace Borlex.User;

/// <summary>Tells whether a feature is open to the player yet, and whether the player can pay for something.</summary>
public sealed class GameChecks
{
    public bool IsShopAvailable => IsOpen(static s => (s.ShopLevel, s.ShopMap, s.ShopTrys));

    /// <summary>
    /// The gate stands first: it is false while Game.User is null, so the right side is read only
    /// once a user exists.
    /// </summary>
    public bool IsEquipmentAvailable =>
        IsOpen(static s => (s.EquipmentLevel, s.EquipmentMap, s.EquipmentTrys)) && Game.User.Equipment.HasAny;

    public bool IsEvolveAvailable => IsOpen(static s => (s.EvolveLevel, s.EvolveMap, s.EvolveTrys));

    public bool IsDailyRewardsAvailable => IsOpen(static s => (s.DailyRewardLevel, s.DailyRewardMap, s.DailyRewardTrys));

    public bool IsTasksAndAchievementsAvailable =>
        IsOpen(static s => (s.TaskAchievementsLevel, s.TaskAchievementsMap, s.TaskAchievementsTrys));

    public bool IsPeriodOffersAvailable =>
        IsOpen(static s => (s.PeriodOffersLevel, s.PeriodOffersMap, s.PeriodOffersTrys)) && Game.User.PeriodOffers.HasAvailableOffers;

    public bool IsBattlePassesAvailable => IsOpen(static s => (s.BattlePassesLevel, s.BattlePassesMap, s.BattlePassesTrys));

    public bool IsDailyShopAvailable => IsOpen(static s => (s.DailyShopLevel, s.DailyShopMap, s.DailyShopTrys));

    /// <summary>
    /// Needs two gates, its own and the patrol's, so raising the thresholds of either can close it.
    /// </summary>
    public bool IsQuickEarningsAvailable =>
        IsOpen(static s => (s.QuickEarningsLevel, s.QuickEarningsMap, s.QuickEarningsTrys)) && IsPatrolAvailable;

    public bool IsChallengesAvailable =>
        IsOpen(static s => (s.ChallengesLevel, s.ChallengesMap, s.ChallengesTrys)) && Game.User.Challenge.CurrentChallenge != 0;

    /// <summary>
    /// These thresholds come from the static data rather than the settings, so IsOpen is bypassed;
    /// missing patrol data means closed.
    /// </summary>
    public bool IsPatrolAvailable =>
        Game.Static?.Patrol?.Data is { } patrol && Reaches((patrol.MinLevel, patrol.MinChapterId, patrol.PatrolTrys));

    public bool IsCommunityAvailable => IsOpen(static s => (s.LEVEL_NEED_COMMUNITY, 0, 0));

    public bool IsSocialAdvAvailable => true;

    public bool NeedFb => true;

    /// <summary>Whether the player holds few enough of the community's request item to ask for more.</summary>
    public bool RequestItemsLivesAllowedByAmount =>
        Game.Settings.COMMUNITY_REQUEST_ITEM_LIVE?.UserCount < Game.Settings.COMMUNITY_REQUEST_MAX_ITEMS_LIVES;

    public bool HasOpenedLoadProgressWindows =>
        Game.Windows.GetOpenWindow<ChooseSaveWindow>() != null || Game.Windows.GetOpenWindow<LoadProfileWindow>() != null;

    public bool HasConnect(bool showNoConnectionWindow = true)
    {
        if (Game.Network.IsOnline)
            return true;

        if (showNoConnectionWindow)
            NoConnectionWindow.Of();
        return false;
    }

    /// <summary>With <paramref name="real"/> the counts still flying to their counter are included.</summary>
    public bool EnoughItems(ItemCount need, bool needOpenBank = true, bool real = false)
    {
        // A need without an item passes whatever its count, so it neither blocks the caller nor
        // opens the shop.
        if (need.Item is not { } item)
        {
            GameLogger.Warning($"Item not found (id={need.ItemId})");
            return true;
        }

        if (Game.User.Items.GetCount(item, real) >= need.Count)
            return true;

        // In the menu the shop tab opens at the missing item; elsewhere a modal shop does. A null
        // along the menu path opens nothing, and the answer is still false.
        if (needOpenBank && Game.IsInMenu)
            Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>()?.View.ScrollToItem(item);
        else if (needOpenBank)
            ModalShopWindow.Of();
        return false;
    }

    public bool EnoughItems(Item? item, int count, bool needOpenBank = true, bool real = false) =>
        EnoughItems(new ItemCount(item, count), needOpenBank, real);

    /// <summary>Stops at the first count that is short, so the shop opens at most once.</summary>
    public bool EnoughItems(IEnumerable<ItemCount>? needs, bool needOpenBank = true, bool real = false) =>
        needs?.All(need => EnoughItems(need, needOpenBank, real)) == true;

    public bool IsEnoughEnergy(int energyNeed, bool openWindowIfNo = true)
    {
        if (Game.User.Energy.TotalCount >= energyNeed)
            return true;

        if (openWindowIfNo)
            BuyEnergyWindow.Of();
        return false;
    }

    private static bool IsOpen(Func<Settings, (int Level, int Chapter, int Trys)> gate) =>
        Game.Settings is { } settings && Reaches(gate(settings));

    /// <summary>
    /// All three minimums must be met, and equality is enough: a need of (5, 2, 0) is closed to
    /// level 9 in chapter 1. Without player data the answer is false.
    /// </summary>
    private static bool Reaches((int Level, int Chapter, int Trys) need) => Game.User?.PlayerData is { } player
        && player.LevelId >= need.Level && player.ChapterId >= need.Chapter && player.AllLevelPlayingTrysCount >= need.Trys;
}
