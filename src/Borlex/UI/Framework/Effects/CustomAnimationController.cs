/*
 * Gets its controller once, on creation, and on each enable hands it the whole list to play in
 * order. Without a controller or with an empty list it only logs a warning.
 */
namespace Borlex.UI;

/// <summary>Plays a list of animations one after another, the last one looped.</summary>
public sealed class CustomAnimationController : Component
{
    [Authored] internal List<AnimationData> _animations = [];

    private AbstractAnimationController? _controller;

    protected override void OnCreate() => _controller = AnimationControllerFactory.CreateAnimationController(SceneObject);

    protected override void OnEnable()
    {
        if (!_controller.Exists())
            Log.Warning("No animation controller.");
        else if (_animations.Count == 0)
            Log.Warning("No animations for play.");
        else
            _controller.PlaySequence(_animations, true);
    }
}
