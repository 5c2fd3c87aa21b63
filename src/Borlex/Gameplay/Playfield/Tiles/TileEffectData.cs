namespace Borlex.Gameplay;

/// <summary>An element on a tile. <paramref name="DamageK"/> is the share of the player's base life that touching it costs.</summary>
public sealed record TileEffectData(EquipmentAbilityType Type, float DamageK);
