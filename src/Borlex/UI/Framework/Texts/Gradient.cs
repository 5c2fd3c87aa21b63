namespace Borlex.UI;

/// <summary>Colours blended between keys; beyond the first and the last key, theirs.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Mathf.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Color;
    }
}
