/*
 * Supplies the view templates that AbilitiesView instantiates for a unit's abilities and for the
 * hazards of the map. Each property asks AbilityView for a fixed name under Abilities/ when it is
 * read. The choice between an ordinary template and its Ult variant is not made here:
 * AbilitiesView makes it from the ability's IsFull.
 */
namespace Borlex.Core;

// The views of run abilities and of the maps' hazards.
public sealed partial class PlayfieldFactory
{
    public UnitAbilitySpheresAroundView AbilitySpheresAroundView => AbilityView<UnitAbilitySpheresAroundView>("SpheresAround");
    /// <summary>
    /// Three templates share one view class. AbilitiesView takes the Ult one for a full ability,
    /// and otherwise picks 4_5 or 1_3 by comparing the level's value with STRONG_FIELD_LEVEL.
    /// </summary>
    public UnitAbilityPowerFieldView AbilityPowerFieldView1_3 => AbilityView<UnitAbilityPowerFieldView>("PowerField1_3");
    public UnitAbilityPowerFieldView AbilityPowerFieldView4_5 => AbilityView<UnitAbilityPowerFieldView>("PowerField4_5");
    public UnitAbilityPowerFieldView AbilityPowerFieldViewUlt => AbilityView<UnitAbilityPowerFieldView>("PowerFieldUlt");
    public UnitAbilityRestoresView AbilityRestoresView => AbilityView<UnitAbilityRestoresView>("Restores");
    public UnitAbilityMolotovView AbilityMolotovView => AbilityView<UnitAbilityMolotovView>("Molotov");
    public UnitAbilityMolotovView AbilityMolotovViewUlt => AbilityView<UnitAbilityMolotovView>("MolotovUlt");
    public UnitAbilityRocketView AbilityRocketView => AbilityView<UnitAbilityRocketView>("Rocket");
    public UnitAbilityRocketView AbilityRocketViewUlt => AbilityView<UnitAbilityRocketView>("RocketUlt");
    public UnitAbilityFireballView AbilityFireballView => AbilityView<UnitAbilityFireballView>("Fireball");
    public UnitAbilityFireballView AbilityFireballViewUlt => AbilityView<UnitAbilityFireballView>("FireballUlt");
    public UnitAbilityMeteoriteView AbilityMeteoriteView => AbilityView<UnitAbilityMeteoriteView>("Meteorite");
    public UnitAbilityMeteoriteView AbilityMeteoriteViewUlt => AbilityView<UnitAbilityMeteoriteView>("MeteoriteUlt");
    public UnitAbilityBoomerangView AbilityBoomerangView => AbilityView<UnitAbilityBoomerangView>("Boomerang");
    public UnitAbilityBoomerangView AbilityBoomerangViewUlt => AbilityView<UnitAbilityBoomerangView>("BoomerangUlt");
    public UnitAbilityMissilesView AbilityMissilesView => AbilityView<UnitAbilityMissilesView>("Missiles");
    public UnitAbilityMissilesView AbilityMissilesViewUlt => AbilityView<UnitAbilityMissilesView>("MissilesUlt");
    /// <summary>
    /// Has no Ult counterpart. The same template serves a full hammer, and IsFull is passed to its
    /// Init instead.
    /// </summary>
    public UnitAbilityHammerView AbilityHammerView => AbilityView<UnitAbilityHammerView>("Hammer");
    public UnitAbilityLightningView AbilityLightningView => AbilityView<UnitAbilityLightningView>("Lightning");
    public UnitAbilityLightningView UnitAbilityLightningUltimateView => AbilityView<UnitAbilityLightningView>("LightningUlt");

    public UnitAbilityMotionDamageView AbilityMotionDamageView => AbilityView<UnitAbilityMotionDamageView>("MotionDamage");
    /// <summary>
    /// This view and the electro and virus ones go through AddTileHazard, so their classes must
    /// remain TileHazardViews with the same Init arguments.
    /// </summary>
    public UnitAbilityRadiationDamageView AbilityRadiationDamageView => AbilityView<UnitAbilityRadiationDamageView>("RadiationDamage");
    public UnitAbilityElectroDamageView AbilityElectroDamageView => AbilityView<UnitAbilityElectroDamageView>("ElectroDamage");
    public UnitAbilityVirusDamageView AbilityVirusDamageView => AbilityView<UnitAbilityVirusDamageView>("VirusDamage");
    public UnitAbilityTumbleweedView AbilityTumbleweedView => AbilityView<UnitAbilityTumbleweedView>("Tumbleweed");
    /// <summary>
    /// Created on every rebuild for the player alone, and without an Init call from AbilitiesView.
    /// </summary>
    public UnitAbilityDamageEffectView AbilityEffectDamageView => AbilityView<UnitAbilityDamageEffectView>("DamageEffect");

    public UnitAbilityChallengeLavaDamageView AbilityChallengeLavaDamageView =>
        AbilityView<UnitAbilityChallengeLavaDamageView>("ChallengeLavaDamage");

    /// <summary>
    /// The constraint matches the one on AbilitiesView.Create, so whatever is returned here can be
    /// instantiated and tracked there. The name must equal the template's path after Abilities/,
    /// and a mismatch shows up only at run time.
    /// </summary>
    private static T AbilityView<T>(string name)
        where T : UnitAbilityBaseView => Templates.Get<T>("Abilities/" + name);
}
