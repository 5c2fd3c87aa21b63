namespace Borlex.User;

/// <summary>An ability as seen from a piece: the rank variant that brings it, and whether the piece's rank reaches that variant.</summary>
public sealed record UserEquipmentAbility(StaticEquipmentItem Source, EquipmentAbility Ability, bool IsActive);
