namespace Borlex.Engine;

/// <summary>
/// Marks a field or auto-property that a template sets. Only these are carried into a copy. One whose type is a non-nullable
/// reference is required, and <see cref="TemplateLint"/> names it when it is left unset.
/// On a plain class or struct it means that its values are copied, member by member, instead of shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;
