namespace Borlex.UI;

/// <summary>A line through keys, level at each of them and beyond the first and the last.</summary>
public sealed class TextCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return (next == 0 ? keys[0] : keys[^1]).Value;

        var t = Mathf.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
        return Mathf.Lerp(keys[next - 1].Value, keys[next].Value, t * t * (3f - 2f * t));
    }
}
