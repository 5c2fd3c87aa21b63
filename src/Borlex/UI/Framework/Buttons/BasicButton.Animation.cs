/*
 * Covers the button's fading, its scale animations and its particle effects. Scale loops and
 * bounces share one tween slot through PlayScales, so a new one replaces the old, while the fade
 * has its own tween and a reset action that completes it early. Scales are worked out from
 * baseScale, not from the current scale, so interrupted animations do not add up. The tweens made
 * here are linked to the button.
 */
namespace Borlex.UI;

public partial class BasicButton
{
    private const float BOUNCE_STEP = 0.05f;
    private const float GROW_STEP = 0.5f;
    private const float APPEAR_DURATION = 0.25f;

    /// <summary>How long the sparkle runs on after the last arrival, in seconds.</summary>
    private const float animDropParticleTime = 1f;

    private static readonly Vector2 Stretched = new(0.95f, 1.01f);
    private static readonly Vector2 Squashed = new(1.05f, 0.9f);
    private static readonly Vector2 Grown = new(1.05f);

    [Authored] internal ParticleSystem? effect;
    [Authored] internal ParticleSystem? dropParticleSystem;
    [Authored] internal SceneObject? ItemDropLocalPos;
    [Authored] internal float scaleX = PressTween.DEFAULT_SCALE;
    [Authored] internal float scaleY = PressTween.DEFAULT_SCALE;

    private Vector2 baseScale = Vector2.One;
    private Action? resetAction;
    private Tween? appearTween;
    private Tween? selectTween;
    private Tween? stopTimer;
    private PressTween? pressTween;
    private bool isVisible = true;

    [Authored] public bool NeedAnimateOnClick { get; set; } = true;

    /// <summary>A click ends in a bounce instead of a plain return to the base scale.</summary>
    [Authored] public bool NeedAnimateOnUnPress { get; set; } = true;

    public CanvasGroup? Group { get; private set; }

    public ParticleSystem? Effect => effect;

    public bool IsVisible { get => isVisible; set => SetVisible(value); }

    /// <summary>
    /// Records the wish as well as acting on it; a direct call of AppearDisappear leaves IsVisible
    /// unchanged.
    /// </summary>
    public void SetVisible(bool visible) => AppearDisappear(isVisible = visible);

    public void ShowEffect()
    {
        SetVisible(true);
        SetEffect(true);
    }

    public void SetEffect(bool on)
    {
        effect?.SetActive(on);
        if (on)
            effect?.Play();
    }

    /// <summary>A hidden button is gone at once; its alpha still runs down, so that the next showing fades in.</summary>
    public void AppearDisappear(bool appear, bool needEffect = false, float duration = APPEAR_DURATION)
    {
        if (!this.Exists())
            return;

        // Completes the previous fade before this one begins. If a showing comes 0.1 s into a
        // hiding, the alpha jumps to 0 and the object goes inactive, then it is activated below
        // and fades in from 0.
        resetAction?.Invoke();
        Touchable = appear;
        SceneObject.SetActive(appear);
        SetEffect(needEffect && appear);
        // Without a group there is nothing to fade, and the switch above is the whole effect.
        if (Group is not { } group)
            return;

        var alpha = appear ? 1f : 0f;
        appearTween = group.TweenAlpha(alpha, duration).SetEase(Ease.InSine).SetLink(this).OnComplete(Finish);
        resetAction = Finish;

        // Runs at the end of the fade or from the next call, whichever is first. In the next call
        // appearTween still holds this fade, because the new tween is assigned later.
        void Finish()
        {
            appearTween?.Kill();
            group.Alpha = alpha;
            if (!appear)
                SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// The duration is one whole cycle of four steps, so 0.4 s gives 0.1 s each. It repeats until
    /// StopAnim or another scale animation ends it.
    /// </summary>
    public virtual void StartBlinkAnimation(float duration = 0.4f) =>
        PlayScales(duration / 4f, Stretched, Vector2.One, Squashed, Vector2.One)?.SetLoops(Tween.FOREVER);

    public virtual void StartGrowAnimation() => PlayScales(GROW_STEP, Grown, Vector2.One)?.SetLoops(Tween.FOREVER);

    /// <summary>Ends the bounce, blink or grow; the scale stays where it is.</summary>
    public void StopAnim()
    {
        selectTween?.Kill();
        selectTween = null;
    }

    /// <summary>
    /// Puts the object back to the base scale and does not change that base; useful after StopAnim,
    /// which may leave the scale midway.
    /// </summary>
    public void SetBaseScale() => SceneObject.LocalScale = baseScale;

    public virtual Vector2 GetPositionGlobal() => (ItemDropLocalPos ?? SceneObject).Position;

    public virtual void OnItemDropArrival()
    {
        if (dropParticleSystem.Exists())
        {
            // A sparkle already running is not restarted, so quick arrivals do not clear its
            // particles.
            if (!dropParticleSystem.SceneObject.ActiveSelf)
            {
                dropParticleSystem.SetActive(true);
                dropParticleSystem.Clear();
                dropParticleSystem.Play();
            }

            // Each arrival starts the wait anew: with arrivals at 0 s and 0.6 s, the sparkle ends
            // at 1.6 s.
            stopTimer?.Kill();
            stopTimer = Tween.Delay(animDropParticleTime, StopDropSparkle).SetLink(this);
        }

        OnSelectAnimation();
    }

    protected virtual void OnSelectAnimation()
    {
        // The press tween is held first, since it is built on the same object as the bounce. The
        // bounce takes four steps of 0.05 s, 0.2 s in all.
        pressTween?.Hold();
        PlayScales(BOUNCE_STEP, Stretched, Squashed, Stretched, Vector2.One);
    }

    /// <summary>
    /// Built on the first press from the scales of that moment; later changes to these fields do
    /// not reach it.
    /// </summary>
    protected virtual void OnPressAnimationStart() =>
        (pressTween ??= new PressTween(SceneObject, baseScale, new Vector2(scaleX, scaleY))).Press();

    protected virtual void OnPressAnimationFinished() => pressTween?.Release();

    /// <summary>
    /// Plays the factors in order, each multiplied by the base scale: a base of (2, 2) stretched by
    /// (0.95, 1.01) gives (1.9, 2.02). Returns null when the button no longer exists, so callers
    /// use "?." before setting loops.
    /// </summary>
    private Sequence? PlayScales(float stepDuration, params ReadOnlySpan<Vector2> factors)
    {
        if (!this.Exists())
            return null;

        StopAnim();
        var sequence = Tween.Sequence().SetLink(this);
        foreach (var factor in factors)
            sequence.Append(SceneObject.TweenScale(baseScale * factor, stepDuration));
        selectTween = sequence;
        return sequence;
    }

    private void StopDropSparkle()
    {
        dropParticleSystem?.SetActive(false);
        dropParticleSystem?.Stop();
    }
}
