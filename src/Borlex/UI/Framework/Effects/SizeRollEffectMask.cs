/*
 * Drives the mask's padding from a tween of progress between 0 and 1. The size is measured once,
 * in OnStart, so later resizing is not followed.
 */
namespace Borlex.UI;

/// <summary>Beside a <see cref="RectMask"/>: uncovers or covers the rectangle by sliding an edge of the mask across it.</summary>
public sealed class SizeRollEffectMask : Component
{
    /// <summary>In real seconds.</summary>
    [Authored] internal float delay;

    [Authored] internal float duration = 0.5f;
    [Authored] internal Ease ease = Ease.Linear;
    [Authored] internal Vector2 maskMoveDirection;
    [Authored] internal bool maskMoveHide;

    protected override void OnStart()
    {
        var mask = SceneObject.RequireComponent<RectMask>();
        var size = UiRect.Size * SceneObject.LocalScale;
        var side = maskMoveHide ? -maskMoveDirection : maskMoveDirection;
        // Applied before the delay, so that a rectangle to be uncovered does not show in full
        // while waiting.
        Show(0f);
        Tween.Delay(delay, () => Tween.Between(0f, 1f, duration, Show).SetEase(ease).SetLink(this), ignoreTimeScale: true).SetLink(this);

        void Show(float progress)
        {
            // Uncovering 200 units with direction (1, 0) takes Right from 200 to 0; hiding flips
            // the side, so Left grows from 0 to 200.
            var covered = size * (maskMoveHide ? progress : 1f - progress);
            mask.Padding = new Padding(
                Left: side.X < 0f ? covered.X : 0f,
                Right: side.X > 0f ? covered.X : 0f,
                Top: side.Y < 0f ? covered.Y : 0f,
                Bottom: side.Y > 0f ? covered.Y : 0f);
        }
    }
}
