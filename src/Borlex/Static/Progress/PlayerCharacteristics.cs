/*
 * Looks up four stats by fixed codes, calling the inherited Get at each access rather than keeping
 * the result. The codes must match those in the design data, and callers must allow for null.
 */
namespace Borlex.Static;

/// <summary>The catalogue of the player's stats.</summary>
public sealed class PlayerCharacteristics(IEnumerable<KeyValuePair<int, PlayerCharacteristic>> records)
    : StaticCollectionCode<PlayerCharacteristic>(records)
{
    public const string HPModelId = "Health";
    public const string AttackModelId = "Attack";
    public const string ArmorModelId = "Armor";
    public const string HealModelId = "Heal";

    public PlayerCharacteristic? HP => Get(HPModelId);
    public PlayerCharacteristic? Attack => Get(AttackModelId);
    public PlayerCharacteristic? Armor => Get(ArmorModelId);
    public PlayerCharacteristic? Heal => Get(HealModelId);
}
