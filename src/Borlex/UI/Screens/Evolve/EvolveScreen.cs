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

    private readonly List<EvolveItemView> _items = [];

    public override string Name => "evolve";

    public override bool IsAvailable => Game.Checks.IsEvolveAvailable;

    public override string NotAvailableText => Utils.Localize("need_level_n", $"{Game.Settings.EvolveLevel}");

    public override ScreenNotificationData? NotificationData =>
        Player.GetNextEvolve() is { CanBuy: true } ? new(ScreenNotificationData.IconType.Default) : null;

    private static UserPlayerData Player => Game.User.PlayerData;

    public EvolveItemView? GetItemAvailableToBuy() => _items.Find(view => view.Data.CanBuy);

    /// <summary>Resolves once the chain has scrolled to the step and the hint stands on it.</summary>
    public Promise<EvolveHintView?> ShowHint(EvolveItemView? view) => view == null
        ? Promise.Resolved<EvolveHintView?>(null)
        : ScrollToElement(view.SceneObject, HINT_SCROLL_TIME).Then(() =>
        {
            _hint.SetActive(true);
            _hint.Content.SetActive(true);
            _hint.SceneObject.Position = view.SceneObject.Position;
            _hint.Init(this, view.Data);
            return Promise.Resolved<EvolveHintView?>(_hint);
        });

    public void Evolve()
    {
        if (Player.GetNextEvolve() is not { IsAvailableByLevel: true } next)
            return;
        Player.Evolve().Then(() =>
        {
            Game.Sound.EvolveUp();
            ViewOf(next.Id)?.UpdateVisual();
            ViewOf(next.Id - 1)?.UpdateVisual();
            MoveDarkBack(DARK_BACK_MOVE_TIME);
        });
    }

    /// <summary>Brings the target as near to the middle as the ends of the chain allow.</summary>
    public Promise ScrollToElement(SceneObject target, float duration)
    {
        Layout.Rebuild(UiRect);
        var (scroll, viewHeight) = (_scrollRect.SceneObject, _scrollRect.Viewport.Height);
        var depth = scroll.InverseTransformPoint(_content.Position).Y - scroll.InverseTransformPoint(target.Position).Y;
        var wanted = Mathf.Clamp(depth - viewHeight / 2f, 0f, MathF.Max(_content.Height - viewHeight, 0f));
        _scrollRect.StopMovement();
        if (MathF.Abs(_content.AnchoredPosition.Y - wanted) <= SCROLL_TOLERANCE)
            return Promise.Resolved();
        return _content.TweenAnchoredY(wanted, duration).SetEase(Ease.Linear).SetLink(this).ToCompletionPromise();
    }

    protected override void OnStart()
    {
        // The level's current value comes at once, while there are no views yet: each view draws itself as it is made, and
        // redrawing the whole chain a second time in the same frame would only double the page's first frame.
        Player.ReactiveLevelId.Subscribe(_ => OnLevelChanged()).AddTo(this);

        EvolveItem? above = null;
        foreach (var step in Game.Static.Evolve.All.Values.OrderByDescending(step => step.Id))
        {
            var view = _itemTemplate.Instantiate(_content);
            view.Init(step, showLevel: step.Level?.Id < above?.Level?.Id, () => ShowHint(view));
            view.SetActive(true);
            _items.Add(view);
            above = step;
        }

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

    private EvolveItemView? ViewOf(int stepId) => _items.Find(view => view.Data.Id == stepId);

    private void JumpToNextStep()
    {
        if (ViewOf(Player.CurrentEvolveId + 1) is { } view)
            ScrollToElement(view.SceneObject, 0f);
    }

    private void MoveDarkBack(float time)
    {
        if (_items is not [.., var first])
            return;
        var y = ViewOf(Player.CurrentEvolveId)?.SceneObject.LocalPosition.Y ?? first.SceneObject.LocalPosition.Y - Screen.Height;
        _darkBackContainer.TweenLocalY(y, time);
    }

    private void OnLevelChanged() => _items.ForEach(view => view.UpdateVisual());
}
