namespace Borlex.Gameplay;

/// <summary>What a recorded tile is to the player.</summary>
public enum TileSnapshotType
{
    UNKNOWN = 0,
    COMMON = 1,
    TNT = 2,
    MONEY = 3,
    EXP = 4,
    UNDESTROYABLE = 5,
    GROUND_DANGER = 6,
    COMMON_DANGER = 7,
}
