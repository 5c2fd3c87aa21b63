namespace Borlex.UI;

/// <summary>For the views that a window keeps one hidden sample of.</summary>
public static class ViewCopies
{
    /// <summary>An active copy, by default beside the sample.</summary>
    public static T Copy<T>(this T sample, SceneObject? parent = null)
        where T : Component => sample.Instantiate(parent ?? sample.SceneObject.Parent).With(copy => copy.SetActive(true));
}
