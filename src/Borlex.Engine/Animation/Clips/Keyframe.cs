namespace Borlex.Engine;

/// <summary>
/// A value at a fraction of a clip, reached along an ease. Written as a bare number, keyframes spread evenly over the clip;
/// otherwise as (at, value) or (at, value, ease). Two at the same moment make a step.
/// </summary>
public readonly record struct Keyframe(float At, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe(float value) => new(float.NaN, value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}
