/*
 * Shows the bar's progress and hands out its reward. Init runs at each redraw of the lottery page
 * and leaves the drawing to UpdateVisual, which sets the slider at once the first time and
 * animates it later. A tap takes a reward that is ready and otherwise shows a hint about it.
 */
namespace Borlex.UI;

/// <summary>The bar that the lottery's plays fill, and its reward.</summary>
public sealed class LotteryBarView : Component
{
    private const string DROP_LOCK = "lottery_bar_drop";
    private const float FILL_TIME = 0.5f;

    [Authored] internal Slider _slider = null!;
    [Authored] internal TextLabel _count = null!;
    [Authored] internal ItemCountView _rewardView = null!;
    [Authored] internal TextHolder _completed = null!;
    [Authored] internal BasicButton _button = null!;
    [Authored] internal TextItemCountsHint _hint = null!;
    [Authored] internal ParticleSystem _ps = null!;
    [Authored] internal SceneObject _canTakePs = null!;
    [Authored] internal ScalePipirka _pipirka = null!;

    /// <summary>
    /// False until the first fill, so that a newly opened bar doesn't animate up from its authored
    /// value.
    /// </summary>
    private bool _wasFilled;

    /// <param name="bar">None, for a lottery without one, hides the view.</param>
    public void Init(UserOfferGoldRush offer, LotteryBar? bar)
    {
        SceneObject.SetActive(bar != null);
        if (bar == null)
            return;

        _completed.Text = "done".Localize();
        _button.SetOnClick(() => OnClick(offer, bar));
        UpdateVisual(bar, force: !_wasFilled);
        _wasFilled = true;
    }

    private void UpdateVisual(LotteryBar bar, bool force)
    {
        _count.Text = $"{bar.Count}/{bar.NeedCount}";
        _rewardView.SetItemCount(bar.Reward);
        _rewardView.SceneObject.SetEnabled(!bar.IsTaken);
        _button.Touchable = !bar.IsTaken;
        _count.SetActive(!bar.IsTaken);
        _completed.SetActive(bar.IsTaken);
        _pipirka.Enabled = bar.CanTake;
        _canTakePs.SetActive(bar.CanTake);
        // Set before the value, so that the value is measured against the new range.
        _slider.MaxValue = bar.NeedCount;
        if (force)
        {
            _slider.Value = bar.Count;
        }
        else if (_slider.Value != bar.Count)
        {
            // Reached only if the slider differs from the count, so an unchanged redraw plays no
            // effect. From 3 to 5, the slider climbs for half a second while the text already
            // reads 5.
            _ps.SetActive(true);
            _ps.Play();
            Tween.To(() => _slider.Value, value => _slider.Value = value, bar.Count, FILL_TIME).SetLink(this);
        }
    }

    private void OnClick(UserOfferGoldRush offer, LotteryBar bar)
    {
        // Taking the reward can outlast this view, so OrNull skips the redraw of a destroyed one.
        // Finally redraws after a failure too.
        if (bar.CanTake)
            offer.TakeBarReward().Then(HandOut).Finally(() => this.OrNull()?.UpdateVisual(bar, force: false));
        else
            _hint.ShowEntryInfo(_rewardView.SceneObject, bar.Reward);
    }

    private Promise? HandOut(List<ItemCount> reward)
    {
        // With nothing to fly, or nothing to fly it with, no lock is taken and no sound is played.
        if (reward.Count == 0 || Game.HUD.DropController is not { } drops)
            return null;

        Game.Locker.Lock(DROP_LOCK);
        Game.Sound.TakeReward();
        // The lock is released before the next step, so the choice window doesn't open under it.
        // Only the first item of the reward can open that window.
        return drops.DropItems(reward, _rewardView.SceneObject.Position).Finally(() => Game.Locker.Unlock(DROP_LOCK)).Then(() =>
        {
            if (reward[0].Item is { IsChooseContainer: true } container)
                ChooseContainerWindow.OfUse(container);
        });
    }
}
