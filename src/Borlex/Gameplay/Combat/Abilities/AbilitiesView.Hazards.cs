/*
 * Adds a view for each hazard that the map carries. UpdateUnitAbilities calls AddHazards on every
 * rebuild, and the views go through Create, so Clear removes them like the ability views.
 */
using static Borlex.Static.MapAbilities;

namespace Borlex.Gameplay;

// The hazards of the map, whose damage is a share of the unit's base life.
public sealed partial class AbilitiesView
{
    private void AddHazards(Map map)
    {
        if (Find<MapAbilityMotionLevel>(map, AbilityType.Map.MOTIONLESS_DAMAGE) is { } motion)
            Create(Factory.AbilityMotionDamageView).Init(DamageOf(motion), motion.Cooldown, motion.StartWaitTime);
        if (Find<MapAbilityRadiationLevel>(map, AbilityType.Map.RADIATION) is { } radiation)
            AddTileHazard(Factory.AbilityRadiationDamageView, radiation);
        if (Find<MapAbilityElectroLevel>(map, AbilityType.Map.ELECTRO) is { } electro)
            AddTileHazard(Factory.AbilityElectroDamageView, electro);
        if (Find<MapAbilityVirusLevel>(map, AbilityType.Map.VIRUS) is { } virus)
            AddTileHazard(Factory.AbilityVirusDamageView, virus);
        // The unit's current armor is added to the share of life: armor 10, value 0.25 and base
        // life 130 give 10 + 32 = 42.
        if (Find<MapAbilityTumbleweed>(map, AbilityType.Map.TUMBLEWEED) is { } weed)
            Create(Factory.AbilityTumbleweedView).Init(Unit.Settings.Armor + DamageOf(weed), weed.Speed, weed.Delay);
        // The exception to the share rule: lava passes its value on unscaled.
        if (Find<MapAbilityLevel>(map, AbilityType.Map.CHALLENGE_LAVA_DAMAGE) is { } lava)
            Create(Factory.AbilityChallengeLavaDamageView).Init(lava.Value, lava.Cooldown);
    }

    /// <summary>
    /// Turns an absent hazard into null, so that each caller can test and bind in one pattern.
    /// </summary>
    private static T? Find<T>(Map map, string hazard)
        where T : AbilityLevel => map.HasAbility<T>(hazard, out var level) ? level : null;

    private void AddTileHazard(TileHazardView template, MapAbilityZoneLevel level) =>
        Create(template).Init(DamageOf(level), level.Cooldown, level.totalDamagingTime);

    /// <summary>
    /// The cast drops the fraction: 0.25 of 130 is 32.5 and becomes 32. Base life is used, so HP
    /// boosts do not raise the damage.
    /// </summary>
    private int DamageOf(AbilityLevel level) => (int)(level.Value * Unit.BaseSettings.HP);
}
