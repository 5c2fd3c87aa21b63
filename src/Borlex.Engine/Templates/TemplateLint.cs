using System.Collections;
using System.Reflection;

namespace Borlex.Engine;

/// <summary>Finds the mistakes in a prototype that the compiler cannot see.</summary>
public static class TemplateLint
{
    /// <summary>Names each required member left unset, and each member that is set but would be lost in a copy.</summary>
    public static IEnumerable<string> Check(SceneObject prototype)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var component in prototype.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var type = component.GetType();
            var authored = AuthoredMembers.Of(type);
            var blank = Activator.CreateInstance(type, nonPublic: true);
            foreach (var field in AuthoredMembers.AllFields(type).Where(field => field.DeclaringType!.IsSubclassOf(typeof(Component))))
            {
                var member = AuthoredMembers.MemberOf(field);
                var value = field.GetValue(component);
                if (authored.Contains(field))
                {
                    if (value == null && IsRequired(member, nullability))
                        yield return $"{component.SceneObject.Path}: {type.Name}.{member.Name} is not set";
                }
                else if (IsSettableFromOutside(member) && Differs(value, field.GetValue(blank)))
                {
                    yield return $"{component.SceneObject.Path}: {type.Name}.{member.Name} is set but not [Authored]";
                }
            }
        }
    }

    private static bool IsRequired(MemberInfo member, NullabilityInfoContext nullability) =>
        (member is PropertyInfo property ? nullability.Create(property) : nullability.Create((FieldInfo)member)).ReadState
        == NullabilityState.NotNull;

    private static bool IsSettableFromOutside(MemberInfo member) => member
        is FieldInfo { IsPublic: true } or FieldInfo { IsAssembly: true }
        or PropertyInfo { SetMethod.IsPublic: true } or PropertyInfo { SetMethod.IsAssembly: true };

    private static bool Differs(object? value, object? blank) => (value, blank) switch
    {
        (ICollection items, ICollection blankItems) => items.Count != blankItems.Count,
        (null or ValueType or string, _) or (_, null) => !Equals(value, blank),
        _ => false,
    };
}
