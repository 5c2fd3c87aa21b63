namespace Borlex.UI;

/// <summary>The root of the heads-up display: the menu or the in-level HUD, two top layers, and the blockers of input.</summary>
public sealed class HUDController : Component
{
    public const float ALPHA_CHANGE_TIME = 0.3f;

    // How long a page that the player has just come to is left to them before the game opens anything over it by itself.
    private const float SECONDS_TO_TAKE_IN_A_PAGE = 1f;

    [Authored] internal HUDContent _contentTemplate = null!;
    [Authored] internal UiRect _hudHolder = null!;
    [Authored] internal CanvasGroup _canvasGroup = null!;

    private readonly ReactiveProperty<HudState> _currentState = new(HudState.Menu);
    private Tween? _alphaTween;

    public enum HudState
    {
        Menu,
        Game,
        Editor,
        None,
    }

    /// <summary>Above the windows, for flying rewards, floating texts and hints.</summary>
    [Authored]
    public UiRect HudTopLayer { get; internal set; } = null!;

    /// <summary>Above the windows and over the whole screen, for the tutorial overlay.</summary>
    [Authored]
    public UiRect HudTopLayerNotSafe { get; internal set; } = null!;

    [Authored]
    public Locker Locker { get; internal set; } = null!;

    [Authored]
    public Loader Loader { get; internal set; } = null!;

    /// <summary>None before <see cref="InitHud"/> and after <see cref="Free"/>.</summary>
    public HUDContent? Content { get; private set; }

    public DropController? DropController { get; private set; }

    /// <summary>Notifies on every write, also of the same state.</summary>
    public ReadOnlyReactiveProperty<HudState> CurrentState => _currentState;

    public float Alpha => _canvasGroup.Alpha;

    public void InitHud()
    {
        if (Content != null)
            return;

        Content = _contentTemplate.Instantiate(_hudHolder);
        DropController = new DropController(this);

        // New content shows the menu, also after a reload that began in a level.
        if (_currentState.Value != HudState.Menu)
            SetMenu();
    }

    public void SetMenu() => SetState(HudState.Menu);

    public void SetGame() => SetState(HudState.Game);

    public void SetEditor() => SetState(HudState.Editor);

    public void SetNone() => SetState(HudState.None);

    public void SetState(HudState state)
    {
        _currentState.OnNext(state);
        Content?.MainMenu.SetActive(state == HudState.Menu);
        Content?.InGame.SetActive(state == HudState.Game);
    }

    /// <summary>Resolves when the menu shows its main page; rejects when there is no menu.</summary>
    public Promise WhenMainScreenOpened()
    {
        if (Content?.MainMenu is not { } menu)
            return Promise.Rejected();
        if (menu.CurrentScreen is MainScreen)
            return Promise.Resolved();

        var opened = new Promise();
        ObservableUtils.DoOnceWhenPredicateTrue(() => menu.CurrentScreen is MainScreen, opened.Resolve).AddTo(menu);
        return opened;
    }

    /// <summary>
    /// Resolves once the menu shows its main page with no window over it, no press under way, and a moment gone since the player
    /// pressed a tab: what the game opens by itself then never comes up under a tap that was aimed at the page. Rejects when there
    /// is no menu. The last window to leave before that moment is out uncovers the page anew, with its shade gone by the time the
    /// moment is: the page is given its moment again from then, so that what opens never brings a shade back over it at once.
    /// </summary>
    public Promise WhenMainScreenSettled()
    {
        if (Content?.MainMenu is not { } menu)
            return Promise.Rejected();

        var windows = Game.Windows;
        bool IsSettled() => menu.CurrentScreen is MainScreen && windows.OpenedWindowsCount == 0 && !Input.PointerHeld
            && Time.RealNow - menu.TabPressedAt >= SECONDS_TO_TAKE_IN_A_PAGE
            && (windows.AllClosedAt - menu.TabPressedAt >= SECONDS_TO_TAKE_IN_A_PAGE
                || Time.RealNow - windows.AllClosedAt >= SECONDS_TO_TAKE_IN_A_PAGE);
        if (IsSettled())
            return Promise.Resolved();

        var settled = new Promise();
        ObservableUtils.DoOnceWhenPredicateTrue(IsSettled, settled.ResolveOnce).AddTo(menu);

        // The last window leaves the stack after the frame's look at the page: learnt only in the next frame, the settle would come
        // after the shade of that window has begun to follow it out, and what opens then would find the shade fallen.
        windows.WindowClosedAllEvent += OnAllClosed;
        settled.Finally(() => windows.WindowClosedAllEvent -= OnAllClosed);
        return settled;

        void OnAllClosed(AbstractWindow? _)
        {
            if (menu.Exists() && IsSettled())
                settled.ResolveOnce();
        }
    }

    public void Free()
    {
        DropController?.Free();
        Content.OrNull()?.SceneObject.Destroy();
        HudTopLayerNotSafe.DestroyAllChildren();
        HudTopLayer.DestroyAllChildren();
        (Content, DropController) = (null, null);
    }

    public Promise Show() => DoFade(true);

    public Promise Hide() => DoFade(false);

    public void ChangeAlphaTween(float alpha, Action? onComplete = null) =>
        FadeTo(alpha, interactableAfter: true).Then(() => onComplete?.Invoke());

    private Promise DoFade(bool show) => show == (Alpha >= 1f) ? Promise.Resolved() : FadeTo(show ? 1f : 0f, interactableAfter: show);

    private Promise FadeTo(float alpha, bool interactableAfter)
    {
        _alphaTween?.Kill();
        if (alpha == 0f)
            _canvasGroup.Interactable = false;
        _alphaTween = _canvasGroup.TweenAlpha(alpha, ALPHA_CHANGE_TIME).OnComplete(() => _canvasGroup.Interactable = interactableAfter);
        return _alphaTween.ToPromise();
    }
}
