namespace Borlex.UI;

/// <summary>The dip of something that is being pressed.</summary>
internal sealed class PressTween(SceneObject target, Vector2 baseScale, Vector2 pressedShare)
{
    public const float DEFAULT_SCALE = 0.95f;

    private const float DURATION = 0.05f;

    private Tween? _tween;

    public void Press()
    {
        Hold();
        _tween = target.TweenScale(baseScale * pressedShare, DURATION).From(baseScale).SetLink(target);
    }

    /// <summary>Jumps back to the base scale.</summary>
    public void Release()
    {
        if (_tween != null)
            target.LocalScale = baseScale;
        Hold();
    }

    /// <summary>Leaves the scale where it is, for another animation to go on from.</summary>
    public void Hold()
    {
        _tween?.Kill();
        _tween = null;
    }
}
