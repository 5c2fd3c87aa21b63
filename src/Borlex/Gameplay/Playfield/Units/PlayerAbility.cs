namespace Borlex.Gameplay;

// TODO: an ability that a unit owns in a run.
public partial class PlayerAbility
{
    public bool IsFull => false;
}
