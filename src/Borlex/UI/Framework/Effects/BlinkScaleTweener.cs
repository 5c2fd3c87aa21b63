/*
 * Gives its base class an endless sequence of two eased legs, out and back. The second leg ends
 * where the first begins, so the loop repeats without a jump, once a second by default.
 */
namespace Borlex.UI;

/// <summary>Pulses the scale between two values, endlessly.</summary>
public sealed class BlinkScaleTweener : TweenedEffect
{
    [Authored] internal Vector2 scaleStart = Vector2.One;
    [Authored] internal Vector2 scaleEnd = new(1.5f);

    /// <summary>Seconds each way.</summary>
    [Authored] internal float time = 0.5f;

    [Authored] public Ease Ease { get; set; } = Ease.OutQuad;

    protected override Tween CreateTween() => Tween.Sequence()
        .Append(SceneObject.TweenScale(scaleEnd, time).From(scaleStart).SetEase(Ease))
        .Append(SceneObject.TweenScale(scaleStart, time).SetEase(Ease))
        .SetLoops(Tween.FOREVER);
}
