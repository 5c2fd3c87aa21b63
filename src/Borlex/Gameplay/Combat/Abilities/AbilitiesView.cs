/*
 * Keeps a unit's ability views in step with its abilities. Init subscribes to AbilitiesChanged,
 * and each change runs UpdateView, which clears the old views and then builds auras, stats, guns
 * and hazards in turn. With skips abilities that are not active, and Create instantiates a
 * template and records it in _abilityViews, the list that Clear later empties. The time and range
 * factors are worked out once per rebuild and handed to the builders.
 */
namespace Borlex.Gameplay;

/// <summary>Turns a unit's abilities and the map's hazards into views, all made anew whenever the abilities change.</summary>
public sealed partial class AbilitiesView : Component
{
    /// <summary>
    /// Compared with the force field's Level.Value: 0 to 2 take the 1_3 template, 3 and above the
    /// 4_5 one. A full ability bypasses the test.
    /// </summary>
    private const int STRONG_FIELD_LEVEL = 3;

    private readonly List<UnitAbilityBaseView> _abilityViews = [];
    /// <summary>
    /// Set by Init, which must run before UpdateView, since Unit is read through it.
    /// </summary>
    private UnitAbilities abilities = null!;

    /// <summary>
    /// Null until a rebuild finds the force field active; each such rebuild replaces it.
    /// </summary>
    public UnitAbilityPowerFieldView? PowerFieldView { get; private set; }

    private static PlayfieldFactory Factory => Game.Instance.PlayfieldFactory;
    private UnitView Unit => abilities.UnitView;

    /// <summary>
    /// Call once per component: a second call would subscribe again and rebuild twice per change.
    /// The field is assigned first because UpdateView reads it.
    /// </summary>
    public void Init(UnitAbilities unitAbilities)
    {
        abilities = unitAbilities;
        abilities.AbilitiesChanged += UpdateView;
        UpdateView();
    }

    public void UpdateView()
    {
        Clear();
        UpdateUnitAbilities();
        if (Unit.IsPlayer)
            UpdateEquipmentAbilities();
    }

    public void Clear()
    {
        // Views can be gone before this runs, so those that no longer exist are skipped.
        foreach (var view in _abilityViews.Where(view => view.Exists()))
        {
            // Switched off at once, or at the end of the frame it would stop the sound that its successor has started.
            view.SceneObject.SetActive(false);
            view.SceneObject.Destroy();
        }

        _abilityViews.Clear();
    }

    /// <summary>
    /// Unsubscribes so that a later change does not call into a destroyed component. The null check
    /// covers destruction before Init.
    /// </summary>
    protected override void OnDestroy() => abilities?.AbilitiesChanged -= UpdateView;

    private void UpdateUnitAbilities()
    {
        // Gains are added to 1, so a gain of 0.2 gives a factor of 1.2 and no gain gives 1.
        var time = 1 + (abilities.GetGainedValue(AbilityType.ALL_TIMES_INCREASE) ?? 0);
        var range = 1 + (abilities.GetGainedValue(AbilityType.ALL_RANGE_INCREASE) ?? 0);
        AddAuras(time, range);
        ApplyStats(range);
        AddGuns(time, range);
        AddHazards(Unit.Playfield.Stats.Map);
    }

    private void UpdateEquipmentAbilities() => Create(Factory.AbilityEffectDamageView);

    private void AddAuras(float time, float range)
    {
        // The range factor widens the orbit and the time factor lengthens the active phase. Size,
        // speed and cooldown stay as configured.
        With<AbilityLevelCircle>(AbilityType.SOLID_CIRCLE, (ability, level) => Create(Factory.AbilitySpheresAroundView).Init(
            ability, level.Count, level.Value, level.Size, level.Speed, range * level.Radius, time * level.ActiveTime, level.Cooldown,
            level.Force));

        With<AbilityLevelForceField>(AbilityType.FORCEFIELD, (ability, level) =>
        {
            PowerFieldView = Create(ability.IsFull ? Factory.AbilityPowerFieldViewUlt
                : ability.Level.Value >= STRONG_FIELD_LEVEL ? Factory.AbilityPowerFieldView4_5 : Factory.AbilityPowerFieldView1_3);
            PowerFieldView.Init(ability, range * level.Radius, level.Value, level.Interval, level.SpeedFactor);
        });
    }

