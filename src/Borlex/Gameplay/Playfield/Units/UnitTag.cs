namespace Borlex.Gameplay;

/// <summary>The side that a unit is on.</summary>
public enum UnitTag
{
    UNDEFINED,
    PLAYER,
    ENEMY,
}
