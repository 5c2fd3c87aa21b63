namespace Borlex.DevTools;

/// <summary>
/// Marks a static method that yields figures, as <c>IEnumerable&lt;(string Name, double Value)&gt;</c>, for the bench command.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;
