namespace Borlex.Gameplay;

/// <summary>One revival that a piece grants and that has not been used in this level.</summary>
public sealed class RevivalItemAbility(StaticEquipmentItem item, EquipmentAbilityRevive ability)
    : ItemAbility<EquipmentAbilityRevive>(item, ability);
