namespace Borlex.Engine;

/// <summary>
/// Registers a static method without parameters as the builder of the asset at a path. It returns the root of a tree, a
/// component on that root, or any other asset that is declared in code (a material, a rig, an animator's states).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
