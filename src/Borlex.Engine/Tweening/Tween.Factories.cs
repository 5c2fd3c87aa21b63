namespace Borlex.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens a value from what it is when the tween first runs.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.Add(new ValueTween<float>(get, set, end, duration, Mathf.LerpUnclamped));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Tweens.Add(new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp));

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Tweens.Add(new ValueTween<Color>(get, set, end, duration, Color.LerpUnclamped));

    /// <summary>Feeds the numbers between two given ones to a setter.</summary>
    public static ValueTween<float> Between(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    /// <summary>Calls an action after a time, which is scaled unless said otherwise.</summary>
    public static Sequence Delay(float seconds, Action? action = null, bool ignoreTimeScale = false) =>
        Sequence().AppendInterval(seconds).OnComplete(action).IgnoreTimeScale(ignoreTimeScale);

    public static Sequence Sequence() => Tweens.Add(new Sequence());
}
