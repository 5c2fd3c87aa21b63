namespace Borlex.UI;

/// <summary>The menu page with the chain of permanent upgrades, from the first step at the bottom to the last at the top.</summary>
public sealed class EvolveScreen : AbstractScreen
{
    private const float DARK_BACK_EXTRA_HEIGHT = 1000f;
    private const float DARK_BACK_MOVE_TIME = 0.3f;
    private const float HINT_SCROLL_TIME = 0.2f;
    private const float SCROLL_TOLERANCE = 10f;

    [Authored] internal EvolveItemView _itemTemplate = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal Image _darkBackImage = null!;
    [Authored] internal SceneObject _darkBackContainer = null!;
    [Authored] internal EvolveHintView _hint = null!;
    [Authored] internal ScrollView _scrollRect = null!;

    /// <summary>How much of the page the menu's bars cover at its top and at its bottom, with a little room beside them.</summary>
    [Authored] internal float _coveredTop;
    [Authored] internal float _coveredBottom;

    // The page's first frame makes only the views of the steps that it shows, around the next step, and later frames add the rest
    // a few at a time, from there outwards. The content keeps its full height throughout: its padding stands in for the steps that
    // have no view yet.
    private const int FIRST_VIEWS_AROUND_NEXT = 6;
    private const int VIEWS_PER_FRAME_EACH_WAY = 6;

    /// <summary>The views made so far, in the order of <see cref="_steps"/>: a run of it from <see cref="_firstMade"/>.</summary>
    private readonly List<EvolveItemView> _items = [];

    /// <summary>The whole chain, from the last step at the top to the first at the bottom.</summary>
    private EvolveItem[] _steps = [];
    private int _firstMade;
    private LineLayout _chain = null!;
    private Padding _chainPadding;
    private Tween? _scroll;

    public override string Name => "evolve";

    public override bool IsAvailable => Game.Checks.IsEvolveAvailable;

    public override string NotAvailableText => Utils.Localize("need_level_n", $"{Game.Settings.EvolveLevel}");

    public override ScreenNotificationData? NotificationData =>
        Player.GetNextEvolve() is { CanBuy: true } ? new(ScreenNotificationData.IconType.Default) : null;

    private static UserPlayerData Player => Game.User.PlayerData;

    /// <summary>From one step to the next.</summary>
    private float Pitch => _itemTemplate.UiRect.Height + _chain.Spacing;

    public EvolveItemView? GetItemAvailableToBuy() => ViewAt(Array.FindIndex(_steps, step => step.CanBuy));

    /// <summary>
    /// Resolves once the step is in view and the hint stands on it. The chain moves only when the step or the bubble that stands
    /// level with it would be partly out of view, and only as far as brings them in, so that the next tap still finds the steps
    /// where the player saw them; and a hint that stands goes first, so that none ever moves with the chain.
    /// </summary>
    public Promise<EvolveHintView?> ShowHint(EvolveItemView? view)
    {
        if (view == null)
            return Promise.Resolved<EvolveHintView?>(null);

        // The bubble stands about the step's middle and may be the taller: the chain brings in the taller of the two.
        _hint.Hide();
        var height = MathF.Max(view.Button.UiRect.Height, _hint.HeightFor(view.Data));
        return BringIntoView(view.Button.UiRect, height, HINT_SCROLL_TIME).Then(() =>
        {
            _hint.SetActive(true);
            _hint.Content.SetActive(true);
            _hint.SceneObject.Position = view.SceneObject.Position;
            _hint.Init(this, view.Data);
            return Promise.Resolved<EvolveHintView?>(_hint);
        });
    }

    public void Evolve()
    {
        if (Player.GetNextEvolve() is not { IsAvailableByLevel: true } next)
            return;
        Player.Evolve().Then(() =>
        {
            Game.Sound.EvolveUp();
            ViewOf(next.Id)?.UpdateVisual();
            ViewOf(next.Id - 1)?.UpdateVisual();

            // Views made this frame have not been laid out yet.
            Layout.Rebuild(_content);
            MoveDarkBack(DARK_BACK_MOVE_TIME);
        });
    }

    /// <summary>Brings the target as near to the middle as the ends of the chain allow.</summary>
    public Promise ScrollToElement(SceneObject target, float duration) =>
        ScrollTo(duration, (depth, viewHeight) => depth - viewHeight / 2f, target);

    /// <summary>
    /// Scrolls the least that shows this height about the target's middle between the menu's bars, and not at all when it shows
    /// already.
    /// </summary>
    private Promise BringIntoView(UiRect target, float height, float duration) => ScrollTo(duration, (depth, viewHeight) =>
    {
        var (shown, half) = (_content.AnchoredPosition.Y, height / 2f);
        var (highest, lowest) = (depth - half - _coveredTop, depth + half - viewHeight + _coveredBottom);
        return highest < shown ? highest : lowest > shown ? lowest : shown;
    }, target);

