/*
 * Translates the code found in an ability's JSON into the record class to create.
 * AbilityDeserializeConverter takes the code from the discriminator field and passes it to
 * GetAbilityType, which returns a weapon, map or player record closed over the matching level
 * class. The constants are the exact strings of the data, so changing one changes which entries
 * are recognised. A new code that has its own fields needs a level class and an arm in the switch;
 * one that uses only the common numbers needs neither.
 */
using static Borlex.Static.MapAbilities;
using static Borlex.Static.WeaponAbilities;

namespace Borlex.Static;

/// <summary>The ability codes that the game knows, and the record class of each.</summary>
public static class AbilityType
{
    /// <summary>
    /// The converter looks for the code under this key in each ability's object, so it must match
    /// the data exactly.
    /// </summary>
    public const string DISCRIMINATOR_FIELD = "#id";

    /// <summary>
    /// Needs only a cooldown beyond the common numbers, so it uses AbilityLevelCooldown directly
    /// instead of a class of its own.
    /// </summary>
    public const string RESTORES = "restores";
    public const string SOLID_CIRCLE = "solid_circle";
    public const string FORCEFIELD = "forcefield";
    public const string MOLOTOV = "molotov";
    public const string ROCKET = "rocket";
    public const string FIREBALL = "fireball";
    public const string BOOMERANG = "boomerang";
    public const string MISSILES = "missiles";
    public const string METEORITE = "meteorite";
    public const string HAMMER = "hammer";
    public const string LIGHTNING = "lightning";
    public const string ALL_RANGE_INCREASE = "all_range_increase";
    /// <summary>
    /// Both tile codes are read into the same class. They remain separate codes, so telling them
    /// apart depends on the code and not on the record's type.
    /// </summary>
    public const string FILL_WITH_TILES = "fill_with_tiles";
    public const string FILL_WITH_TILES_BLACK = "fill_with_tiles_black";
    public const string TILE_EFFECT = "tile_effect";
    /// <summary>
    /// From here down to "noclip" the codes have no arm in the switch and are read with the common
    /// value and quality alone. Giving one of them another number in the data has no effect until
    /// it gets a level class and an arm.
    /// </summary>
    public const string RECEIVED_DAMAGE = "received_damage";
    public const string SHIELD_GUARD = "shield_guard";
    public const string TEMP_INVISIBLE = "temp_invisible";
    public const string MAGNET = "magnet";
    public const string ALL_INTERVALS_DECREASE = "all_intervals_decrease";
    public const string BLUSTER = "bluster";
    public const string INCREASE_SPEED_ON_ICE = "increase_speed_on_ice";
    public const string SPEED_BOOST = "speed_boost";
    public const string EXP_GAIN = "exp_gain";
    public const string HP_BOOST = "hp_boost";
    public const string ATTACK = "attack";
    public const string ALL_TIMES_INCREASE = "all_times_increase";
    public const string MONEY_INCREASE = "money_increase";
    public const string F_HP = "f_hp";
    public const string F_MONEY = "f_money";
    public const string NOCLIP = "noclip";

