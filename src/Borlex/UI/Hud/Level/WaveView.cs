namespace Borlex.UI;

/// <summary>Makes an object pulse between two alphas, as a warning.</summary>
public sealed class WaveView : Component
{
    private const float FADE_TIME = 0.25f;

    [Authored] internal SceneObject _target = null!;
    [Authored] internal float _alpha1 = 1f;
    [Authored] internal float _alpha2 = 0.4f;
    [Authored] internal float _durationSpeed = 0.5f;
    [Authored] internal Ease _easing = Ease.Linear;

    private Tween? _animationTween;

    /// <param name="force">Shows or hides it at once, without a pulse.</param>
    public void SetEnabled(bool value, bool force = false)
    {
        if (force)
        {
            _target.SetAlpha(value ? 1f : 0f);
            return;
        }

        _animationTween?.Kill();
        if (value)
        {
            _animationTween = Tween.Between(_alpha1, _alpha2, _durationSpeed, _target.SetAlpha)
                .SetEase(_easing).SetLoops(Tween.FOREVER, LoopType.Yoyo).SetLink(_target);
        }

        _target.SetAlphaTween(value ? _alpha1 : 0f, FADE_TIME);
    }
}
