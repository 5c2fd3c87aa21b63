namespace Borlex.Static;

/// <summary>How a pattern treats the tiles already on the field.</summary>
public enum MapPatternBehaviour
{
    ONLY_ON_FREE_PLACE = 0,
    REPLACE_EXISTING_TILE = 1,
    EXISTING_TILE_IS_PRIORITY = 2,
}
