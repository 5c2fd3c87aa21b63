namespace Borlex.Engine;

/// <summary>Sorts all the renderers of its object and below as one, so that nothing else is drawn between them.</summary>
public sealed class SortingGroup : Sorted;
