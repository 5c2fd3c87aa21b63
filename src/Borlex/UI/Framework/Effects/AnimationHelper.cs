/*
 * Starts its list on each enable, if an animation controller sits on the same object. PlayFrom
 * walks the list by calling itself once the promise of the current animation resolves.
 */
namespace Borlex.UI;

/// <summary>Plays a list of named animations one after another, perhaps after a time in which the object is invisible.</summary>
public sealed class AnimationHelper : Component
{
    [Authored] internal float _startDelay;
    [Authored] internal bool _loopEndAnimation = true;
    [Authored] internal List<string> _animations = [];

    private Tween? _delay;

    protected override void OnEnable()
    {
        if (GetComponent<AbstractAnimationController>() is not { } controller)
            return;

        if (_startDelay <= 0f)
        {
            PlayFrom(0, controller);
            return;
        }

        controller.Alpha = 0f;
        _delay = Tween.Delay(_startDelay, () =>
        {
            controller.Alpha = 1f;
            PlayFrom(0, controller);
        }).SetLink(controller);
    }

    /// <summary>
    /// Without this, a delay still running would make the hidden object visible again; the next
    /// enable starts a fresh delay.
    /// </summary>
    protected override void OnDisable() => _delay?.Kill();

    private void PlayFrom(int index, AbstractAnimationController controller)
    {
        // Checked at every step, since the object may have been hidden or destroyed while the
        // previous animation played. An empty list also ends here.
        if (index >= _animations.Count || !controller.Exists() || !SceneObject.ActiveInHierarchy)
            return;

        var loop = _loopEndAnimation && _animations[index] == _animations[^1];
        controller.Play(new AnimationData(_animations[index]), loop).Then(() => PlayFrom(index + 1, controller));
    }
}
