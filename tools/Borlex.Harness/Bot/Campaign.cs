namespace Borlex.Harness;

/// <summary>
/// Plays the chapters in order from a new profile. Between levels it spends what it has earned on the evolve chain and on the
/// equipment, buys nothing for money, and waits on the clock when it is out of energy.
/// </summary>
public sealed class Campaign(GameHost host)
{
    public const int MAX_TRIES = 12;

    private const float MENU_SETTLE_SECONDS = 1f;
    private const int MAX_STEPS_AT_ONCE = 50;
    private const int MAX_WHEEL_NOTCHES = 40;
    private const float WHEEL_SECONDS = 0.3f;

    private static int Chapters => Game.Static.Maps.GetCommonMaps().Count(map => !map.IsDummy);

    /// <summary>
    /// Plays until every chapter is won, or one has taken too many tries, has a level that stalls or logs an error; says how each
    /// went.
    /// </summary>
    public List<ChapterReport> Play(Action<ChapterReport>? onChapter = null)
    {
        var chapters = Chapters;
        List<ChapterReport> reports = [];
        host.AwaitStart();
        while (Game.User.PlayerData.ChapterId <= chapters && reports.Count < chapters)
        {
            var chapter = Game.User.PlayerData.ChapterId;
            var (tries, seconds, last) = (0, 0f, (BotReport?)null);
            while (tries < MAX_TRIES && Game.User.PlayerData.ChapterId == chapter)
            {
                if (!Game.IsInGame && !Start())
                    break;
                tries++;
                last = new Bot(host) { WatchesAdverts = true }.PlayLevel();
                seconds += last.Seconds;

                // A level that has not ended would only be played on: a player could end it by leaving it, and nothing else.
                if (last.Errors.Count > 0 || last.Result == GameResult.UNDEFINED)
                    break;
                ToQuietMenu();
                Spend();
            }

            var report = new ChapterReport(chapter, tries, seconds / 60f, Game.User.PlayerData.ChapterId > chapter, last);
            reports.Add(report);
            onChapter?.Invoke(report);
            if (!report.IsClean)
                break;
        }

        return reports;
    }

    /// <summary>Every chapter was won, no level stalled and nothing was logged as an error, also after the last level.</summary>
    public bool IsPassed(IReadOnlyCollection<ChapterReport> reports) =>
        reports.Count == Chapters && reports.All(chapter => chapter.IsClean) && host.Problems.Count == 0;

    /// <summary>Taps the play button of the main page, after waiting on the clock for the energy.</summary>
    private bool Start()
    {
        var map = Game.Static.Maps.Require(Game.User.PlayerData.ChapterId);
        var energy = Game.User.Energy;
        if (!energy.IsEndless && energy.TotalCount < map.EnergyCost)
            host.Skip(TimeSpan.FromSeconds(energy.TimeWhenFullEnergy - GameTime.Now + 1));

        if (Page<MainScreen>() == null)
            return false;
        host.Tap(Game.HUD.Content!.MainMenu.GetComponentInChildren<StartLevelButton>()!);
        host.RunUntil(() => Game.LevelLoadingPromise.IsResolved && Game.Windows.OpenedWindowsCount == 0, maxSeconds: 10f);
        return Game.Instance.PlayfieldView.Exists();
    }

    /// <summary>Leaves by the back key whatever the menu opens by itself: rewards, offers and news.</summary>
    private void ToQuietMenu()
    {
        var quietSince = Time.Now;
        host.RunUntil(
            () =>
            {
                if (Game.Windows.CurrentScreen.CurrentValue is { IsOpening: false, IsClosing: false })
                {
                    quietSince = Time.Now;
                    host.Press(Key.Escape);
                }
                else if (Game.Windows.OpenedWindowsCount > 0)
                    quietSince = Time.Now;

                return Time.Now - quietSince > MENU_SETTLE_SECONDS;
            },
            maxSeconds: 60f);
    }

    private void Spend()
    {
        if (Game.Checks.IsShopAvailable)
            OpenChests();
        if (Game.Checks.IsEquipmentAvailable)
            Equip();
        if (Game.Checks.IsEvolveAvailable)
            Evolve();
        Page<MainScreen>();
    }

    /// <summary>
    /// Merges whatever can be merged, wears the best piece of each slot, then levels up the worn ones while the coins and scrolls
    /// last.
    /// </summary>
    private void Equip()
    {
        if (Page<EquipmentScreen>() is not { } page)
            return;

        var equipment = Game.User.Equipment;
        for (var steps = 0; steps < MAX_STEPS_AT_ONCE && equipment.CanMergeAny; steps++)
        {
            var count = equipment.Items.Count;
            if (!Act(() => Opened<EquipmentMergeWindow>(page._mergeButton), merge => merge._buttonMergeAll) || equipment.Items.Count == count)
                break;
        }

        // The grid shows only the rows in view, so a piece further down is opened as its card would open it.
        for (var steps = 0; steps < MAX_STEPS_AT_ONCE && Better(equipment) is { } piece; steps++)
        {
            if (!Act(() => EquipmentInfoWindow.Of(piece), window => window.EquipButton))
                break;
        }

        for (var steps = 0; steps < MAX_STEPS_AT_ONCE && equipment.EquippedItems.FirstOrDefault(piece => piece.CanLevelUp) is { } piece; steps++)
        {
            var slot = page._slots.GetValueOrDefault(piece.Slot);
            if (slot == null || !Act(() => Opened<EquipmentInfoWindow>(slot), window => window._maxLevelUpButton))
                break;
        }

        static EquipmentItem? Better(UserEquipment equipment) => equipment.Items
            .Where(piece => !piece.IsEquipped && piece.NeedNotifToEquip)
            .MaxBy(piece => piece.Item.Rank);
    }

