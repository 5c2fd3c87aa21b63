/*
 * Reads and copies members by reflection and converts loose values to a requested type.
 * UpdateFields relies on IsDefault to decide what counts as set, so it can merge a partly filled
 * object into another.
 */
using System.Globalization;
using System.Reflection;

namespace Borlex.Utilities;

public static partial class Utils
{
    private const BindingFlags PUBLIC_INSTANCE = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The values of the public constants of type <typeparamref name="T"/> that a type declares or inherits.</summary>
    public static List<T> GetAllPublicStaticFieldsValues<T>(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => field.GetValue(null))
            .Cast<T>(),
    ];

    /// <summary>
    /// Only public instance fields are listed; properties are not.
    /// </summary>
    public static List<string> GetAllMembers(this Type type) => [.. type.GetFields(PUBLIC_INSTANCE).Select(field => field.Name)];

    /// <summary>
    /// For a nullable T only null is the default. UpdateFields passes boxed values as object, so
    /// there an int? holding 0 counts as default and is not copied, and neither is false.
    /// </summary>
    public static bool IsDefault<T>(T value) => value == null
        || (Nullable.GetUnderlyingType(typeof(T)) == null && value is ValueType && value.Equals(Activator.CreateInstance(value.GetType())));

    /// <summary>Copies the public members of the reference that do not hold their default.</summary>
    public static void UpdateFields<T>(T? reference, T? target)
        where T : class
    {
        if (reference == null || target == null)
            return;

        foreach (var property in typeof(T).GetProperties(PUBLIC_INSTANCE).Where(property => property is { CanRead: true, CanWrite: true }))
        {
            if (property.GetValue(reference) is var value && !IsDefault(value))
                property.SetValue(target, value);
        }

        foreach (var field in typeof(T).GetFields(PUBLIC_INSTANCE))
        {
            if (field.GetValue(reference) is var value && !IsDefault(value))
                field.SetValue(target, value);
        }
    }

    /// <summary>Converts a value; whatever cannot be converted gives the default.</summary>
    public static T? Parse<T>(object? value)
    {
        try
        {
            // ChangeType cannot turn text into an enum, so enums take the other path. The
            // invariant culture makes "1.5" parse alike on every machine.
            if (!typeof(T).IsEnum)
                return (T?)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
            // IsDefined accepts a member's exact name or a number of the enum's underlying type.
            // Another number type throws, which the catch turns into the default.
            return value != null && Enum.IsDefined(typeof(T), value) ? (T)Enum.Parse(typeof(T), $"{value}") : default;
        }
        catch (SystemException)
        {
            return default;
        }
    }
}
