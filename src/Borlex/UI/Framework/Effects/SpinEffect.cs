namespace Borlex.UI;

/// <summary>Turns its object endlessly: the rays behind a reward.</summary>
public sealed class SpinEffect : Component
{
    [Authored] internal float _degreesPerSecond = -20f;

    protected override void OnUpdate() => SceneObject.LocalRotation = (SceneObject.LocalRotation + _degreesPerSecond * Time.Delta) % 360f;
}
