namespace Borlex.Engine;

/// <summary>Marks a static method without parameters that lists several <see cref="TemplateEntry"/>, usually from a table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;
