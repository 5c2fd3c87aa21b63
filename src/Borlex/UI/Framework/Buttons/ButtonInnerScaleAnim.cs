namespace Borlex.UI;

/// <summary>Beside a <see cref="BasicButton"/>: moves its press animation to an inner rectangle.</summary>
public class ButtonInnerScaleAnim : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] internal UiRect _inner = null!;
    [Authored] internal float _scaleX = PressTween.DEFAULT_SCALE;
    [Authored] internal float _scaleY = PressTween.DEFAULT_SCALE;

    private PressTween? _press;

    public virtual void OnPointerDown(PointerEvent pointer) => OnPressAnimationStart();

    public virtual void OnPointerUp(PointerEvent pointer) => OnPressAnimationFinished();

    protected virtual void OnPressAnimationStart() => _press?.Press();

    protected virtual void OnPressAnimationFinished() => _press?.Release();

    protected override void OnCreate()
    {
        SceneObject.RequireComponent<BasicButton>().NeedAnimateOnClick = false;
        _press = new PressTween(_inner, _inner.LocalScale, new Vector2(_scaleX, _scaleY));
    }

    // A click that locks the button switches this off before it has heard the release.
    protected override void OnDisable() => OnPressAnimationFinished();
}
