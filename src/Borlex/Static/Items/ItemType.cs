/*
 * Names the kinds that Item tests its Type against. The converter writes names, so renaming a
 * member changes the JSON.
 */
using Newtonsoft.Json.Converters;

namespace Borlex.Static;

/// <summary>The kind of an item; for equipment, the slot it is worn in.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ItemType
{
    UNDEFINED = 0,
    COMMON = 1,
    BOOST_INGAME = 2,
    LEVEL_REWARD_MULTIPLIER = 3,
    ENERGY_UPGRADE = 4,
    ETERNAL_ENERGY = 5,
    WEAPON = 6,
    GLOVES = 7,
    HELMET = 8,
    BOOTS = 9,
    JETPACK = 10,
    VEST = 11,
    /// <summary>
    /// Item.IsEquipmentContainer tests the range from here to VEST_CONTAINER; a member numbered in
    /// between would count as a container.
    /// </summary>
    EQUIP_CONTAINER = 12,
    WEAPON_CONTAINER = 13,
    GLOVES_CONTAINER = 14,
    HELMET_CONTAINER = 15,
    BOOTS_CONTAINER = 16,
    JETPACK_CONTAINER = 17,
    VEST_CONTAINER = 18,
    SCROLL = 19,
    SHOP_CHEST = 20,
    CHOOSE_CHEST = 21,
    SKIN_HEAD = 22,
    SKIN_BODY = 23,
    SKIN_ACC = 24,
}