    /// <summary>
    /// Moves the content to where <paramref name="wanted"/> puts it, given how far the target lies below the content's top and the
    /// viewport's height; the last such move replaces any still under way.
    /// </summary>
    private Promise ScrollTo(float duration, Func<float, float, float> wanted, SceneObject target)
    {
        Layout.Rebuild(UiRect);
        var (scroll, viewHeight) = (_scrollRect.SceneObject, _scrollRect.Viewport.Height);
        var depth = scroll.InverseTransformPoint(_content.Position).Y - scroll.InverseTransformPoint(target.Position).Y;
        var y = Mathf.Clamp(wanted(depth, viewHeight), 0f, MathF.Max(_content.Height - viewHeight, 0f));
        _scrollRect.StopMovement();
        _scroll?.Kill();
        if (MathF.Abs(_content.AnchoredPosition.Y - y) <= SCROLL_TOLERANCE)
            return Promise.Resolved();
        _scroll = _content.TweenAnchoredY(y, duration).SetEase(Ease.Linear).SetLink(this);
        return _scroll.ToCompletionPromise();
    }

    protected override void OnStart()
    {
        // The level's current value comes at once, while there are no views yet: each view draws itself as it is made, and
        // redrawing the whole chain a second time in the same frame would only double the page's first frame.
        Player.ReactiveLevelId.Subscribe(_ => OnLevelChanged()).AddTo(this);

        _steps = [.. Game.Static.Evolve.All.Values.OrderByDescending(step => step.Id)];
        _chain = _content.GetComponent<LineLayout>()!;
        _chainPadding = _chain.Padding;
        var next = Math.Max(IndexOf(Player.CurrentEvolveId + 1), 0);
        var first = Math.Clamp(next - FIRST_VIEWS_AROUND_NEXT, 0, Math.Max(_steps.Length - FIRST_VIEWS_AROUND_NEXT * 2 - 1, 0));
        _firstMade = first;
        MakeViews(first, Math.Min(_steps.Length, first + FIRST_VIEWS_AROUND_NEXT * 2 + 1) - first);

        _hint.SceneObject.SetAsLastSibling();
        Layout.Rebuild(_content);
        _darkBackImage.UiRect.Height = _content.Height + DARK_BACK_EXTRA_HEIGHT;
        MoveDarkBack(0f);
        JumpToNextStep();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        JumpToNextStep();
    }

    // The page comes back at its next step, and a hint left standing would go along.
    protected override void OnDisable() => _hint.Hide();

    protected override void OnUpdate()
    {
        // A hint dragged along with the chain, from itself too, would slide under a bar. One that a tutorial's step points into
        // stays, for the step waits for its button.
        if (_scrollRect.IsDragging && _hint.SceneObject.ActiveSelf && !UniversalTutorScreen.IsShown)
            _hint.Hide();

        var endMade = _firstMade + _items.Count;
        if (endMade == _steps.Length && _firstMade == 0)
            return;

        var above = Math.Min(VIEWS_PER_FRAME_EACH_WAY, _firstMade);
        MakeViews(_firstMade - above, above);
        MakeViews(endMade, Math.Min(VIEWS_PER_FRAME_EACH_WAY, _steps.Length - endMade));
    }

    private int IndexOf(int stepId) => Array.FindIndex(_steps, step => step.Id == stepId);

    /// <summary>The view of a step, made at once with those between it and the views made so far.</summary>
    private EvolveItemView? ViewAt(int index)
    {
        if (index < 0 || index >= _steps.Length)
            return null;

        if (index < _firstMade)
            MakeViews(index, _firstMade - index);
        var endMade = _firstMade + _items.Count;
        if (index >= endMade)
            MakeViews(endMade, index + 1 - endMade);
        return _items[index - _firstMade];
    }

    /// <summary>Makes the views of a run of steps that lies just above or just below those made so far.</summary>
    private void MakeViews(int first, int count)
    {
        if (count <= 0)
            return;

        var isAbove = _items.Count > 0 && first < _firstMade;
        var sibling = _items.Count == 0 ? _content.ChildCount
            : isAbove ? _items[0].SceneObject.SiblingIndex : _items[^1].SceneObject.SiblingIndex + 1;
        var made = new List<EvolveItemView>(count);
        for (var i = first; i < first + count; i++)
        {
            var (step, above) = (_steps[i], i > 0 ? _steps[i - 1] : null);
            var view = _itemTemplate.Instantiate(_content);
            view.SceneObject.SiblingIndex = sibling++;
            view.Init(step, showLevel: step.Level?.Id < above?.Level?.Id, () => ShowHint(view));
            view.SetActive(true);
            made.Add(view);
        }

        _items.InsertRange(isAbove ? 0 : _items.Count, made);
        if (isAbove)
            _firstMade = first;
        _chain.Padding = _chainPadding with
        {
            Top = _chainPadding.Top + _firstMade * Pitch,
            Bottom = _chainPadding.Bottom + (_steps.Length - _firstMade - _items.Count) * Pitch,
        };
    }

    private EvolveItemView? ViewOf(int stepId) => _items.Find(view => view.Data.Id == stepId);

    private void JumpToNextStep()
    {
        if (ViewAt(IndexOf(Player.CurrentEvolveId + 1)) is { } view)
            ScrollToElement(view.SceneObject, 0f);
    }

    /// <summary>Up to the bought part of the chain, or a screen below its first step before any is bought.</summary>
    private void MoveDarkBack(float time)
    {
        if (_items.Count == 0)
            return;
        var current = IndexOf(Player.CurrentEvolveId);
        var (index, below) = current >= 0 ? (current, 0f) : (_steps.Length - 1, Screen.Height);
        var y = _items[0].SceneObject.LocalPosition.Y - (index - _firstMade) * Pitch - below;
        _darkBackContainer.TweenLocalY(y, time);
    }

    private void OnLevelChanged() => _items.ForEach(view => view.UpdateVisual());
}
