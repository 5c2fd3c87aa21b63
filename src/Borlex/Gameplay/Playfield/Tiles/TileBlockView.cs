namespace Borlex.Gameplay;

/// <summary>Hard ground, which the drill cannot break.</summary>
public sealed class TileBlockView : TileBaseView;