    // Always from the base values, so that a rebuild never compounds them.
    private void ApplyStats(float range)
    {
        // The gain is a whole factor here, not an addition to 1: 1.5 on a base life of 100 sets
        // 150. A stat with no gain is left as it stands.
        if (abilities.GetGainedValue(AbilityType.HP_BOOST) is { } life)
            Unit.Lifes.SetMax((int)(life * Unit.BaseSettings.HP));
        // Reads the attack from BaseSettings and writes to Settings. Both may lack a MainAttack,
        // and then nothing is written.
        if (abilities.GetGainedValue(AbilityType.ATTACK) is { } attack && Unit.BaseSettings.MainAttack is { } baseAttack)
            Unit.Settings.MainAttack?.Damage = (int)(attack * baseAttack.Damage);
        if (abilities.GetGainedValue(AbilityType.MAGNET) is { } radius && Unit is PlayerView player)
            player.FlyingResourceController.SetRadius(range * radius);
        if (abilities.HasActive(AbilityType.RESTORES, out var restores))
        {
            var level = restores.GetLevelWithGain<AbilityLevelCooldown>(out var gain);
            Create(Factory.AbilityRestoresView).Init(level.Cooldown, level.Value * gain);
        }
    }

    private void AddGuns(float time, float range)
    {
        // The range factor stretches FlyDuration, not the burning radius.
        With<AbilityLevelMolotov>(AbilityType.MOLOTOV, (ability, level) =>
            Create(ability.IsFull ? Factory.AbilityMolotovViewUlt : Factory.AbilityMolotovView).Init(
                ability, level.Count, level.Cooldown, level.Value, range * level.FlyDuration, level.ThrowDistance, time * level.ActiveTime,
                level.Radius, level.Interval, level.SpeedToPlayer, level.BulletScale));

        // Rockets, fireballs, meteorites and boomerangs use neither factor.
        With<AbilityLevelRocket>(AbilityType.ROCKET, (ability, level) =>
            Create(ability.IsFull ? Factory.AbilityRocketViewUlt : Factory.AbilityRocketView).Init(
                ability, level.Count, level.Value, level.Cooldown, level.Radius, level.Speed, level.CollisionsCountToExplode, level.Force));

        With<AbilityLevelFireball>(AbilityType.FIREBALL, (ability, level) =>
            Create(ability.IsFull ? Factory.AbilityFireballViewUlt : Factory.AbilityFireballView).Init(
                ability, level.Count, level.Value, level.Cooldown, level.Size, level.Speed, level.ActiveTime));

        With<AbilityLevelMeteorite>(AbilityType.METEORITE, (ability, level) =>
            Create(ability.IsFull ? Factory.AbilityMeteoriteViewUlt : Factory.AbilityMeteoriteView).Init(
                ability, level.Count, level.Value, level.Cooldown, level.Radius, level.Force));

        With<AbilityLevelBoomerang>(AbilityType.BOOMERANG, (ability, level) =>
            Create(ability.IsFull ? Factory.AbilityBoomerangViewUlt : Factory.AbilityBoomerangView).Init(
                ability, level.Count, level.Value, level.Cooldown, level.Speed, level.DeltaSpeed, level.Size, level.Force));

        With<AbilityLevelMissiles>(AbilityType.MISSILES, (ability, level) =>
        {
            // The time factor adds missiles, rounded down, and the gap is the scaled active time
            // split among them. With a factor of 1.5, Count 5 and ActiveTime 2, 7 missiles are
            // spread over 3 seconds, about 0.43 apart.
            var count = (int)(time * level.Count);
            Create(ability.IsFull ? Factory.AbilityMissilesViewUlt : Factory.AbilityMissilesView).Init(
                ability, count, level.Value, level.Radius, level.ExplodionRadius, time * level.ActiveTime / count, level.DeltaAngle,
                level.Cooldown, level.AimOffset);
        });

        With<AbilityLevelHammer>(AbilityType.HAMMER, (ability, level) =>
            Create(Factory.AbilityHammerView)
                .Init(ability, level.Value, time * level.StanTime, level.Cooldown, range * level.Radius, ability.IsFull));

        With<AbilityLevelLightning>(AbilityType.LIGHTNING, (ability, level) =>
            Create(ability.IsFull ? Factory.UnitAbilityLightningUltimateView : Factory.AbilityLightningView).Init(
                ability, level.Value, level.Count, level.Units, level.Cooldown, range * level.Radius, ability.IsFull));
    }

    /// <summary>
    /// TLevel must be the level type that belongs to abilityType; nothing ties the two together at
    /// compile time.
    /// </summary>
    private void With<TLevel>(string abilityType, Action<PlayerAbility, TLevel> build)
        where TLevel : AbilityLevel
    {
        if (abilities.HasActive(abilityType, out var ability))
            build(ability, ability.GetLevel<TLevel>());
    }

    /// <summary>
    /// Views must be made here, because one missing from the list would survive Clear and be
    /// doubled by the next rebuild. The caller still has to run Init.
    /// </summary>
    private T Create<T>(T template)
        where T : UnitAbilityBaseView
    {
        var view = template.Instantiate(SceneObject);
        _abilityViews.Add(view);
        return view;
    }
}
