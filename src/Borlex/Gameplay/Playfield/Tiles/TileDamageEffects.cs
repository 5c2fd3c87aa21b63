namespace Borlex.Gameplay;

// TODO: the element effects on a tile.
public class TileDamageEffects;
