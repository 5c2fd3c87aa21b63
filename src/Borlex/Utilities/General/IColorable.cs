namespace Borlex.Utilities;

/// <summary>Anything with one colour that can be tweened.</summary>
public interface IColorable
{
    Color Color { get; set; }
}
