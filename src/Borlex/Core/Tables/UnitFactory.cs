namespace Borlex.Core;

// TODO: the life bars and GetLifeView.
public sealed class UnitFactory;
