namespace Borlex.UI;

// TODO: the evolve page.
public sealed class EvolveScreen : AbstractScreen
{
    public override string Name => "evolve";

    public override bool IsAvailable => Game.Checks.IsEvolveAvailable;
}
