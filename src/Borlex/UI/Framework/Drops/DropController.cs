namespace Borlex.UI;

/// <summary>
/// Flies received items to the HUD element that stands for them. Unless a flight is fake, its count is held back from the
/// visible counter until it lands. A zero start point means the centre of the screen; a flight that is cut short rejects.
/// </summary>
public sealed partial class DropController(HUDController hud)
{
    private const string TAG = "[DropController]";

    private readonly Dictionary<SceneObject, (ItemCount Count, Sequence Flight)> _floatingItems = [];

    // Every flight in the air that left a window, with the window on top as it took off and the one that it lands in, if any.
    private readonly Dictionary<SceneObject, (AbstractWindow From, AbstractWindow? To, Sequence Flight)> _fromWindows = [];

    /// <summary>
    /// The flights in the air that left a window, each with that window: what a window hands out or flies into its own list. They
    /// fly above every window, and are part of the face of the one they left. A fake flight, as from the field or to the piggy
    /// bank, only shows what the counters hold already, and is not a window's.
    /// </summary>
    public IEnumerable<(SceneObject View, AbstractWindow From)> FlightsFromWindows
    {
        get
        {
            // A flight cut short, as with the HUD's content, may leave its view standing, and it flies no more.
            var landed = _fromWindows.Where(flight => !flight.Key.Exists() || flight.Key.IsDestroyPending || !flight.Value.Flight.IsActive);
            foreach (var (view, _) in landed.ToList())
                _fromWindows.Remove(view);
            return [.. _fromWindows.Select(flight => (flight.Key, flight.Value.From))];
        }
    }

    /// <summary>
    /// A flight that left another window is still in the air, over where this one's face would show; one that lands in this one,
    /// as on a gold rush's panels, is part of its face.
    /// </summary>
    public bool IsFlyingFromOtherThan(AbstractWindow window) => FlightsFromWindows.Any(flight =>
        flight.From != window && _fromWindows.GetValueOrDefault(flight.View).To != window);

    /// <summary>Splits a number of units at random into at most <paramref name="maxDrops"/> groups.</summary>
    public static List<int> GetRandomCounts(int val, int maxDrops)
    {
        if (val < 1)
            return [];

        var limit = Math.Max(maxDrops, 1);
        var groups = limit >= val ? val : Math.Min(limit, Mathf.RoundToInt(Rng.Value * (val - 1)) + 1);
        var counts = Enumerable.Repeat(1, groups).ToList();
        for (var left = val - groups; left > 0; left--)
            counts[Mathf.RoundToInt(Rng.Value * (groups - 1))]++;
        return counts;
    }

    public Promise DropItems(
        IEnumerable<ItemCount> itemCounts, Vector2 fromWorldPoint = default, bool needUp = false, bool isFake = false) =>
        Promise.All(itemCounts.Select(count =>
            DropItem(count, fromWorldPoint, GetTargetPosition(count.Item), needUp, bonus: false, isFake)));

    public void DropItems(IEnumerable<ServerDrop>? serverDrops, Vector2 fromWorldPoint = default, bool needUp = false)
    {
        foreach (var drop in serverDrops ?? [])
            DropItems(drop.Items ?? [], fromWorldPoint, needUp, isFake: true);
    }

    /// <summary>A fake flight to the item's own target.</summary>
    /// <param name="fromField">
    /// It leaves the level's field, and so waits hidden under a window that opens meanwhile, as the field does, rather than
    /// cross it above the windows, and goes with the level.
    /// </param>
    public Promise DropItem(ItemCount itemCount, Vector2 fromWorldPoint, bool needUp, bool bonus = false, bool fromField = false) =>
        DropItem(itemCount, fromWorldPoint, GetTargetPosition(itemCount.Item), needUp, bonus, isFake: true, fromField);

    public Promise DropItem(
        ItemCount itemCount, Vector2 fromWorldPoint, Vector2 toWorldPoint, bool needUp, bool bonus, bool isFake, bool fromField = false)
    {
        var view = Game.BaseTemplates.DropItemCount.Instantiate(hud.HudTopLayer);
        view.SetItemCount(itemCount);
        if (bonus)
            view.ItemName?.Text = Utils.Localize("bonus");
        else
            view.DisableItemName();
        var landed = TweenItem(itemCount, view.SceneObject, fromWorldPoint, toWorldPoint, needUp, isFake, leavesWindow: !isFake);
        if (fromField && _floatingItems.TryGetValue(view.SceneObject, out var entry))
        {
            view.SceneObject.AddComponent<YieldToWindows>().Follow(entry.Flight);
            GoesWithLevel.Bind(view.SceneObject, () => FinishFloatingItem(view.SceneObject, doFinishActions: false));
        }
        return landed;
    }

    /// <summary>A real flight of a view that the caller has moved under the HUD's top layer.</summary>
    /// <param name="from">The window that it leaves, when that is no longer the one on top.</param>
    public void DropItemsWithTransform(
        ItemCount itemCount, SceneObject view, Vector2 fromWorldPoint, bool needUp, bool isFake = false, AbstractWindow? from = null) =>
        TweenItem(itemCount, view, fromWorldPoint, GetTargetPosition(itemCount.Item), needUp, isFake, leavesWindow: true, from: from);

