namespace Borlex.UI;

// TODO: the evolve page.
public sealed class EvolveScreen : AbstractScreen;
