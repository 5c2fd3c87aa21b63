namespace Borlex.Harness;

/// <summary>Marks a static method without parameters that lists <see cref="Showcase"/>s.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShowcasesAttribute : Attribute;
