/*
 * Builds scale animations for showing, selecting and bouncing an object. The appear and scale-fade
 * methods all end in ScaleAndFade, which runs a scale tween and an alpha tween side by side in one
 * sequence. The select and bounce methods instead chain scale steps one after another, measured
 * from the scale that the object has at the call. Each sequence is linked to the object it
 * changes.
 */
namespace Borlex.Utilities;

public static partial class TweenUtils
{
    private const float APPEAR_TIME = 0.5f;
    private const float SELECT_STEP_TIME = 0.05f;

    /// <summary>
    /// Factors of the scale at the call, not of the step before, because the whole sequence is
    /// built before it plays. A scale of 2 goes to (1.9, 2.02), (2.1, 1.8), (1.9, 2.02) and back to
    /// 2, in 4 steps of 0.05 s, 0.2 s in all. The last factor must stay one for the object to
    /// regain its size.
    /// </summary>
    private static readonly Vector2[] SelectSteps = [new(0.95f, 1.01f), new(1.05f, 0.9f), new(0.95f, 1.01f), Vector2.One];

    /// <summary>Grows from nothing while it fades in.</summary>
    public static Sequence AddAppearAnimation(
        this CanvasGroup target, Vector2 endScale, float duration = APPEAR_TIME, Ease ease = Ease.OutCubic, bool playImmediately = true) =>
        target.AddAppearAnimation(Vector2.Zero, endScale, duration, ease, playImmediately);

    public static Sequence AddAppearAnimation(
        this CanvasGroup target,
        float start,
        float finish,
        float duration = APPEAR_TIME,
        Ease ease = Ease.OutCubic,
        bool playImmediately = true) =>
        target.AddAppearAnimation(new Vector2(start), new Vector2(finish), duration, ease, playImmediately);

    public static Sequence AddAppearAnimation(
        this CanvasGroup target,
        Vector2 start,
        Vector2 finish,
        float duration = APPEAR_TIME,
        Ease ease = Ease.OutCubic,
        bool playImmediately = true)
    {
        // Alpha always runs from 0 to 1 here, whatever the two scales are.
        var sequence = ScaleAndFade(target, finish, 1f, duration, (start, 0f)).SetEase(ease);
        return playImmediately ? sequence.Play() : sequence;
    }

    /// <summary>Takes scale and alpha to one value, from a given one or from what they are. It can be played again.</summary>
    public static Sequence GetScaleFadeAnim(
        this CanvasGroup target, float finish, float duration, float? changeStartValue = null, Ease ease = Ease.OutCubic) =>
        ScaleAndFade(target, new Vector2(finish), finish, duration, changeStartValue is { } start ? (new Vector2(start), start) : null)
            .SetAutoKill(false)
            .SetEase(ease);

    /// <summary>A quick squash and stretch.</summary>
    public static Sequence OnSelectAnimation(this SceneObject rect) => SelectSteps
        .Aggregate(Tween.Sequence(), (all, factor) => all.Append(rect.TweenScale(rect.LocalScale * factor, SELECT_STEP_TIME)))
        .SetLink(rect);

    public static Sequence BounceSequence(this SceneObject t, float duration, float magnitude = 0.05f)
    {
        var (scale, step) = (t.LocalScale, duration / 3f);
        // The opposite signs widen while they flatten. Scale (1, 1) with magnitude 0.05 goes to
        // (1.05, 0.95), then (0.95, 1.05), then back to (1, 1); a duration of 0.3 gives each step
        // 0.1.
        var squash = scale * new Vector2(magnitude, -magnitude);
        return Tween.Sequence()
            .Append(t.TweenScale(scale + squash, step).SetEase(Ease.OutCubic))
            .Append(t.TweenScale(scale - squash, step).SetEase(Ease.InCubic))
            .Append(t.TweenScale(scale, step).SetEase(Ease.OutCubic))
            .SetLink(t);
    }

    private static Sequence ScaleAndFade(
        CanvasGroup target, Vector2 scale, float alpha, float duration, (Vector2 Scale, float Alpha)? start)
    {
        var fade = target.TweenAlpha(alpha, duration);
        var grow = target.SceneObject.TweenScale(scale, duration);
        // Without a start, both tweens set out from the object's present scale and alpha.
        if (start is var (startScale, startAlpha))
        {
            fade.From(startAlpha);
            grow.From(startScale);
        }

        // Both go in at time 0 so that they run together; appending them would put one after the
        // other and double the duration.
        return Tween.Sequence().Insert(0f, fade).Insert(0f, grow).SetLink(target.SceneObject);
    }
}
