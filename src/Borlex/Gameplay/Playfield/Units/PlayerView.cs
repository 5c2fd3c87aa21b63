namespace Borlex.Gameplay;

// TODO: the player's vehicle.
public partial class PlayerView : Component
{
    public UnitLife Life { get; } = new();

    public UnitAbilities Abilities { get; } = new();
}
