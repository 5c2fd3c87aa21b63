/*
 * Shows and hides a busy overlay whose picture turns while it is up. Show and Hide both go through
 * FadeBack, which keeps a single tween and notes its direction, so that a Show during a fade-out
 * brings the overlay back.
 */
namespace Borlex.UI;

/// <summary>The busy overlay: a dimmed back and a spinning picture.</summary>
public sealed class Loader : Component
{
    private const float DEGREES_PER_FRAME = -2f;

    [Authored] internal SceneObject _image = null!;
    [Authored] internal Image? _back;

    private Tween? _fadeTween;
    private bool _isFadingOut;

    [Authored]
    public float AlphaBack { get; internal set; } = 0.4f;

    [Authored]
    public float FadeTime { get; internal set; } = 0.5f;

    public bool IsShowing => SceneObject.ActiveSelf;

    private UiEvent Click => this.GetOrAddComponent<Button>().OnClick;

    /// <param name="onClickAction">Runs on a tap, which then also hides the overlay.</param>
    public void Show(Action? onClickAction = null)
    {
        Click.RemoveAllListeners();
        // The caller's action runs first, then Hide. With no action given, a tap does nothing.
        if (onClickAction != null)
            Click.AddListener(onClickAction + (() => Hide()));
        // When it is already up or fading in, only the tap action is replaced. During a fade-out
        // it goes on, to reverse the fade.
        if (IsShowing && !_isFadingOut)
            return;

        SceneObject.SetActive(true);
        FadeBack(AlphaBack, isFadingOut: false);
    }

    public void Hide(bool instantly = false)
    {
        if (!IsShowing)
            return;

        Click.RemoveAllListeners();
        // Without a back there is nothing to fade, and no tween whose completion could switch the
        // overlay off.
        if (instantly || _back == null)
            SceneObject.SetActive(false);
        else
            FadeBack(0f, isFadingOut: true)?.OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// A fixed step per frame, so the speed follows the frame rate: 120 degrees a second at 60
    /// frames.
    /// </summary>
    protected override void OnUpdate() => _image.LocalRotation += DEGREES_PER_FRAME;

    private Tween? FadeBack(float alpha, bool isFadingOut)
    {
        _isFadingOut = isFadingOut;
        _fadeTween?.Kill();
        return _fadeTween = _back?.TweenAlpha(alpha, FadeTime);
    }
}
