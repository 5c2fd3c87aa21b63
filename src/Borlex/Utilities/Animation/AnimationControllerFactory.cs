namespace Borlex.Utilities;

/// <summary>Gives a scene object the kind of animation controller that suits it.</summary>
public static class AnimationControllerFactory
{
    /// <param name="force">Adds a controller even when the object has one.</param>
    /// <param name="targetObject">The animated object, when that is not the one to carry the controller.</param>
    public static AbstractAnimationController CreateAnimationController(
        SceneObject gameObject, bool force = false, SceneObject? targetObject = null) =>
        (force ? null : gameObject.GetComponent<AbstractAnimationController>())
        ?? InitController(targetObject.OrNull() ?? gameObject, gameObject);

    /// <summary>Only <paramref name="objForSearch"/> itself is searched, not its descendants.</summary>
    public static AbstractAnimationController InitController(SceneObject objForSearch, SceneObject objForAdd)
    {
        if (objForSearch.GetComponent<Animator>() is { } animator)
            return objForAdd.Add(new AnimatorAnimationController().With(controller => controller.Init(animator)));
        if (objForSearch.GetComponent<RigRenderer>() is { } renderer)
            return objForAdd.Add(new SkeletalWorldAnimationController().With(controller => controller.Init(renderer)));
        if (objForSearch.GetComponent<RigGraphic>() is { } graphic)
            return objForAdd.Add(new SkeletalUiAnimationController().With(controller => controller.Init(graphic)));
        return objForAdd.AddComponent<AnimationController>();
    }
}
