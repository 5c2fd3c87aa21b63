using System.Reflection;

namespace Borlex.Engine;

/// <summary>Finds the fields behind the <see cref="AuthoredAttribute"/> members of a type.</summary>
internal static class AuthoredMembers
{
    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Cache = [];
    private static readonly Dictionary<Type, bool> PlainTypes = [];

    /// <summary>A component's marked fields, or all the fields of a marked plain type.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (!Cache.TryGetValue(type, out var fields))
        {
            Cache[type] = fields = IsCopiedWhole(type)
                ? [.. AllFields(type)]
                : [.. AllFields(type).Where(field => MemberOf(field).IsDefined(typeof(AuthoredAttribute)))];
        }

        return fields;
    }

    public static bool IsCopiedWhole(Type type)
    {
        if (!PlainTypes.TryGetValue(type, out var whole))
            PlainTypes[type] = whole = type.IsDefined(typeof(AuthoredAttribute));
        return whole;
    }

    public static IEnumerable<FieldInfo> AllFields(Type? type) => type == null ? [] : AllFields(type.BaseType).Concat(type.GetFields(DECLARED));

    /// <summary>The property that a compiler-made field backs, or else the field itself.</summary>
    public static MemberInfo MemberOf(FieldInfo field) => field.Name.StartsWith('<')
        ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], DECLARED) ?? (MemberInfo)field
        : field;
}