    /// <summary>Opens the chests of the shop that its keys and gems pay for.</summary>
    private void OpenChests()
    {
        if (Page<ShopScreen>()?.View is not { } shop)
            return;

        for (var steps = 0; steps < MAX_STEPS_AT_ONCE && shop.GetComponentsInChildren<ShopPackView>().FirstOrDefault(IsAffordableChest) is { } card; steps++)
        {
            var pieces = Game.User.Equipment.Items.Count;
            host.Settle(shop.ScrollToShopPackView(card));
            host.TapAndWait(card.Button!);
            if (Top<GetRewardWindow>() is { } reward)
                host.Tap(reward._getButton);
            ToQuietMenu();
            if (Game.User.Equipment.Items.Count == pieces)
                break;
        }

        static bool IsAffordableChest(ShopPackView card) =>
            card is { Button: not null, ShopItem: { BuyItem.Type: ItemType.SHOP_CHEST, Price: { EnoughInUser: true } price } }
            && (price.Item!.IsMoney2 || price.Item.IsChestKey);
    }

    /// <summary>
    /// Buys the steps of the evolve chain that the coins pay for, one by one, as a player does: turns the wheel until the next step
    /// shows, taps it, and taps the button of the bubble that it opened.
    /// </summary>
    public void Evolve()
    {
        if (Page<EvolveScreen>() is not { } page)
            return;

        for (var steps = 0; steps < MAX_STEPS_AT_ONCE && page.GetItemAvailableToBuy() is { } step; steps++)
        {
            var bought = Game.User.PlayerData.CurrentEvolveId;
            if (!ScrollIntoReach(page._scrollRect, step.Button))
                break;
            host.TapAndWait(step.Button);
            if (!Reaches(page._hint.BtnEvolve))
                break;
            host.TapAndWait(page._hint.BtnEvolve);
            ToQuietMenu();
            if (Game.User.PlayerData.CurrentEvolveId == bought)
                break;
        }
    }

    /// <summary>Turns the wheel over the list a notch at a time, towards the control, until a tap would reach it.</summary>
    private bool ScrollIntoReach(ScrollView list, Component control)
    {
        for (var notches = 0; notches < MAX_WHEEL_NOTCHES && !Reaches(control); notches++)
        {
            var above = control.UiRect.WorldRect.Center.Y > list.UiRect.WorldRect.Center.Y;
            host.Scroll(list.UiRect, above ? 1f : -1f);
            host.Run(WHEEL_SECONDS);
        }

        return Reaches(control);
    }

    /// <summary>A tap at the middle of the control lands on it: it is on the screen, and nothing covers it there.</summary>
    private static bool Reaches(Component control)
    {
        if (!control.SceneObject.ActiveInHierarchy)
            return false;
        var point = HeadlessHost.ScreenPointOf(control.UiRect);
        return Screen.SafeArea.Contains(point) && EventSystem.Raycast(point)?.IsUnder(control.SceneObject) == true;
    }

    /// <summary>Taps a button of a window and lets it close; false when the window did not come.</summary>
    private bool Act<T>(Func<T?> open, Func<T, Component> button)
        where T : AbstractWindow
    {
        var window = open();
        host.Run(GameHost.TAP_SECONDS);
        if (window == null || !window.Exists())
            return false;
        host.TapAndWait(button(window));
        ToQuietMenu();
        return true;
    }

    /// <summary>Taps the tab of a menu page; none when something stays in the way.</summary>
    private T? Page<T>()
        where T : AbstractScreen
    {
        for (var tries = 0; tries < 3; tries++)
        {
            ToQuietMenu();
            var menu = Game.HUD.Content!.MainMenu;
            if (menu.CurrentScreen is T open)
                return open;
            if (Game.IsInGame || menu.GetTab<T>() is not { IsActiveAndEnabled: true } tab)
                break;
            host.TapAndWait(tab);
            if (menu.CurrentScreen is T page)
                return page;
        }

        return null;
    }

    private T? Opened<T>(Component button)
        where T : AbstractWindow
    {
        host.TapAndWait(button);
        return Top<T>();
    }

    private static T? Top<T>()
        where T : AbstractWindow => Game.Windows.CurrentScreen.CurrentValue as T;
}
