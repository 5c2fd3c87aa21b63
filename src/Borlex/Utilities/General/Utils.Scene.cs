namespace Borlex.Utilities;

public static partial class Utils
{
    public static object? AnimationControllerFactory { get; set; }

    /// <summary>All descendants, depth first, without the object itself.</summary>
    public static List<SceneObject> GetAllObjectsInTransformList(this SceneObject root, List<SceneObject>? list = null)
    {
        list ??= [];
        list.AddRange(root.SelfAndDescendants().Skip(1));
        return list;
    }

    /// <summary>The object and its descendants whose names have the prefix, by name; of two with one name the first is kept.</summary>
    public static Dictionary<string, SceneObject> GetAllObjectsInTransform(
        this SceneObject root, string? prefix = "_", Dictionary<string, SceneObject>? found = null)
    {
        found ??= [];
        foreach (var node in root.SelfAndDescendants().Where(node => node.Name.StartsWith(prefix ?? "", StringComparison.Ordinal)))
            found.TryAdd(node.Name, node);
        return found;
    }

    public static T? GetChildComponentByName<T>(this SceneObject root, string name)
        where T : Component => root.GetComponentsInChildren<T>(includeInactive: true).Find(component => component.SceneObject.Name == name);

    /// <summary>Leaves the object without children at once, although they are destroyed only at the end of the frame.</summary>
    public static void RemoveAllChilds(this SceneObject parent)
    {
        while (parent.ChildCount > 0)
        {
            var child = parent.Children[0];
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The world position of the rectangle's centre.</summary>
    public static Vector2 GetWidgetWorldPoint(this UiRect rect)
    {
        var centre = rect.LocalPosition + rect.Rect.Center;
        return rect.Parent?.TransformPoint(centre) ?? centre;
    }

    public static Vector2 GetWorldPointInWidget(this UiRect rect, Vector2 worldPoint) => rect.InverseTransformPoint(worldPoint);

    [ResetOnBoot]
    private static void ResetFactory() => AnimationControllerFactory = null;
}
