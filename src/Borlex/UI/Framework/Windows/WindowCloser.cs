namespace Borlex.UI;

/// <summary>Closes the window it sits in when its button, or else its picture, is tapped.</summary>
public sealed class WindowCloser : Component
{
    private const float TAP_TIME = 0.5f;

    [Authored] internal Button? _btn;

    /// <summary>Without a button: closes on a press anywhere on the screen.</summary>
    [Authored] internal bool _useMouseDown;

    private IDisposable? _closer;
    private bool _wasDisabled;

    public AbstractWindow? ParentWindow
    {
        get => field = field.OrNull() ?? SceneObject.GetComponentInParents<AbstractWindow>();
        set;
    }

    public void Close() => ParentWindow?.Close();

    protected override void OnCreate()
    {
        _btn ??= GetComponent<Button>();
        GetComponent<BasicButton>()?.SetSound(Game.Sound.PlayCloseButtonClick);
    }

    protected override void OnStart() => Listen();

    protected override void OnEnable()
    {
        if (_wasDisabled)
            Listen();
    }

    protected override void OnDisable()
    {
        _wasDisabled = true;
        _closer?.Dispose();
    }

    private void Listen()
    {
        _closer?.Dispose();
        _closer = _btn != null ? _btn.OnClick.AsObservable().Subscribe(_ => Close())
            : _useMouseDown ? ObservableUtils.DoWhenMouseDown(UiRect, CloseIfAnswering)
            : GetComponent<Graphic>()?.OnTapAsObservable(CloseOnceShown, TAP_TIME);
    }

    // The second half of a double tap lands on the shade of the window that the first half has opened.
    private void CloseOnceShown()
    {
        if (ParentWindow is { OpenAnimEndPromise.IsPending: false })
            CloseIfAnswering();
    }

    // As its buttons, the window answers only while the player can see it: one covered since the press began, as by a reward that
    // a purchase brings, or still waiting to come into sight, keeps the taps that land on it and closes on none.
    private void CloseIfAnswering()
    {
        if (CanvasGroup.AllowsInteraction(SceneObject))
            Close();
    }
}
