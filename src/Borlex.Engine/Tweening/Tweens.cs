namespace Borlex.Engine;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static int ActiveCount => Running.Count(tween => tween.IsActive && !tween.IsNested);

    /// <summary>Makes room beforehand, so that the list does not grow in the middle of a fight.</summary>
    public static void SetCapacity(int tweens, int sequences) => Running.EnsureCapacity(tweens + sequences);

    /// <summary>Kills every tween whose target is the given object; the shortcuts target the object or component they change.</summary>
    public static void KillTweens(this SceneEntity target, bool complete = false) => Kill(target, complete);

    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsNested: false } tween && ReferenceEquals(tween.Target, target))
                tween.Kill(complete);
        }
    }

    public static bool IsTweening(object target) =>
        Running.Exists(tween => tween is { IsPlaying: true, IsNested: false } && ReferenceEquals(tween.Target, target));

    internal static T Add<T>(T tween)
        where T : Tween
    {
        Running.Add(tween);
        return tween;
    }

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsActive: true, IsNested: false } tween)
                Step(tween);
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Step(Tween tween)
    {
        try
        {
            if (tween.IsOrphaned)
                tween.Kill();
            else if (tween.IsPlaying)
                tween.Advance(tween.IgnoresTimeScale ? Time.RealDelta : Time.Delta);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            tween.Kill();
        }
    }

    [ResetOnBoot]
    private static void Reset() => Running.Clear();
}
