namespace Borlex.UI;

/// <summary>
/// Shows what the player has just received; the caller has applied the answer already. The counts are held back from the
/// visible counters while the window is open, and fly to them when it closes.
/// </summary>
public sealed class GetRewardWindow : AbstractWindow
{
    private const float FLIGHT_SCALE = 0.4f;
    private const float SHRINK_TIME = 0.9f;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ButtonText _getButton = null!;
    [Authored] internal ButtonText _adButton = null!;

    private bool _waitsToFly;
    private bool _hidden;

    public IReadOnlyList<ItemCount> Reward { get; private set; } = [];

    /// <summary>The removal of adverts must count from the first moment.</summary>
    public bool NeedRemoveAndAddItems => !Reward.Any(entry => entry.Item is { IsNoAds: true });

    public static GetRewardWindow? Of(IEnumerable<ItemCount> reward, string? title = null, string? desc = null) =>
        Game.Windows.ScreenChange<GetRewardWindow>(action: window => window.Init(reward, title, desc));

    /// <summary>Shows a reward unless it is empty, and resolves when the window has closed.</summary>
    public static Promise ShowAny(List<ItemCount>? reward) =>
        (reward.IsNullOrEmpty() ? null : Of(reward))?.ClosePromise ?? Promise.Resolved();

    public void Init(IEnumerable<ItemCount> itemCounts, string? title = null, string? desc = null, UserAdType adPoint = UserAdType.NONE)
    {
        Reward = [.. itemCounts.GetUniqueItemCounts()];

        // Held as counts in flight, which an answer that arrives meanwhile allows for.
        if (NeedRemoveAndAddItems)
            Reward.ForEach(entry => Game.User.Items.OnDropStart(entry));

        _title.Text = title ?? Utils.Localize("reward_title");
        _desc.SetActive(!desc.IsNullOrEmpty());
        _desc.Text = desc;
        _itemsList.Init(Reward);
        _getButton.Bind("get_reward", Close);
        _adButton.SetActive(adPoint != UserAdType.NONE);
        _adButton.Text = Utils.Localize("ads_x_n", "2");
        _adButton.SetOnClick(ShowAd);
    }

    public void ShowAd() => GameLogger.Debug($"{ClassName}: ShowAd");

    protected override void OnClose()
    {
        Game.Sound.TakeReward();
        // Closed before its face was back in sight, as under another reward whose items still fly, it lets its own fly only once
        // those have landed: two windows' items never cross the screen at once. It stays, out of sight, until they take off.
        _waitsToFly = true;
        (Controller.OrNull() ?? Game.Windows).WhenFaceClear(this, FlyItems);
    }

    protected override void OnHideEnd()
    {
        if (_waitsToFly)
            _hidden = true;
        else
            base.OnHideEnd();
    }

    // Gone before its items could fly, as with the whole scene, it still gives the counts it held back.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_waitsToFly)
            ReleaseCounts();
        _waitsToFly = false;
    }

    private void FlyItems()
    {
        _waitsToFly = false;
        ReleaseCounts();
        _itemsList.Views.ForEach((view, index) => Fly(view.SceneObject, Reward[index]));
        if (_hidden)
            base.OnHideEnd();
    }

    private void ReleaseCounts()
    {
        if (NeedRemoveAndAddItems)
            Reward.ForEach(entry => Game.User.Items.OnDropFinish(entry));
    }

    private void Fly(SceneObject view, ItemCount entry)
    {
        if (Game.HUD.DropController is not { } drops)
            return;

        view.SetParent(Game.HUD.HudTopLayer, keepWorldPose: true);
        drops.DropItemsWithTransform(entry, view, view.Position, needUp: false, isFake: !NeedRemoveAndAddItems, from: this);
        view.TweenScale(FLIGHT_SCALE, SHRINK_TIME);
    }
}
