namespace Borlex.Engine;

/// <summary>A path and the builder of what lies there.</summary>
public readonly record struct TemplateEntry(string Path, Func<object> Build);
