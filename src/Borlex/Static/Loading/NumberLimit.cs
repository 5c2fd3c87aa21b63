using System.Globalization;

namespace Borlex.Static;

/// <summary>The range that one kind of design number keeps, so that the game can draw and hold what it sizes.</summary>
public sealed record NumberLimit(string Kind, double Min, double Max)
{
    public bool Holds(double value) => value >= Min && value <= Max;

    public override string ToString() => $"{Kind} ({Min.ToString(CultureInfo.InvariantCulture)} to {Max.ToString(CultureInfo.InvariantCulture)})";
}
