/*
 * Looks up components, walks the scene tree and searches it by object name, mostly as extension
 * methods. The walks over children share one base: GetChildren copies the child list, ForeachChild
 * runs an action over that copy, and the recursive walk, the breadth-first search and
 * DestroyAllChildren build on ForeachChild. This is why callbacks may alter the tree while it is
 * being walked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Borlex.Utilities;

/// <summary>Small helpers over the scene tree and the pointer. A destroyed object counts as absent throughout.</summary>
public static partial class Util
{
    /// <summary>Switches the component's scene object on or off, when there is one.</summary>
    public static void SetActive(this Component? component, bool active) => component.OrNull()?.SceneObject.SetActive(active);

    /// <summary>
    /// An existing component is looked for before one is added, so repeated calls do not stack up
    /// copies. A destroyed node gives null, just as null does.
    /// </summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static T? GetOrAddComponent<T>(this SceneObject? node)
        where T : Component, new() => node.Exists() ? node.GetComponent<T>() ?? node.AddComponent<T>() : null;

    [return: NotNullIfNotNull(nameof(component))]
    public static T? GetOrAddComponent<T>(this Component? component)
        where T : Component, new() => component.OrNull()?.SceneObject.GetOrAddComponent<T>();

    /// <summary>
    /// IsInstanceOfType also accepts a component of a derived type, so asking for a base type can
    /// return a subclass instead of adding a new component.
    /// </summary>
    public static Component? GetOrAddComponent(this SceneObject? node, Type type) =>
        node.Exists() ? node.Components.FirstOrDefault(type.IsInstanceOfType) ?? node.AddComponent(type) : null;

    public static T? GetComponentInParents<T>(this SceneObject? start)
        where T : class => start.OrNull()?.GetComponentInParent<T>();

    public static List<SceneObject> GetChildren(this SceneObject parent) => [.. parent.Children];

    /// <summary>The action may re-parent or destroy children.</summary>
    public static void ForeachChild(this SceneObject parent, Action<SceneObject> action)
    {
        // Where is lazy, so each child is tested just before its turn. One that no longer exists
        // because of an earlier action is skipped.
        foreach (var child in parent.GetChildren().Where(child => child.Exists()))
            action(child);
    }

    public static void ForeachChildrenRecursively(this SceneObject? root, Action<SceneObject> action)
    {
        if (!root.Exists())
            return;

        // The node comes before its children, and the action runs before they are listed, so
        // children that it adds are visited as well.
        action(root);
        root.ForeachChild(child => child.ForeachChildrenRecursively(action));
    }

    public static void ForeachParentRecursively(this SceneObject node, Action<SceneObject> action)
    {
        // The starting node is not passed to the action. The next parent is read after the action
        // returns, so re-parenting inside it changes the route.
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            action(parent);
    }

    /// <summary>Breadth first, so the match nearest to the root wins.</summary>
    public static SceneObject? FindInChildrenRecursively(this SceneObject root, string name)
    {
        var queue = new Queue<SceneObject>([root]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Find(name) is { } found)
                return found;
            node.ForeachChild(queue.Enqueue);
        }

        return null;
    }

    /// <summary>
    /// The root's own name is not tested in either mode. The pattern is not anchored: "le" finds
    /// "table" unless it is written with ^ or $.
    /// </summary>
    public static List<(SceneObject Object, MatchCollection Matches)> FindInChildrenByName(
        this SceneObject root, string pattern, bool recursive = false) =>
    [
        .. (recursive ? root.GetAllObjectsInTransformList() : root.GetChildren())
            .Select(node => (node, matches: Regex.Matches(node.Name, pattern)))
            .Where(found => found.matches.Count > 0),
    ];

    /// <summary>
    /// The root itself is tested here. When nameChanger returns null the node's own name is used;
    /// otherwise the match and its positions refer to the changed name.
    /// </summary>
    public static List<(SceneObject Object, Match Match)> FindAllInChildrenRecursivelyByRegEx(
        this SceneObject root, string pattern, Func<string, string?>? nameChanger = null) =>
    [
        .. root.SelfAndDescendants()
            .Select(node => (node, match: Regex.Match(nameChanger?.Invoke(node.Name) ?? node.Name, pattern)))
            .Where(found => found.match.Success),
    ];

    [return: NotNullIfNotNull(nameof(target))]
    public static SceneObject? DestroyAllChildren(this SceneObject? target)
    {
        target.OrNull()?.ForeachChild(child => child.Destroy());
        return target;
    }

    /// <summary>Has an effect only in a scene editor; in the running game it does nothing.</summary>
    public static void EditorDestroy(SceneObject node)
    {
    }
}
