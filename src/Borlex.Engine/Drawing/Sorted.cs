namespace Borlex.Engine;

/// <summary>
/// Something with a place in the drawing order: by layer, then by order, then the higher on the screen first
/// (not inside a <see cref="SortingGroup"/>), then as it stands in the scene tree.
/// </summary>
public abstract class Sorted : Component
{
    [Authored]
    public SortingLayer SortingLayer { get; set; }

    [Authored]
    public int SortingOrder { get; set; }
}
