namespace Borlex.Static;

/// <summary>A number of resources on a cell.</summary>
public sealed class MapResourcePosition : ArrayData<int>
{
    public int X => this[0];
    public int Y => this[1];
    public new int Count => this[2];
}
