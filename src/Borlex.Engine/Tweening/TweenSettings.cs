/*
 * Offers chainable settings for a tween: each method stores a value on the tween and returns that
 * same tween. Nothing runs here; `Tweens` advances the tween later, once a frame, and takes its
 * target and its choice of clock from what was stored. Calling a method again replaces the earlier
 * value.
 */
namespace Borlex.Engine;

/// <summary>The chained settings of a tween.</summary>
public static class TweenSettings
{
    /// <summary>
    /// T is the caller's own tween type, so a chain keeps it: after SetDelay a ValueTween can still
    /// call From.
    /// </summary>
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>An ease of the caller's own, from time to progress.</summary>
        public T SetEase(Func<float, float> curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            // A negative delay counts as none: -0.5 becomes 0.
            tween.StartDelay = MathF.Max(seconds, 0f);
            return tween;
        }

        /// <param name="loops">The number of passes, or <see cref="Tween.FOREVER"/>.</param>
        public T SetLoops(int loops, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (loops == 0 ? 1 : loops, type);
            return tween;
        }

        /// <summary>Kills the tween when the object is destroyed.</summary>
        public T SetLink(SceneEntity? owner)
        {
            tween.Link = owner;
            return tween;
        }

        /// <summary>Names what the tween changes, for <see cref="Tweens.Kill"/>.</summary>
        public T SetTarget(object target)
        {
            // Compared by reference in `Tweens`, so an equal but separate object does not match.
            // Replacing the target set by a shortcut hides the tween from a Kill by the old one.
            tween.Target = target;
            return tween;
        }

        public T SetAutoKill(bool autoKill)
        {
            tween.AutoKill = autoKill;
            return tween;
        }

        public T IgnoreTimeScale(bool ignore = true)
        {
            // Read at every step, so a switch in the middle of a run takes effect from the next
            // step.
            tween.IgnoresTimeScale = ignore;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T Play()
        {
            tween.IsPaused = false;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            // Assigned, not added, here and in the callbacks below: a second call drops the first
            // callback, and null clears it.
            tween.StartCallback = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.UpdateCallback = callback;
            return tween;
        }

        /// <summary>At the end of every pass.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopCallback = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.CompleteCallback = callback;
            return tween;
        }

        public T OnKill(Action? callback)
        {
            tween.KillCallback = callback;
            return tween;
        }
    }
}
