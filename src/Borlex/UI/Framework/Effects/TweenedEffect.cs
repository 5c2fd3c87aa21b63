namespace Borlex.UI;

/// <summary>An effect that is one tween, started on every enable and killed on every disable.</summary>
public abstract class TweenedEffect : Component
{
    private Tween? _tween;

    protected abstract Tween? CreateTween();

    protected override void OnEnable() => _tween = CreateTween()?.SetLink(this);

    protected override void OnDisable() => _tween?.Kill();
}
