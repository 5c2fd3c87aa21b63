/*
 * Draws its state from Offer.Lottery in UpdateVisual, and changes it through Play, Buy and
 * Refresh, which call the offer and then redraw the window. Play opens the won cell, then its
 * lines, and redraws only after that, so the new state doesn't show before the animations. Play
 * and Refresh hold an input lock for the whole sequence and release it in Finally, so a failed
 * call can't leave the input blocked.
 */
namespace Borlex.UI;

/// <summary>The gold rush's lottery: a field of covered cells, its line rewards and the reward bar.</summary>
public sealed class GoldenRushPageLottery : AGoldenRushPage
{
    public static readonly AnimationData REFRESH_IN = new("in");
    public static readonly AnimationData REFRESH_OUT = new("out");

    private const string PLAY_LOCK = "lottery_anim";
    private const string REFRESH_LOCK = "gr_refresh";
    private const float HINT_RISE = 100f;
    private const float HINT_TIME = 4f;

    [Authored] internal TextHolder _desc = null!;
    [Authored] internal TextLabel _timesToday = null!;
    [Authored] internal TextLabel _refreshTimer = null!;
    [Authored] internal ButtonText _playButton = null!;
    [Authored] internal ButtonText _buyButton = null!;
    [Authored] internal ButtonText _refreshButton = null!;
    [Authored] internal List<ItemCountView> _playPrice = [];
    [Authored] internal GoldenRushLotteryFieldView _field = null!;
    [Authored] internal LotteryBarView _barView = null!;
    [Authored] internal AbstractAnimationController? _refreshAnimation;
    [Authored] internal TextHolder _refreshFloatingText = null!;

    public override bool NeedShowNotification => Offer.CanTakeLottery;

    public override void UpdateVisual()
    {
        if (Offer.Lottery is not { } lottery)
            return;

        _timesToday.Text = "times_left_today_n".Localize($"{lottery.CountLeft}");
        _playPrice.ForEach(view => view.SetItemCount(lottery.Price));
        // Stays touchable so that a tap with no tries left reaches Play, which tells the player
        // why.
        _playButton.SetLock(!lottery.CanPlay, touchable: true);
        // Exactly one of the three buttons shows: a needed refresh comes before everything, and
        // otherwise the price decides between play and buy.
        _playButton.SetActive(lottery is { NeedRefresh: false, EnoughPrice: true });
        _buyButton.SetActive(lottery is { NeedRefresh: false, EnoughPrice: false });
        _refreshButton.SetActive(lottery.NeedRefresh);
        _field.Init(lottery.Field, lottery.NeedRefresh);
        _barView.Init(Offer, lottery.Bar);
    }

    protected override void OnPageCreate()
    {
        (_desc.Text, _refreshFloatingText.Text) = (Offer.GetDescription("lottery"), "need_refresh_hint".Localize());
        (_buyButton.Text, _playButton.Text, _refreshButton.Text) = ("buy".Localize(), "play".Localize(), "refresh".Localize());
        _buyButton.SetOnClick(Buy);
        _playButton.SetOnClick(Play);
        _refreshButton.SetOnClick(Refresh);
        _refreshFloatingText.SetActive(false);
        GameTime.Subscribe(OnTimer).AddTo(Window);
        // Fills the text without waiting for a tick.
        OnTimer();
    }

    private static void Fly(List<ItemCount> items, Component? from) =>
        Game.HUD.DropController?.DropItems(items, from?.SceneObject.Position ?? default);

    private void OnTimer() => _refreshTimer.Text = "refresh_timer_n".Localize(Offer.Lottery?.RefreshTimeLeftString ?? "");

    /// <summary>
    /// A failed purchase skips the redraw.
    /// </summary>
    private void Buy() => Offer.BuyLottery().Then(Window.UpdateVisual);

    private void Play()
    {
        // Tries are checked before the price, so a player with none left is told so and not led to
        // buy currency.
        if (Offer.Lottery is not { CountLeft: > 0 } lottery)
        {
            Utils.ShowFloatingText(_playButton.SceneObject, "gr_times_left_hint".Localize());
            return;
        }

        // Covers a play button drawn while the price could still be paid.
        if (!lottery.EnoughPrice)
        {
            Buy();
            return;
        }

        // The input lock keeps the taps out; a button locked against them here would stay so after the last try.
        _playButton.SetLock(true, touchable: true);
        Game.Locker.Lock(PLAY_LOCK);
        // The lines wait for the cell to open and then open all together; an answer without line
        // rewards goes straight on to Finally.
        Offer.PlayLottery()
            .Then(answer => OpenCell(answer)
                .Then(() => Promise.All((answer.BorderRewards ?? []).Select(line => OpenLine(line.Key, line.Value)))))
            .Finally(() =>
            {
                // Runs after a failure too, and the redraw also sets the play button's lock anew.
                Game.Locker.Unlock(PLAY_LOCK);
                Window.UpdateVisual();
                if (lottery.NeedRefresh)
                    ShowRefreshHint();
            });
    }

    private Promise OpenCell(GoldRushLotteryOperation.Response answer)
    {
        // An answer with no index or an empty reward, or an index without a view, resolves at
        // once, so the lines still open.
        if (answer is not { MainCellIndex: { } index, MainReward: [var first, ..] reward }
            || _field.GetMainCellTransform(index) is not { } cell)
            return Promise.Resolved();

        // Set before the animation that opens the cell. Only the first item is shown here, though
        // the whole reward flies.
        cell.SetItemCount(first);
        return cell.OpenAnimation().Then(() => Fly(reward, cell));
    }

    private Promise OpenLine(int line, List<ItemCount> reward)
    {
        var view = _field.GetBorderCellTransform(line);
        // Without a view there is no animation to wait for, and the reward flies from the default
        // position.
        return (view?.OpenAnimation() ?? Promise.Resolved()).Then(() =>
        {
            Fly(reward, view);
            view?.OpenAnimationFade();
        });
    }

    private void ShowRefreshHint()
    {
        var hint = _refreshFloatingText.UiRect;
        hint.SetActive(true);
        // The joined tweens run together: the hint fades out over 4 seconds while it rises by 100.
        // Each showing starts again from full alpha and height 0.
        Tween.Sequence().SetLink(hint)
            .Join(hint.TweenFade(0f, HINT_TIME, startAlpha: 1f).SetEase(Ease.InOutQuart))
            .Join(hint.TweenAnchoredY(HINT_RISE, HINT_TIME).From(0f).SetEase(Ease.InOutQuart))
            .OnComplete(() => hint.SetActive(false));
    }

    // The new field is drawn between the two halves of the animation, which hide it.
    private void Refresh()
    {
        Game.Locker.Lock(REFRESH_LOCK);
        // A failed refresh skips the animation and the redraw but still releases the lock.
        Offer.RefreshLottery()
            .Then(() => _refreshAnimation?.Play(REFRESH_IN))
            .Then(Window.UpdateVisual)
            .Then(() => _refreshAnimation?.Play(REFRESH_OUT))
            .Finally(() => Game.Locker.Unlock(REFRESH_LOCK));
    }
}
