/*
 * Plays a light over the cells that Init filled, with one stop per won ability. Spin starts
 * GetRewardAnim, which picks a cell for each win, runs PlayTrainAnim from stop to stop and then
 * counts up the extra reward. Both the end of that routine and Skip lead to OnComplete, which
 * opens the list of wins and closes this window. _selected holds the winning cells for both paths,
 * and a cell has the same index in _views and _allAbilities.
 */
namespace Borlex.UI;

/// <summary>A roulette whose light stops on each won ability in turn. The wins are applied before it opens, so it is only a show.</summary>
public sealed class LuckyTrainWindow : AbstractWindow
{
    /// <summary>
    /// The light wraps at this number, so _views must hold that many cells and a winning index must
    /// lie below it, or the light would not stop.
    /// </summary>
    public const int ITEMS_COUNT = 16;

    private const float COUNT_UP_TIME = 0.35f;
    private const float FINAL_PAUSE = 0.5f;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal ItemCountView _addReward = null!;
    [Authored] internal ButtonText _applyButton = null!;

    /// <summary>In running order.</summary>
    [Authored] internal LuckyTrainAbilityView[] _views = [];
    [Authored] internal TextHolder _tapToSkip = null!;

    /// <summary>Laps before each stop; the last entry repeats.</summary>
    [Authored] internal int[] _minRoundCounts = [5, 3, 1];
    [Authored] internal float _stepDelay = 0.1f;
    [Authored] internal float _highlightFadeDuration = 0.5f;

    private readonly List<int> _selected = [];
    private IReadOnlyList<AbstractPlayerAbilityData> _allAbilities = [];
    private IReadOnlyList<PlayerAbility> _resultAbilities = [];
    private ItemCount? _additionalReward;
    private bool _isCompleted;

    /// <param name="all">One for each cell; every win has a cell of its own.</param>
    public static LuckyTrainWindow? Of(
        IReadOnlyList<AbstractPlayerAbilityData> all, IReadOnlyList<PlayerAbility> result, ItemCount? addReward) =>
        Game.Windows.ScreenChange<LuckyTrainWindow>(action: window => window.Init(all, result, addReward));

    public void Skip()
    {
        // Stopped first, so the routine cannot move the light on while the results are laid out.
        StopAllRoutines();
        _views.ForEach(view => view.EndFlash());
        _selected.ForEach(ShowResultItem);
        OnComplete();
    }

    private void Init(IReadOnlyList<AbstractPlayerAbilityData> all, IReadOnlyList<PlayerAbility> result, ItemCount? addReward)
    {
        (_allAbilities, _resultAbilities, _additionalReward) = (all, result, addReward);
        _title.Text = Utils.Localize("lucky_train_title");
        _applyButton.Bind("lucky_train_btn", Spin);
        foreach (var (view, ability) in _views.Zip(all))
            view.Init(ability, level: 0);

        _addReward.SetActive(addReward != null);
        // Starts at zero so that the amount can count up after the last stop.
        if (addReward != null)
            _addReward.SetItemCount(new ItemCount(addReward.ItemId, 0));
        _tapToSkip.SetActive(false);
        _tapToSkip.OnTap(Skip);
        _tapToSkip.Text = Utils.Localize("tap_to_skip");
        CanClose.Value = false;
        this.CloseWithLevel();
    }

    private void Spin()
    {
        StartRoutine(GetRewardAnim());
        // Hidden once pressed, so that a second routine is not started.
        _applyButton.SetActive(false);
        _tapToSkip.SetActive(true);
    }

    private IEnumerator<Yield> GetRewardAnim()
    {
        // Cells are picked before the light moves, so Skip can show them all. Those already taken
        // are left out, so an ability won twice stops the light on two different cells.
        foreach (var won in _resultAbilities)
        {
            var cells = Enumerable.Range(0, _allAbilities.Count).Where(cell => _allAbilities[cell] == won.StaticAbility);
            _selected.Add(cells.Except(_selected).RandomElement());
        }

        var start = Rng.Range(0, ITEMS_COUNT);
        foreach (var (turn, end) in _selected.Index())
        {
            foreach (var wait in PlayTrainAnim(start, end, _minRoundCounts[Math.Min(turn, _minRoundCounts.Length - 1)]))
                yield return wait;
            start = end;
        }

        if (_additionalReward is { } reward)
        {
            var countUp = Tween.Between(0f, reward.Count, COUNT_UP_TIME, count => _addReward.SetCount((int)count)).SetLink(this);
            yield return Yield.For(countUp.ToPromise());
        }

        yield return Yield.Seconds(FINAL_PAUSE);
        OnComplete();
    }

    private IEnumerable<Yield> PlayTrainAnim(int startIndex, int endIndex, int minRounds)
    {
        var cell = startIndex;
        // When the light starts on its target, the first return already counts as a lap. With
        // minRounds 3, going from 2 to 5 takes 3 steps and 3 laps of 16, so 51; from 5 to 5 takes
        // 48.
        var laps = startIndex == endIndex ? 1 : 0;
        do
        {
            _views[cell].Flash(_highlightFadeDuration);
            cell = (cell + 1) % ITEMS_COUNT;
            Game.Sound.AbilityTrainTick();
            yield return Yield.Seconds(_stepDelay);
        }
        while (cell != endIndex || laps++ < minRounds);

        _views.ForEach(view => view.EndFlash());
        ShowResultItem(endIndex);
        yield return Yield.Seconds(_stepDelay);
    }

    /// <summary>Lays a lit copy over the cell, which the running light leaves alone.</summary>
    private void ShowResultItem(int cellIndex)
    {
        _views[cellIndex].Spawn().highlightImage.Color = Color.White;
        Game.Sound.AbilityTrainStop();
    }

    private void OnComplete()
    {
        // Skip and the routine can both arrive here; a second call does nothing.
        if (_isCompleted)
            return;

        // Skip may come before the count-up, so the full amount is set here.
        if (_additionalReward != null)
            _addReward.SetCount(_additionalReward.Count);
        _isCompleted = true;
        CanClose.Value = true;
        AbilityTrainWindow.Of(_resultAbilities);
        Close();
    }
}
