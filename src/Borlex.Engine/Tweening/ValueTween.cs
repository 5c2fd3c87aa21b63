namespace Borlex.Engine;

/// <summary>A tween of one value. Its ease is out-quad unless set.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T? _start;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        (_get, _set, _end, _lerp) = (get, set, end, lerp);
        Duration = MathF.Max(duration, 0f);
        Ease = Ease.OutQuad;
    }

    /// <summary>Starts from a given value, which is applied at once unless <paramref name="applyNow"/> is false.</summary>
    public ValueTween<T> From(T start, bool applyNow = true)
    {
        _start = start;
        if (applyNow)
            _set(start);
        return this;
    }

    private protected override void Begin() => _start ??= _get();

    private protected override void Apply(float easedProgress, bool silent) =>
        _set(easedProgress == 1f ? _end : _lerp(_start.GetValueOrDefault(), _end, easedProgress));
}
