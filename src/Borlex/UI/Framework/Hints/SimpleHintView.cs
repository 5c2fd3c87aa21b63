/*
 * Show and Hide switch the whole object on and off, and OnUpdate watches the input to close it.
 * Placement is separate: SetPosition moves the bubble to its target, then CheckFlip shifts it and
 * picks the pointer.
 */
namespace Borlex.UI;

/// <summary>A bubble that pops up at an element and closes on a press outside it or a turn of the wheel.</summary>
public class SimpleHintView : Component
{
    private const float POP_DURATION = 0.1f;

    [Authored] internal UiRect? topPipka;
    [Authored] internal UiRect? botPipka;

    private Tween? _showTween;
    private bool isShowed;
    /// <summary>
    /// Keeps the press that opened the bubble from closing it in the same frame.
    /// </summary>
    private int _shownFrame;

    protected virtual int DELTA_OFFSET_Y => 220;

    protected virtual bool CloseOnAnyMouseDown => false;

    public virtual void Show()
    {
        (isShowed, _shownFrame) = (true, Time.Frame);
        SceneObject.SetActive(true);
        _showTween?.Kill();
        _showTween = SceneObject.TweenScale(1f, POP_DURATION).From(Vector2.Zero).SetEase(Ease.OutBack).SetLink(this);
    }

    public virtual void Hide()
    {
        isShowed = false;
        _showTween?.Kill();
        SceneObject.SetActive(false);
    }

    public virtual void SetPosition(SceneObject toTransform)
    {
        SceneObject.Position = toTransform.Position;
        CheckFlip();
    }

    /// <summary>Opens the bubble towards the middle of the screen.</summary>
    public virtual void CheckFlip()
    {
        // The offset is added to the present position, so set a fresh one before each call: a low
        // bubble at 100 goes to 320, and a second call while still low takes it to 540.
        var isLow = SceneObject.Position.Y < Camera.MainView.Center.Y;
        botPipka?.SetActive(isLow);
        topPipka?.SetActive(!isLow);
        SceneObject.LocalPosition += (isLow ? Vector2.Up : Vector2.Down) * DELTA_OFFSET_Y;
    }

    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate()
    {
        OnAwake();
        // Show sets its flag before activating the object, so a creation that happens during Show
        // does not hide the bubble again.
        if (!isShowed)
            Hide();
    }

    protected override void OnUpdate()
    {
        var isPressedAway = Input.PointerDown
            && (CloseOnAnyMouseDown || !UiRect.ContainsWorldPoint(Canvas.ScreenToWorld(Input.PointerPosition)));
        if ((isPressedAway || Input.Wheel != 0f) && _shownFrame != Time.Frame)
            Hide();
    }
}
