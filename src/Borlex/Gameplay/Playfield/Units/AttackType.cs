namespace Borlex.Gameplay;

/// <summary>How a hit was delivered; its element is an <see cref="EquipmentAbilityType"/>.</summary>
public enum AttackType
{
    UNDEFINED,
    COLLIDE,
    BULLET,
    VOID_ZONE,
}
