/*
 * Shows a star as empty, filled or blinking, and can animate it into view. Blink and AppearAnim
 * both begin with Light, which stops the running tween and resets the star, so one animation
 * replaces the other.
 */
namespace Borlex.UI;

/// <summary>One star of an ability's level.</summary>
public sealed class LevelStarItem : Component
{
    [Authored] internal Image _star = null!;
    [Authored] internal ParticlesView? _particles;
    [Authored] internal float _blinkAlpha = 0.7f;
    [Authored] internal float _fadeDuration = 0.4f;
    [Authored] internal float _appearDuration = 0.8f;

    private Tween? _tween;

    public enum State
    {
        Empty,
        Filled,

        /// <summary>The level that a pick would add.</summary>
        Blink,
    }

    public State CurrentState { get; private set; }

    public void Init(State state)
    {
        CurrentState = state;
        _star.SetActive(state != State.Empty);
        if (state == State.Blink)
            Blink();
    }

    public void Blink()
    {
        // Starts unseen and swings between 0 and _blinkAlpha without end, until Light kills the
        // tween.
        Light(0f);
        _tween = _star.TweenAlpha(_blinkAlpha, _fadeDuration).SetLoops(Tween.FOREVER, LoopType.Yoyo);
    }

    public Promise AppearAnim()
    {
        Light(1f);
        _tween = _star.SceneObject.TweenScale(1f, _appearDuration).From(Vector2.Zero).SetEase(Ease.OutBack);
        // Hung two levels above this item, so the scaling of the star does not touch the
        // particles.
        if (_particles != null)
            ParticlesView.Create(SceneObject.Parent?.Parent, _particles).SetPosition(_star.SceneObject.Position).FreeWhenCompleted();
        return _tween.ToPromise();
    }

    private void Light(float alpha)
    {
        _tween?.Kill();
        _star.SetActive(true);
        _star.Color = Color.White.WithAlpha(alpha);
    }
}
