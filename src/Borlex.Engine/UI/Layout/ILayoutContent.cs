namespace Borlex.Engine;

/// <summary>A component whose content has a natural size, for a <see cref="SizeFitter"/> to take.</summary>
public interface ILayoutContent
{
    /// <summary>Widths are settled before heights are asked for, so a height may depend on the rectangle's width.</summary>
    float PreferredSize(Axis axis);
}
