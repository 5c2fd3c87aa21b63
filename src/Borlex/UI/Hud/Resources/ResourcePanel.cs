/*
 * Keeps a number in step with an observable count, beside an icon and an optional add button.
 * OnStart subscribes SetAmount to Property and wires the add button to OnClick; a panel with a
 * null Property has to call SetAmount itself. For rewards in flight, GetPositionGlobal gives the
 * icon's place and OnItemDropArrival pulses the icon.
 */
namespace Borlex.UI;

/// <summary>The counter of one resource, and the place where its flying rewards land.</summary>
public abstract class ResourcePanel : Component, IItemDropAnimated
{
    [Authored] internal TextLabel _amount = null!;
    [Authored] internal BasicButton? _btnAdd;
    [Authored] internal Image _icon = null!;
    [Authored] internal float _iconScaleMax = 1.2f;
    [Authored] internal float _iconScaleMin = 0.8f;
    [Authored] internal float _iconScaleTime = 0.5f;

    private Tween? _iconBlinkTween;
    private Tween? _appearSeq;

    public int? LastCount { get; private set; }

    public Vector2 FloatingPosition => _icon.SceneObject.Position;

    /// <summary>The count to follow; none for a panel that updates itself.</summary>
    protected abstract Observable<int>? Property { get; }

    public abstract void OnClick();

    public virtual void SetAmount(int count, bool anim)
    {
        _amount.Text = count.ToShortNumText();
        LastCount = count;
    }

    public virtual Vector2 GetPositionGlobal() => FloatingPosition;

    public virtual void OnItemDropArrival()
    {
        // Rewards may land faster than one pulse lasts, so the running pulse is stopped. The new
        // one starts from whatever scale is left and ends at 1; with the default time of 0.5 its
        // steps take 0.125, 0.25 and 0.125.
        _iconBlinkTween?.Kill();
        _iconBlinkTween = Tween.Sequence()
            .SetLink(this)
            .Append(_icon.SceneObject.TweenScale(_iconScaleMax, _iconScaleTime / 4f))
            .Append(_icon.SceneObject.TweenScale(_iconScaleMin, _iconScaleTime / 2f))
            .Append(_icon.SceneObject.TweenScale(1f, _iconScaleTime / 4f));
    }

    public void SetButtonsNotClickable()
    {
        _btnAdd?.NeedAnimateOnClick = false;
        // OnStart assigns this handler, so after a call made before OnStart it is set again.
        _btnAdd?.SetOnClick(null);
        _btnAdd?.Enabled = false;
        GetComponent<ButtonInnerScaleAnim>()?.Destroy();
    }

    /// <summary>Grows the icon and the plus button from nothing, each from its own start time.</summary>
    public void AppearTween(float iconStart, float iconDuration, float btnStart, float btnDuration)
    {
        static Tween Grow(Component part, float duration) =>
            part.SceneObject.TweenScale(1f, duration).From(Vector2.Zero).SetEase(Ease.OutCubic);

        // Two running sequences would fight over the same scales.
        _appearSeq?.Kill();
        var sequence = Tween.Sequence().SetLink(this).Insert(iconStart, Grow(_icon, iconDuration));
        _appearSeq = _btnAdd == null ? sequence : sequence.Insert(btnStart, Grow(_btnAdd, btnDuration));
    }

    protected override void OnStart()
    {
        Property?.Subscribe(count => SetAmount(count, anim: true)).AddTo(this);
        _btnAdd?.SetOnClick(OnClick);
    }
}
