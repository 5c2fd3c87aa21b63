namespace Borlex.UI;

/// <summary>The gold rush's main window: a tab for each page, and counters of the event's items.</summary>
public sealed class GoldRushOfferWindow : OfferWindow
{
    internal const string TIME_COLOR = "#6CE32C";

    [Authored] internal GoldRushNavigationView _tabs = null!;

    /// <summary>The packs come first.</summary>
    [Authored] internal List<AGoldenRushPage> _pages = [];

    [Authored] internal List<ActionItemPanel> _itemPanels = [];
    [Authored] internal TextItemCountsHint _hint = null!;

    public override bool AnimationOnAppear => false;

    public static GoldRushOfferWindow? Of(UserOfferGoldRush offer, int? tab = null) =>
        Game.Windows.ScreenChange<GoldRushOfferWindow>(true, window => window.Init(offer, tab), true);

    /// <summary>Redraws the page that is shown, and the tabs' dots.</summary>
    public void UpdateVisual()
    {
        _pages.Find(page => page.SceneObject.ActiveSelf)?.UpdateVisual();
        _tabs.UpdateVisual();
    }

    public ActionItemPanel? GetItemTarget(Item? item) => item == null ? null : _itemPanels.Find(panel => panel.Item == item);

    private void Init(UserOfferGoldRush offer, int? tab)
    {
        _title.Text = offer.Title;
        _pages.ForEach(page => page.Init(this, offer));
        _tabs.Init(_pages, tab);
        _itemPanels.ForEach((panel, index) =>
        {
            var item = offer.Items.ElementAtOrDefault(index);
            panel.SetActive(item != null);
            if (item != null)
                panel.Init(item, () => _hint.ShowItemInfo(panel.SceneObject, item));
        });

        // Counts change when flying items land, and an advert comes back with an answer of the server.
        var items = Game.User.Items;
        items.AllDropFinished += UpdateVisual;
        offer.TriesRefreshed += UpdateVisual;
        ClosePromise.Then(() =>
        {
            items.AllDropFinished -= UpdateVisual;
            offer.TriesRefreshed -= UpdateVisual;
        });
        this.FollowUser(_tabs.UpdateVisual);
        StartTimer(() => OnTimer(offer));
    }

    private void OnTimer(UserOfferGoldRush offer)
    {
        _timer.Text =
            offer.IsCompleted ? "time_to_get_reward_t".Localize(offer.TimeLeftString) : TimeLeft(offer.TaskTimeLeftString, TIME_COLOR);
        if (!offer.IsAvailable)
            Close();
    }
}
