namespace Borlex.Engine;

/// <summary>
/// Marks a static method without parameters that puts its class's static state back to how a new process finds it.
/// A host that boots a second time in one process runs them all first, in no particular order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetOnBootAttribute : Attribute;