    /// <summary>Flies any object, and destroys it on arrival.</summary>
    public Promise DropClip(SceneObject clip, Vector2 fromWorldPoint, Vector2 toWorldPoint, bool needUp)
    {
        clip.SetParent(hud.HudTopLayer, keepWorldPose: true);
        var flight = TweenTransform(clip, fromWorldPoint, toWorldPoint, needUp).OnComplete(clip.Destroy);
        LeavesWindow(clip, from: null, to: null, flight);
        return flight.ToPromise();
    }

    public Sequence DropFakeItems(Image icon, Vector2 fromWorldPoint, Vector2 toWorldPoint, bool needUp)
    {
        var clone = IconPlacer.SpawnIcon(icon, hud.HudTopLayer).SceneObject;
        return TweenTransform(clone, fromWorldPoint, toWorldPoint, needUp).OnComplete(clone.Destroy);
    }

    public void DropText(string text) => Utils.ShowFloatingText(hud.Content?.SceneObject ?? hud.SceneObject, text);

    public int GetDroppedItemsCount(Item item) =>
        _floatingItems.Values.Where(entry => entry.Count.Item == item).Sum(entry => entry.Count.Count);

    public IItemDropAnimated? GetTargetObj(Item? item)
    {
        if (hud.Content?.MainMenu is not { } menu)
            return null;

        IItemDropAnimated? target = (Game.IsInMenu ? item : null) switch
        {
            null => null,
            { IsMoney1: true } => menu.MoneyPanel,
            { IsEquipment: true } or { IsScroll: true } or { IsNoAds: true } => menu.GetTab<EquipmentScreen>(),
            var energy when energy.IsEnergy || energy == Game.Static.Items.Energy => menu.EnergyPanel,
            var gems when gems == Game.Static.Items.Money2 => menu.CrystallPanel,
            { IsChestKey: true } or { IsChooseContainer: true } => menu.InventoryButton,
            var other => Game.Windows.GetOpenWindow<GoldRushOfferWindow>()?.GetItemTarget(other),
        };
        return target ?? menu.GetTab<MainScreen>();
    }

    public Vector2 GetTargetPosition(Item? item) => GetTargetObj(item)?.GetPositionGlobal() ?? Vector2.Zero;

    /// <param name="doFinishActions">Releases the carried count into the visible counter.</param>
    public void FinishFloatingItem(SceneObject img, bool doFinishActions)
    {
        if (_floatingItems.Remove(img, out var entry))
        {
            // A flight that has arrived is about to report its completion, which a kill would turn into a rejection.
            if (!entry.Flight.IsComplete)
                entry.Flight.Kill();
            if (doFinishActions)
            {
                Game.User.Items.OnDropFinish(entry.Count);
                Game.Sound.PlaySoundDropIn(entry.Count.Item);
            }

            GetTargetObj(entry.Count.Item)?.OnItemDropArrival();
        }

        img.Destroy();
    }

    /// <summary>Stops every flight without releasing its count; for when the player model goes too.</summary>
    public void DisableFloating()
    {
        foreach (var view in _floatingItems.Keys.ToList())
            FinishFloatingItem(view, doFinishActions: false);
    }

    public void Free() => DisableFloating();

    private Promise TweenItem(
        ItemCount itemCount, SceneObject view, Vector2 fromWorldPoint, Vector2 toWorldPoint, bool needUp, bool isFake, bool leavesWindow,
        AbstractWindow? from = null)
    {
        GameLogger.Debug($"{TAG} Dropped {itemCount.Item?.Name}; count = {itemCount.Count}");
        if (!view.Exists())
            return Promise.Resolved();

        if (!isFake)
            Game.User.Items.OnDropStart(itemCount);
        if (_floatingItems.Count == 0)
            Game.Sound.DropStart();

        var flight = TweenTransform(view, fromWorldPoint, toWorldPoint, needUp).OnComplete(() => FinishFloatingItem(view, !isFake));
        if (leavesWindow)
            LeavesWindow(view, from, WindowLandedIn(itemCount.Item), flight);
        _floatingItems[view] = (itemCount, flight);
        return flight.ToPromise();
    }

    // The window whose own target the item lands in, as a gold rush's panel. The menu's counters stay the menu's where a window
    // carries them above its shade, as the challenge does: what flies to them crosses that window's face, and is no part of it.
    private AbstractWindow? WindowLandedIn(Item? item) =>
        GetTargetObj(item) is not Component target
        || (hud.Content?.MainMenu.TopPanel.OrNull() is { } counters && target.SceneObject.IsUnder(counters))
            ? null
            : target.GetComponentInParent<AbstractWindow>();

    // A flight that starts while a window stands leaves that window, unless it is known to leave another.
    private void LeavesWindow(SceneObject view, AbstractWindow? from, AbstractWindow? to, Sequence flight)
    {
        if ((from ?? Game.Windows.OrNull()?.OpenWindowsStack.LastOrDefault(window => window.Exists())) is { } left)
            _fromWindows[view] = (left, to, flight);
    }
}
