/*
 * Shows one pass at a time, chosen by tab. Init picks the pass to start with and builds the tabs;
 * each selection runs ShowPass, which rebuilds the headers and rows and jumps to the level that
 * matters next. After a purchase, UpdateRank redraws one rank's header and its cell in each row
 * without rebuilding the list.
 */
namespace Borlex.UI;

/// <summary>The player's passes: a header for each rank, over a row of rewards for each level.</summary>
public sealed class PassesWindow : AbstractWindow
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal List<PassRankView> _ranks = [];
    [Authored] internal PassThresholdView _thresholdTemplate = null!;
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal PassTab _tabTemplate = null!;

    private List<PassThresholdView> _rows = [];
    private Tween? _scrollTween;

    public override bool AnimationOnAppear => false;

    public IReadOnlyList<PassThresholdView> Rows => _rows;

    public static PassesWindow? Of() => Game.Windows.ScreenChange<PassesWindow>(false, window => window.Init(), true);

    public void UpdateRank(int rank)
    {
        _ranks.ElementAtOrDefault(rank)?.UpdateVisual();
        _rows.ForEach(row => row.UpdateRank(rank));
    }

    /// <summary>Brings a row as near to the middle as the ends of the list allow.</summary>
    public Promise ScrollToElement(UiRect target, float duration)
    {
        // The position and heights read below are only right once newly spawned rows have been
        // laid out.
        Layout.Rebuild(UiRect);
        var (content, height) = (_scroll.Content, _scroll.Viewport.Height);
        // Rows lie at negative Y. With a viewport of 600 and content of 2000, a row at -900 gives
        // 900 - 300 = 600, while one at -100 gives -200, raised to 0. The inner Max keeps the
        // upper limit from going negative when the content is shorter than the viewport.
        var y = Mathf.Clamp(-target.LocalPosition.Y - height / 2f, 0f, MathF.Max(content.Height - height, 0f));
        // Two tweens must not move the content at the same time.
        _scrollTween?.Kill();
        _scrollTween = content.TweenAnchoredY(y, duration).SetEase(Ease.Linear).SetLink(this);
        return _scrollTween.ToCompletionPromise();
    }

    private void Init()
    {
        var passes = Game.User.Passes.AvailablePasses;
        // The first pass with a reward to take wins, otherwise the last one. With no passes this
        // is null, and CreateTabs then shows none.
        var current = passes.Find(pass => pass.CanTakeReward) ?? passes.LastOrDefault();
        OfferTab.CreateTabs(_tabTemplate, passes, current, (tab, pass) => tab.Init(pass), ShowPass);
    }

    private void ShowPass(Pass pass)
    {
        _scroll.Content.RemoveAllChilds();
        IconPlacer.LoadFromAssets(_icon, pass.IconPath);
        _desc.Text = pass.Description;
        _ranks.ForEach((view, rank) => view.Init(pass.GetRank(rank), () => Game.User.Passes.BuyRank(pass.GetRank(rank))));
        var thresholds = pass.Thresholds.Values.ToList();

        // Each reward's count lays out its row at once, and with it the whole list.
        Layout.Batched(() =>
            _rows = thresholds.ConvertAll(threshold => _thresholdTemplate.Spawn(_scroll.Content).With(row => row.Init(threshold))));
        // Finds the first level that has a reward to take or is not reached yet. If there is none,
        // the index is -1, no row matches it, and the last row is used.
        var next = thresholds.FindIndex(threshold => threshold.CanTakeReward || !threshold.IsAvailable);
        if ((_rows.ElementAtOrDefault(next) ?? _rows.LastOrDefault()) is { } target)
            ScrollToElement(target.UiRect, 0f);
    }
}
