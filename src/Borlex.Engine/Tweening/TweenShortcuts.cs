/*
 * Builds ready-made tweens for scene objects, UI rectangles and coloured graphics. Most hand
 * `Tween.To` a getter and a setter for one property; the punch and the shake go through Wobble,
 * which swings around a resting value instead of moving to an end. Each sets the changed object as
 * its target, so that `Tweens.Kill` can find it.
 */
namespace Borlex.Engine;

/// <summary>Tweens of the common properties. Each dies with the object it changes.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Nothing here stops an earlier tween of the same property. To replace one, kill it first, or
    /// both keep writing and the later write of the frame wins.
    /// </summary>
    extension(SceneObject node)
    {
        // The start is read when the tween begins, not at this call, unless From supplies one.
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, end, duration).SetTarget(node);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).SetTarget(node);

        // Each step rereads the position and replaces X alone, so TweenLocalY or other code can
        // move Y at the same time.
        public ValueTween<float> TweenLocalX(float end, float duration) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration).SetTarget(node);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration).SetTarget(node);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).SetTarget(node);

        // The same scale on both axes: 2 ends at (2, 2).
        public ValueTween<Vector2> TweenScale(float end, float duration) => node.TweenScale(new Vector2(end), duration);

        /// <summary>Turns through the plain difference of the angles, which may be more than a full turn.</summary>
        public ValueTween<float> TweenLocalRotation(float degrees, float duration) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, degrees, duration).SetTarget(node);

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it settle where it was.</summary>
        public Tween TweenPunchScale(Vector2 punch, float duration, int swings = 2) =>
            Wobble(() => node.LocalScale, value => node.LocalScale = value, duration, t => punch * MathF.Sin(t * swings * Mathf.PI))
                .SetTarget(node);

        /// <summary>Shakes the local position, fading out. It draws no random numbers, so it cannot change a replay.</summary>
        public Tween TweenShake(float strength, float duration, int swings = 10) => Wobble(
            () => node.LocalPosition,
            value => node.LocalPosition = value,
            duration,
            t => Vector2.FromAngle(t * swings * 137f) * strength * MathF.Sin(t * swings * Mathf.PI)).SetTarget(node);
    }

    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).SetTarget(rect);

        // Only X is replaced in the current position, so this can run beside TweenAnchoredY.
        public ValueTween<float> TweenAnchoredX(float end, float duration) => Tween
            .To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration)
            .SetTarget(rect);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => Tween
            .To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration)
            .SetTarget(rect);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).SetTarget(rect);
    }

    /// <summary>
    /// The target is the graphic itself, so `Tweens.Kill` matches these only when given that same
    /// instance.
    /// </summary>
    extension(IColored graphic)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).SetTarget(graphic);

        // Rereads the colour at each step, so a change of its other channels during the fade
        // survives. TweenColor writes the whole colour, alpha included, and so competes with this
        // one.
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, duration).SetTarget(graphic);
    }

    /// <summary>
    /// Adds a fading offset to the resting value. The factor 1 - t reaches 0 at the end, so the
    /// property lands back on that value. For a punch of 0.2 with 2 swings, t = 0.25 gives 0.2 * 1
    /// * 0.75 = +0.15, and t = 0.75 gives 0.2 * -1 * 0.25 = -0.05.
    /// </summary>
    private static Tween Wobble(Func<Vector2> get, Action<Vector2> set, float duration, Func<float, Vector2> offset)
    {
        // Filled by the first step and then kept. Reading the property anew at each step would add
        // offset upon offset.
        Vector2? rest = null;
        // Linear keeps t the plain share of the duration, as the offset already shapes the motion.
        return Tween.Between(0f, 1f, duration, t => set((rest ??= get()) + offset(t) * (1f - t))).SetEase(Ease.Linear);
    }
}
