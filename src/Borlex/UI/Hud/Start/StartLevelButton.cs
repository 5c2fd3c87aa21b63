/*
 * Switches one button between two uses: an allowed map gives a price and Play, any other gives the
 * full-size caption and SelectLocation. OnSelectedLocationChanged makes that switch, UpdatePrice
 * writes the cost or the free mark, and OnTimer follows endless energy second by second. OnEnable
 * subscribes all three and OnDisable releases them.
 */
namespace Borlex.UI;

/// <summary>The play button. For a map that is not open yet it leads to the choice of a chapter instead.</summary>
public sealed class StartLevelButton : BasicButton
{
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal TextLabel _fullSizeCaption = null!;
    [Authored] internal TextLabel _eternalTime = null!;
    [Authored] internal ItemCountView _price = null!;

    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// What UpdatePrice drew last. OnTimer compares it with the energy state, so the timer redraws
    /// the price when endless energy begins or ends and not on each tick.
    /// </summary>
    private bool _isShownFree;

    private static Map CurrentMap => Game.Static.Maps.GetById(Game.User.PlayerData.SelectedMapId);

    public void Play() => Game.Instance.TryStartMap(CurrentMap.Id);

    public void SelectLocation() => SelectLocationWindow.Of();

    public void OnTimer()
    {
        var energy = Game.User.Energy;
        _eternalTime.Text =
            energy.IsEndless ? Utils.Localize("eternal_energy_left", energy.EndlessTimeLeft.GetNumericTime(needHours: true)) : "";
        if (_isShownFree != energy.IsEndless)
            UpdatePrice();
    }

    public void OnSelectedLocationChanged()
    {
        var isAllowed = CurrentMap.IsAllow;
        _price.SetActive(isAllowed);
        _caption.SetActive(isAllowed);
        _fullSizeCaption.SetActive(!isAllowed);
        UpdatePrice();
        SetOnClick(isAllowed ? Play : SelectLocation);
    }

    public void UpdatePrice()
    {
        _isShownFree = Game.User.Energy.IsEndless;
        if (_isShownFree)
        {
            _price.SetItem(Game.Static.Items.EternalEnergy);
            _price.count?.Text = Utils.Localize("free");
        }
        else
        {
            _price.SetItemCount(CurrentMap.Cost);
            _price.UpdateItemCount();
        }

        _price.icon?.SetColor(a: 1f);
    }

    protected override void OnStart()
    {
        _caption.Text = Utils.Localize("start");
        _fullSizeCaption.Text = Utils.Localize("choose");
        SetSound(Game.Sound.PlayStartLevelClick);
    }

    protected override void OnEnable()
    {
        // Held in a local so that the handler is removed from the same object it was added to,
        // even if Game.User has changed meanwhile.
        var player = Game.User.PlayerData;
        _subscriptions.Add(
            this.Follow(handler => player.SelectChanged += handler, handler => player.SelectChanged -= handler, OnSelectedLocationChanged));
        _subscriptions.Add(this.FollowUser(UpdatePrice));
        _subscriptions.Add(GameTime.SubscribeSec(OnTimer));
        // The subscriptions report later changes, so the present state is drawn directly.
        OnTimer();
        OnSelectedLocationChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _subscriptions.Clear();
    }
}