    /// <summary>
    /// The match is exact and case-sensitive: "rocket" gives
    /// PlayerAbilityData&lt;AbilityLevelRocket&gt;, while "Rocket", an unknown code and null all
    /// reach the last arm and give PlayerAbilityData&lt;AbilityLevel&gt;. A misspelt code therefore
    /// raises no error here; it shows only as missing numbers. The outer class matters too, since
    /// weapons and map hazards have record classes of their own.
    /// </summary>
    public static Type GetAbilityType(string? code) => code switch
    {
        Weapon.BLASTER => typeof(WeaponAbilityData<Blaster>),
        Weapon.SHOTGUN => typeof(WeaponAbilityData<Shotgun>),
        Weapon.SWORD => typeof(WeaponAbilityData<Sword>),
        RESTORES => typeof(PlayerAbilityData<AbilityLevelCooldown>),
        SOLID_CIRCLE => typeof(PlayerAbilityData<AbilityLevelCircle>),
        FORCEFIELD => typeof(PlayerAbilityData<AbilityLevelForceField>),
        MOLOTOV => typeof(PlayerAbilityData<AbilityLevelMolotov>),
        ROCKET => typeof(PlayerAbilityData<AbilityLevelRocket>),
        FIREBALL => typeof(PlayerAbilityData<AbilityLevelFireball>),
        ALL_RANGE_INCREASE => typeof(PlayerAbilityData<AbilityLevelAllRangeIncrease>),
        BOOMERANG => typeof(PlayerAbilityData<AbilityLevelBoomerang>),
        MISSILES => typeof(PlayerAbilityData<AbilityLevelMissiles>),
        METEORITE => typeof(PlayerAbilityData<AbilityLevelMeteorite>),
        HAMMER => typeof(PlayerAbilityData<AbilityLevelHammer>),
        LIGHTNING => typeof(PlayerAbilityData<AbilityLevelLightning>),
        FILL_WITH_TILES or FILL_WITH_TILES_BLACK => typeof(PlayerAbilityData<AbilityLevelFillTiles>),
        TILE_EFFECT => typeof(PlayerAbilityData<AbilityLevelTileDamageEffect>),
        Map.VAPOR_DAMAGE => typeof(MapAbilityData<MapAbilityTimeLevel>),
        Map.LAVA_DAMAGE or Map.ELECTRO_DAMAGE or Map.VIRUS_DAMAGE or Map.CHALLENGE_LAVA_DAMAGE => typeof(MapAbilityData<MapAbilityLevel>),
        Map.MOTIONLESS_DAMAGE => typeof(MapAbilityData<MapAbilityMotionLevel>),
        Map.ICE_INERTIA => typeof(MapAbilityData<MapAbilityInertiaLevel>),
        Map.RADIATION => typeof(MapAbilityData<MapAbilityRadiationLevel>),
        Map.ELECTRO => typeof(MapAbilityData<MapAbilityElectroLevel>),
        Map.VIRUS => typeof(MapAbilityData<MapAbilityVirusLevel>),
        Map.TUMBLEWEED => typeof(MapAbilityData<MapAbilityTumbleweed>),
        _ => typeof(PlayerAbilityData<AbilityLevel>),
    };

    /// <summary>The player's weapons.</summary>
    public static class Weapon
    {
        /// <summary>
        /// Each weapon is paired with its own type inside WeaponAbilityData, so a new weapon needs
        /// an arm as well; without one it would be read as a plain player ability.
        /// </summary>
        public const string BLASTER = "blaster";
        public const string SHOTGUN = "shotgun";
        public const string SWORD = "sword";
    }

    /// <summary>The modifiers that a gun may list.</summary>
    public static class Attack
    {
        /// <summary>
        /// GetAbilityType has no arms for these codes, because they name modifiers inside a gun's
        /// data and do not select a record class.
        /// </summary>
        public const string MULTI_SHOOT = "multi_shoot";
        public const string FRONT_SHOOT = "front_shoot";
        public const string SIDE_SHOOT = "side_shoot";
        public const string DIAGONAL_SHOOT = "diagonal_shoot";
        public const string REAR_SHOOT = "rear_shoot";
        public const string ALL_SIDE_SHOOT = "all_side_shoot";
        public const string ALL_SIDE_SHOOT_BIG = "all_side_shoot_big";
        public const string ALL_SIDE_SHOOT_SMALL = "all_side_shoot_small";
        public const string FAN_SHOOT = "fan_shoot";
        public const string NO_AIM = "no_aim";
        public const string BOUNCY_WALL = "bouncy_wall";
        public const string THROUGH_WALL = "through_wall";
        public const string RICOCHET = "ricochet";
        public const string PIERCING_SHOOT = "piercing_shoot";
    }

    /// <summary>The hazards of maps.</summary>
    public static class Map
    {
        /// <summary>
        /// The one damage hazard here read with MapAbilityTimeLevel; lava, electro, virus and
        /// challenge lava damage share MapAbilityLevel.
        /// </summary>
        public const string VAPOR_DAMAGE = "vapor_damage";
        public const string LAVA_DAMAGE = "lava_damage";
        /// <summary>
        /// Not the same as "electro" below: this code is read with MapAbilityLevel, that one with
        /// MapAbilityElectroLevel. "virus_damage" and "virus" differ in the same way, so mixing up
        /// a pair selects the wrong numbers.
        /// </summary>
        public const string ELECTRO_DAMAGE = "electro_damage";
        public const string VIRUS_DAMAGE = "virus_damage";
        public const string MOTIONLESS_DAMAGE = "motionless_damage";
        public const string ICE_INERTIA = "ice_inertia";
        public const string RADIATION = "radiation";
        public const string ELECTRO = "electro";
        public const string VIRUS = "virus";
        public const string TUMBLEWEED = "tumbleweed";
        /// <summary>
        /// Has the same record type as "lava_damage", so a field added for one is available to
        /// both.
        /// </summary>
        public const string CHALLENGE_LAVA_DAMAGE = "challenge_lava_damage";
    }
}
