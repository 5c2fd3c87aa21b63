namespace Borlex.UI;

/// <summary>Pulses the scale between 1 and a smaller value, endlessly.</summary>
public sealed class ScalePipirka : TweenedEffect
{
    [Authored] internal float _duration = 0.4f;
    [Authored] internal float _endScale = 0.9f;
    [Authored] internal Ease _easing = Ease.InOutCubic;

    protected override Tween CreateTween() =>
        SceneObject.TweenScale(_endScale, _duration).From(Vector2.One).SetEase(_easing).SetLoops(Tween.FOREVER, LoopType.Yoyo);
}
