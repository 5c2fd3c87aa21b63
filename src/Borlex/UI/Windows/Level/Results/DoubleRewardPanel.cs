namespace Borlex.UI;

/// <summary>The offer to double a level's loot for an advert. While it stands, it takes the place of the OK button.</summary>
public sealed class DoubleRewardPanel : Component
{
    [Authored] internal ButtonText _doubleButton = null!;
    [Authored] internal BasicButton _noAdsButton = null!;
    [Authored] internal BasicButton _declineButton = null!;
    [Authored] internal BasicButton _okButton = null!;

    private List<ItemCount> _reward = [];
    private Action<List<ItemCount>>? _onDoubled;
    private bool _canDouble;

    private static int AdvertId => Game.Settings.AdvertIdDoubleReward;

    public void Init(List<ItemCount> reward, bool canDouble, Action<List<ItemCount>> onDoubled)
    {
        (_reward, _canDouble, _onDoubled) = (reward, canDouble, onDoubled);
        _doubleButton.Bind("double_rewards", OnDoubleClick);
        UpdateAds();
    }

    protected override void OnCreate() => this.Follow<GameEvents.UserAdsUpdated>(UpdateAds);

    private void UpdateAds()
    {
        // The OK button that takes the offer's place leaves its room, so that the window does not shrink under the pointer.
        if (!_canDouble && UiRect.Height > 0f)
        {
            var fitter = UiRect.RequireComponent<SizeFitter>();
            fitter.MinSize = fitter.MinSize with { Y = MathF.Max(fitter.MinSize.Y, UiRect.Height) };
        }

        _doubleButton.SetActive(_canDouble);
        _declineButton.SetActive(_canDouble);
        _noAdsButton.SetActive(_canDouble && !Game.User.Ads.IsNoAdsBought.Value);
        _okButton.SetActive(!_canDouble);
        if (_canDouble)
            _doubleButton.SetLock(!Game.User.Ads.IsRewardAdAvailable(AdvertId));
    }

    private void OnDoubleClick() => Game.User.Ads.WatchReward(AdvertId)
        .Then(() => Game.ServiceProvider.Perform(new DoubleRewardOperation(_reward)))
        .Then(() =>
        {
            if (!this.Exists())
                return;

            _onDoubled?.Invoke(_reward);
            _canDouble = false;
            UpdateAds();
        });
}
