namespace Borlex.UI;

/// <summary>The one button of the interface: it decides what a tap is, and gives every button the same feel, sound and lock.</summary>
public partial class BasicButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IItemDropAnimated
{
    // A release further from the press than this is a scroll, not a tap.
    private const float CLICK_TRAVEL_INCHES = 1f / 12f;

    [Authored] internal Button? button;

    private readonly UiEvent _onClick = new();
    private bool touchable = true;
    private Action? _soundClickCallback;

    /// <summary>Raised on every accepted press.</summary>
    public event Action? OnDownCallback;

    [Authored] public bool NeedAlphaOnDisabled { get; set; }

    /// <summary>The toolkit's button on the same object, which then raises the click by its own rule.</summary>
    public Button? Button => button ??= GetComponent<Button>();

    public UiEvent onClick => Button?.OnClick ?? _onClick;

    public bool Locked { get; private set; }

    /// <summary>The opposite of <see cref="Locked"/>; not the switch of the component.</summary>
    public new bool Enabled { get => !Locked; set => SetLock(!value); }

    public bool Touchable
    {
        get => touchable;
        set
        {
            touchable = value;
            if (!this.Exists())
                return;

            Button?.Interactable = value;
            GetComponent<ButtonInnerScaleAnim>()?.Enabled = value;
        }
    }

    /// <summary>Replaces every click listener.</summary>
    public void SetOnClick(Action? action)
    {
        onClick.RemoveAllListeners();
        if (action != null)
            onClick.AddListener(action);
    }

    public void SetOnDownCallback(Action? action) => OnDownCallback = action;

    /// <summary>A locked button is grey. It may stay touchable, to explain its refusal.</summary>
    public void SetLock(bool locked, bool touchable = false)
    {
        if (locked == Locked)
            return;

        Locked = locked;
        Touchable = !locked || touchable;
        Utils.SetEnabled(SceneObject, !locked, NeedAlphaOnDisabled, true);
    }

    public void SetSound(Action? action) => _soundClickCallback = action;

    public void PlaySoundClick()
    {
        if (_soundClickCallback != null)
            _soundClickCallback();
        else
            Game.Sound.OrNull()?.PlayButtonClick();
    }

    /// <summary>Clicks come from the release instead.</summary>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!touchable)
            return;

        OnDownCallback?.Invoke();
        if (IsDoubleClickOpen)
            OnDoubleDownCallback?.Invoke();
        if (NeedAnimateOnClick)
            OnPressAnimationStart();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var isClick = touchable && CanvasGroup.AllowsInteraction(SceneObject)
            && pointer.Travel.Length() <= Screen.Dpi * CLICK_TRAVEL_INCHES;
        if (NeedAnimateOnClick && isClick && NeedAnimateOnUnPress)
            OnSelectAnimation();
        else if (NeedAnimateOnClick)
            OnPressAnimationFinished();

        if (!isClick)
            return;

        if (Button == null)
            _onClick.Invoke();
        PlaySoundClick();
    }

    protected sealed override void OnCreate()
    {
        baseScale = SceneObject.LocalScale;
        Group = GetComponent<CanvasGroup>();
        SetEffect(false);
        StopDropSparkle();
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    protected override void OnDisable() => SetEffect(false);

    protected override void OnDestroy() => StopAnim();
}
