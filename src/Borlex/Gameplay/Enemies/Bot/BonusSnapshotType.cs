namespace Borlex.Gameplay;

/// <summary>The kind of a recorded pickup.</summary>
public enum BonusSnapshotType
{
    UNKNOWN = 0,
    HEAL = 1,
    BOMB = 2,
    LUCKY_TRAIN_CHEST = 3,
    MONEY_BIG = 4,
    MONEY_SMALL = 5,
    COLLECTOR = 6,
}
