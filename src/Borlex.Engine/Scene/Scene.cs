/*
 * Keeps the scene's roots and calls the components' hooks in passes. Enlist files a component
 * under each hook that its class overrides, and Run starts the waiting components before it calls
 * one hook's list. Destroyed entities queue up until FlushDestroyed, so they outlive the pass that
 * doomed them.
 */
using System.Reflection;

namespace Borlex.Engine;

/// <summary>The one scene: its root objects, and the passes that call their components.</summary>
public static class Scene
{
    private static readonly Dictionary<Type, int> OverriddenHooks = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<SceneEntity> Doomed = [];
    private static HookList[] _lists = NewLists();

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The number of objects in the scene, active or not, for finding leaks.</summary>
    public static int ObjectCount => RootList.Sum(root => root.SelfAndDescendants().Count());

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// Roots are filtered here because the search below them tests the activity of children, not of
    /// the object it begins at.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void ScheduleDestroy(SceneEntity entity) => Doomed.Enqueue(entity);

    internal static void Enlist(Component component)
    {
        // A component that is enlisted again after its start is not queued a second time.
        if (!component.HasStarted)
            Starting.Enqueue(component);

        Visibility.Enlist(component);
        var hooks = HooksOf(component.GetType());
        for (var i = 0; i < _lists.Length; i++)
        {
            if ((hooks & 1 << i) != 0)
                _lists[i].Add(component);
        }
    }

    internal static void Run(Hook hook)
    {
        // Draining by loop also starts components that are enlisted during another's start, before
        // the hook runs.
        while (Starting.TryDequeue(out var component))
            component.StartOnce();
        _lists[(int)hook].Run();
    }

    internal static void FlushDestroyed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyImmediate();
    }

    /// <summary>
    /// Gives a mask with one bit per hook, so the hook of value 2 sets 1 &lt;&lt; 2, or 4.
    /// Reflection runs once per type, and the cached mask outlives Reset because a type's overrides
    /// do not change.
    /// </summary>
    private static int HooksOf(Type type)
    {
        if (OverriddenHooks.TryGetValue(type, out var hooks))
            return hooks;

        for (var hook = Hook.OnUpdate; hook < Hook.OnStart; hook++)
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= 1 << (int)hook;
        }

        return OverriddenHooks[type] = hooks;
    }

    /// <summary>
    /// Enlist and Run index this array by hook value, so the values below OnStart must run from 0
    /// without gaps.
    /// </summary>
    private static HookList[] NewLists() => [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.OnStart).Select(hook => new HookList(hook))];

    [ResetOnBoot]
    private static void Reset()
    {
        RootList.Clear();
        Starting.Clear();
        Doomed.Clear();
        _lists = NewLists();
    }
}
