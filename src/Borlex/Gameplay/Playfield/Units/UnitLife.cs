namespace Borlex.Gameplay;

// TODO: a unit's hit points.
public partial class UnitLife
{
    public ReactiveProperty<int> Life { get; } = new();
}
