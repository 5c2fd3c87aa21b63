namespace Borlex.Tutor;

/// <summary>A tutorial of the main menu: a list of steps, and the steps that several tutorials share.</summary>
public abstract class MenuTutor(string keyToSave) : AbstractSaveTutor(keyToSave)
{
    // The arrow's turn in degrees.
    protected const float FROM_BELOW = 0f;
    protected const float FROM_ABOVE = 180f;
    protected const float FROM_LEFT = 270f;

    private const float FADE_SECONDS = 0.2f;
    private const float SECONDS_BEFORE_WINDOW = 0.5f;

    private UniversalTutorScreen? _screen;

    // The screen of the step before, whose shade the next step's takes over.
    private UniversalTutorScreen? _leaving;
    private Canvas? _liftedCanvas;
    private string? _heldLock;

    /// <summary>
    /// They run once every window has closed and the player stands on the main page, so that a tutorial never takes the player away
    /// from a page that the one before led to. A step that rejects skips the rest.
    /// </summary>
    protected abstract Func<Promise?>[] Steps { get; }

    /// <summary>The tutorial has not taken the screen yet: it waits for the player to come back to the main page.</summary>
    public bool WaitsForMainScreen { get; private set; }

    protected static MainHud Menu => Game.HUD.Content?.MainMenu ?? throw new InvalidOperationException("The HUD has no menu.");

    public override void Free(bool needSave)
    {
        ReleaseLock();
        CloseScreen();
        _leaving.OrNull()?.LetGo(hold: false);
        _leaving = null;
        base.Free(needSave);
    }

    protected static Promise WhenAllClosed() => Game.Windows.WhenAllClosed();

    protected static Promise WaitForClose(AbstractWindow? window) => window?.ClosePromise ?? Promise.Rejected();

    protected static Promise ShowFeatureWindow(TutorFeature feature) => WaitForClose(NewFeatureWindow.Of(feature));

    protected static Promise? GoToMainScreen()
    {
        Menu.OpenTab<MainScreen>();
        return null;
    }

    /// <summary>Opens a page, and gives it a frame to lay itself out.</summary>
    protected static Promise GoToScreen<T>()
        where T : AbstractScreen => Menu.OpenTab<T>() == null ? Promise.Rejected() : Utils.NextFrame();

    // A tutorial that went wrong counts as done, so that it cannot go wrong at every start.
    protected sealed override void Start()
    {
        base.Start();
        Run([WhenMenuFree, .. Steps]).Handle(_ => null).Then(() =>
        {
            if (!Disposed)
                Free(needSave: true);
        });
    }

    private Promise WhenMenuFree()
    {
        WaitsForMainScreen = true;
        return WhenAllClosed().Then(Game.HUD.WhenMainScreenSettled).Finally(() => WaitsForMainScreen = false);
    }

    /// <summary>Runs steps in order, and none once the tutorial has been freed.</summary>
    protected Promise Run(params Func<Promise?>[] steps) =>
        Promise.Sequence(steps.Select<Func<Promise?>, Func<Promise?>>(step => () => Disposed ? Promise.Rejected() : step()));

    /// <summary>Keeps the player's taps out until the work has settled or the tutorial is freed.</summary>
    protected Promise UnderLock(string key, Func<Promise?> work)
    {
        Game.Locker.Lock(_heldLock = key);
        return Run(work).Finally(ReleaseLock);
    }

    /// <summary>
    /// Opens a feature's window after a short pause, and does not wait for the player to close it. The window is on its way from
    /// the start, so that the shade of the one before holds through the pause.
    /// </summary>
    protected Promise ShowWindow(string lockKey, Func<AbstractWindow?> open)
    {
        var shown = UnderLock(
            lockKey, () => Run(() => Utils.Wait(SECONDS_BEFORE_WINDOW), () => open() == null ? Promise.Rejected() : null));
        Game.Windows.Expect(shown);
        return shown;
    }

    protected Promise ShowHandOnTab<T>()
        where T : AbstractScreen
    {
        var tab = Menu.GetTab<T>();
        tab?.CheckUpdate();
        return PointAt(tab, FROM_ABOVE);
    }

    protected Promise ShowHandOnButton(BasicButton button, float angle) => PointAt(button, angle, button.onClick.Invoke);

    /// <summary>
    /// Presses a button that spends the player's currency, and counts the tutorial as done from then on: a tutorial that a quit
    /// cut short runs again, and must not have the player pay a second time.
    /// </summary>
    protected Action Buy(BasicButton button) => () =>
    {
        button.onClick.Invoke();
        SaveTutor();
    };

    /// <param name="opensNext">The tap opens the window that the next step points into, which comes in under this step's shade.</param>
    protected Promise PointAt(Component? target, float angle, Action? onTap = null, bool opensNext = false) =>
        PointAt(target?.UiRect, target, angle, onTap, opensNext);

    /// <summary>Shades all but one rectangle and points at a control, until the player taps anywhere.</summary>
    protected Promise PointAt(UiRect? lifted, Component? arrowTarget, float angle, Action? onTap, bool opensNext = false) =>
        Game.Windows.Expecting(UniversalTutorScreen.Of()).Then(screen =>
        {
            _screen = screen;
            if (screen == null || Disposed || !lifted.Exists() || !arrowTarget.Exists())
            {
                CloseScreen();
                return Promise.Rejected();
            }

            screen.Init().SetFade(FADE_SECONDS, _leaving).SetMask(lifted, out _liftedCanvas).SetArrow(arrowTarget.SceneObject, Vector2.Zero, angle)
                .SetOnClick(() =>
                {
                    LetScreenGo(opensNext);
                    onTap?.Invoke();
                });
            _leaving = null;
            return screen.ClosePromise;
        });

    // From one step to the next the shade holds: the next step's screen takes it over from this one.
    private void LetScreenGo(bool overWindow)
    {
        _liftedCanvas?.Destroy();
        _leaving = _screen.OrNull();
        _leaving?.LetGo(overWindow: overWindow);
        (_screen, _liftedCanvas) = (null, null);
    }

    private void CloseScreen()
    {
        _liftedCanvas?.Destroy();
        _screen.OrNull()?.SetOnClick(null).SceneObject.Destroy();
        (_screen, _liftedCanvas) = (null, null);
    }

    private void ReleaseLock()
    {
        if (_heldLock != null)
            Game.Locker.Unlock(_heldLock);
        _heldLock = null;
    }
}
