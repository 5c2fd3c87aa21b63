/*
 * Ties weapon abilities to equipment and describes the numbers of their levels. A record finds its
 * family's base item by equipmentId, compares it with the carried weapon's base, and takes its
 * icon from the piece that results. These lookups run at each read, so the icon follows a change
 * of weapon, and they need the static data and the user to be loaded.
 */
namespace Borlex.Static;

/// <summary>The records and level types of the player's weapons.</summary>
public static class WeaponAbilities
{
    public sealed class WeaponAbilityData<T> : PlayerAbilityData<T>, IWeaponAbility where T : WeaponAbilityLevel
    {
        [JsonProperty("equip")] internal int equipmentId;

        public StaticEquipmentItem? BaseItem => Game.Static.Items.GetEquipment(equipmentId);

        /// <summary>The piece of this family that the player carries, or else the family's base item.</summary>
        public StaticEquipmentItem? WeaponItem =>
            Game.User.Equipment.GetCurrentWeapon()?.Item is { } carried && carried.BaseItem == BaseItem ? carried : BaseItem;

        /// <summary>
        /// Replaces the icon path built from ModelId: levels 0 to 5 show the item's own icon, 6 and
        /// above its ability icon with "_ult".
        /// </summary>
        public override string? IconPath(int level) =>
            level >= ULTIMATE_LEVEL ? WeaponItem?.AbilityIconPath + "_ult" : WeaponItem?.IconPath;
    }

    public abstract class WeaponAbilityLevel : AbilityLevelVolley
    {
        [JsonProperty("force")] public float Force { get; init; }
    }

    public sealed class Blaster : WeaponAbilityLevel
    {
        [JsonProperty("interval")] public float Interval { get; init; }
        [JsonProperty("speed")] public float Speed { get; init; }
    }

    public class Shotgun : WeaponAbilityLevel
    {
        [JsonProperty("speed")] public float BulletSpeed { get; init; }
        [JsonProperty("sector")] public float Sector { get; init; }
        [JsonProperty("time")] public float LifeTime { get; init; }
    }

    /// <summary>
    /// Being a Shotgun, a sword level is also returned by GetLevel&lt;Shotgun&gt;; code that treats
    /// the two differently must test for Sword first.
    /// </summary>
    public sealed class Sword : Shotgun
    {
        [JsonProperty("wv")] public float WavesCount { get; init; }
        [JsonProperty("wvt")] public float WavesCooldown { get; init; }
        [JsonProperty("exc")] public int ExtraDirections { get; init; } = 1;
        [JsonProperty("exd")] public float ExtraTurnDelay { get; init; }
    }
}
