/*
 * Finds attributed static methods by reflection and runs them. Marked searches an assembly and
 * keeps the array in Cache under the assembly and attribute type; Call invokes one of the methods
 * found, with no instance.
 */
using System.Reflection;

namespace Borlex.Engine;

/// <summary>Finds the static methods of an assembly that carry an attribute. Each search is made once a process.</summary>
public static class StaticMethods
{
    private const BindingFlags DECLARED = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Assembly, Type), MethodInfo[]> Cache = [];

    public static IReadOnlyList<MethodInfo> Marked<TAttribute>(Assembly assembly)
        where TAttribute : Attribute
    {
        var key = (assembly, typeof(TAttribute));
        if (!Cache.TryGetValue(key, out var methods))
            Cache[key] = methods = [.. assembly.GetTypes().SelectMany(type => type.GetMethods(DECLARED)).Where(m => m.IsDefined(key.Item2))];
        return methods;
    }

    /// <summary>
    /// DoNotWrapExceptions lets the method's own exception reach the caller, instead of a
    /// TargetInvocationException around it.
    /// </summary>
    public static object? Call(MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
