namespace Borlex.Gameplay;

/// <summary>Which tiles an explosion breaks.</summary>
public enum TileExplosionMode
{
    ALL = 0,

    /// <summary>Only those that can be dug.</summary>
    GROUND_ONLY = 1,
}
