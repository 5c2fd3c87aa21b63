/*
 * Tells which bonus to spawn and under which kind a claim is counted; saved runs hold those counts
 * by kind, so members must stay stable.
 */
namespace Borlex.Gameplay;

/// <summary>The kinds of bonus pickup.</summary>
public enum ResourceBonusType
{
    UNDEFINED = 0,
    BOMB = 1,
    HEALTH = 2,
    COLLECTOR = 3,
    TNT_BLOCK = 4,
    MONEY_SMALL = 5,
    MONEY_BIG = 6,
    CHEST_WITH_GOLD_ON_START = 7,
    ABILITYTRAIN_1 = 11,
    ABILITYTRAIN_2 = 12,
    ABILITYTRAIN_3 = 13,
    ABILITYTRAIN_4 = 14,
    ABILITYTRAIN_5 = 15,
    COMMON_EQUIP = 16,
    SCROLL = 17,
}
