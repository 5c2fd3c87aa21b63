using System.Reflection;

namespace Borlex.Engine;

/// <summary>The assets that are declared in code, by path. Each is built once, when first asked for.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<object>> Builders = [];
    private static readonly Dictionary<string, object> Built = [];
    private static readonly HashSet<string> Building = [];
    private static int _buildDepth;

    public static IEnumerable<string> Paths => Builders.Keys;

    internal static bool IsBuilding => _buildDepth > 0;

    public static void Register(string path, Func<object> build)
    {
        if (!Builders.TryAdd(path, build))
            throw new InvalidOperationException($"Two templates claim the path \"{path}\".");
    }

    /// <summary>Registers every <see cref="TemplateAttribute"/> and <see cref="TemplateFamilyAttribute"/> method of an assembly.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var method in StaticMethods.Marked<TemplateAttribute>(assembly))
            Register(method.GetCustomAttribute<TemplateAttribute>()!.Path, () => StaticMethods.Call(method)!);

        foreach (var method in StaticMethods.Marked<TemplateFamilyAttribute>(assembly))
        {
            foreach (var entry in (IEnumerable<TemplateEntry>)StaticMethods.Call(method)!)
                Register(entry.Path, entry.Build);
        }
    }

    public static bool Contains(string path) => Builders.ContainsKey(path);

    /// <summary>The prototype's root, its root component of that type, or the plain asset; null when there is no such thing.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        if (!Built.TryGetValue(path, out var asset))
        {
            if (!Builders.TryGetValue(path, out var build))
                return null;

            // Templates are found before files, so a template never shares a path with a picture that it loads.
            if (!Building.Add(path))
                throw new InvalidOperationException($"The template \"{path}\" asks for itself while it is built.");
            try
            {
                asset = Prototype(build);
            }
            finally
            {
                Building.Remove(path);
            }

            Built[path] = asset = (asset as Component)?.SceneObject ?? asset;
        }

        return asset as T ?? (asset as SceneObject)?.GetComponent<T>();
    }

    /// <summary>Like <see cref="Find{T}"/>, for a template that is bound to exist.</summary>
    public static T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} template at \"{path}\".");

    /// <summary>Runs a builder so that the objects it creates lie outside the scene and none of their hooks run.</summary>
    public static T Prototype<T>(Func<T> build)
    {
        _buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            _buildDepth--;
        }
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Builders.Clear();
        Built.Clear();
        Building.Clear();
    }
}
