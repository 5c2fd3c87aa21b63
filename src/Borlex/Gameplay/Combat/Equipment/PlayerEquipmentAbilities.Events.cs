/*
 * Passes what happens in the level on to the controllers and keeps the bonuses that need no
 * controller of their own. Most events only walk Controllers in list order. OnEnemyKill first
 * applies its own counting and elite rules, then tells the controllers. Its bonuses end in
 * different ways: some grow to a cap, some run out on a timer, and the inspire bonuses last until
 * OnPlayerDamaged clears them.
 */
namespace Borlex.Gameplay;

// What the level reports, and the counting rules of kills, pickups and revivals.
public sealed partial class PlayerEquipmentAbilities
{
    public void OnPlayerSpawned() => Controllers.ForEach(static controller => controller.OnPlayerSpawned());

    public void OnPlayerShoot() => Controllers.ForEach(static controller => controller.OnPlayerShoot());

    /// <summary>
    /// Separate from OnPlayerDamaged: the shields count and break here, while the damage-triggered
    /// immunity starts there.
    /// </summary>
    public void OnPlayerHit(AttackType attackType)
    {
        // Controllers must not be added to or removed from the list by a handler, since changing a
        // list during its enumeration throws.
        foreach (var controller in Controllers)
            controller.OnPlayerHit(attackType);
    }

    /// <param name="value">The hit after the hit-type factor and the berserk shield.</param>
    public void OnPlayerDamaged(int value, AttackType attackType)
    {
        (GainExpireSpeed, GainExpireAttack, DecreaseCDElite) = (0f, 0f, 0f);
        // The three bonuses that last until damage are already 0 here, so controllers see them
        // cleared and the next elite kill can grant them again.
        foreach (var controller in Controllers)
            controller.OnPlayerDamaged(value, attackType);
    }

    /// <param name="overHealing">The part of the heal above the full life.</param>
    public void OnPlayerHealing(int value, int overHealing)
    {
        foreach (var controller in Controllers)
            controller.OnPlayerHealing(value, overHealing);
    }

    public void OnPlayerLevelUp() => Controllers.ForEach(static controller => controller.OnPlayerLevelUp());

    /// <param name="attack">The final damage that a unit other than the player takes.</param>
    public void OnPlayerAttack(int attack, AttackType attackType)
    {
        foreach (var controller in Controllers)
            controller.OnPlayerAttack(attack, attackType);
    }

    public void OnPlayerRevival() => Controllers.ForEach(static controller => controller.OnPlayerRevival());

    public void OnEnemyKill(UnitView unit)
    {
        // Read once, so that all the rules below test the same count.
        var kills = (float)player.Playfield.Stats.DefeatedTotal;
        var isElite = unit.Settings.IsElite;
        // The value is a share of the full life: 0.1 with 200 life heals 20.
        if (HasAbility<EquipmentAbilityHealByKills>(out EquipmentAbilityHealByKills? heal) && IsEvery(kills, heal.Defeats))
            player.Lifes.ChangeLife(Mathf.RoundToInt(heal.Value * player.Lifes.MaxLife));
        // Grows for good up to its cap: with 0.05 a step and a cap of 0.2, the fourth step reaches
        // the cap and a fifth adds nothing.
        if (HasAbility<EquipmentAbilityCDByKills>(out EquipmentAbilityCDByKills? cooldown) && IsEvery(kills, cooldown.Defeats))
            CooldownKills = Mathf.Clamp(CooldownKills + cooldown.Value, 0f, cooldown.Max);
        if (HasAbility<EquipmentAbilityAttackByKills>(out EquipmentAbilityAttackByKills? attack) && IsEvery(kills, attack.Defeats))
            AttackByKills = Mathf.Clamp(AttackByKills + attack.Value, 0f, attack.Max);

        // A non-zero cooldown cut doubles as the sign that the bonus is running, so an elite
        // killed meanwhile neither extends nor stacks it. This relies on DecAllCooldowns not being
        // 0.
        if (DecreaseAllCooldownsByEliteDie == 0f && isElite && HasAbility<EquipmentAbilityEliteGainAll>(out EquipmentAbilityEliteGainAll? all))
        {
            (DecreaseAllCooldownsByEliteDie, AttackByEliteDie, SpeedByEliteDie) = (all.DecAllCooldowns, all.DamageK, all.Speed);
            // All three values end together, which also opens the guard for the next elite kill.
            Utils.WaitWhileIsPlaying(all.ActiveTime).Then(() => (DecreaseAllCooldownsByEliteDie, AttackByEliteDie, SpeedByEliteDie) = (0f, 0f, 0f));
        }

        // A multiple reached while the bonus runs is lost, not saved: with a step of 10 and a
        // start at 20, a kill 30 during the bonus gives nothing and the next chance is 40.
        if (SpeedByKills == 0f && HasAbility<EquipmentAbilityGainSpeedByKills>(out EquipmentAbilityGainSpeedByKills? speed)
            && IsEvery(kills, speed.Defeats))
        {
            SpeedByKills = speed.Value;
            Utils.WaitWhileIsPlaying(speed.Time).Then(() => SpeedByKills = 0f);
        }

        // BulletImmune of -1 brings the bullet factor 1 + BulletImmune down to 0, while collisions
        // are only cut by the record's value. Both share one timer.
        if (BulletImmune == 0f && HasAbility<EquipmentAbilityBulletDamageImmune>(out EquipmentAbilityBulletDamageImmune? immune)
            && IsEvery(kills, immune.Defeats))
        {
            (BulletImmune, CollisionDamageDecrease) = (-1f, -immune.Value);
            Utils.WaitWhileIsPlaying(immune.Time).Then(() => (BulletImmune, CollisionDamageDecrease) = (0f, 0f));
        }

        // No timer here: the bonus stays until the player is damaged, and further elite kills
        // before that neither add to it nor repeat the hint.
        if (GainExpireSpeed == 0f && isElite && HasAbility<EquipmentAbilityGainInspireSpeed>(out ItemAbility<EquipmentAbilityGainInspireSpeed>? inspireSpeed))
        {
            GainExpireSpeed = inspireSpeed.ability.Value;
            ShowHint(inspireSpeed);
        }

        if (GainExpireAttack == 0f && isElite && HasAbility<EquipmentAbilityGainInspireAttack>(out ItemAbility<EquipmentAbilityGainInspireAttack>? inspireAttack))
        {
            GainExpireAttack = inspireAttack.ability.Value;
            ShowHint(inspireAttack);
        }

        if (DecreaseCDElite == 0f && isElite && HasAbility<EquipmentAbilityDecreaseCDElite>(out EquipmentAbilityDecreaseCDElite? eliteCooldown))
            DecreaseCDElite = eliteCooldown.Value;

        // Comes last, so a controller reacting to the kill already sees the bonuses that this kill
        // granted.
        foreach (var controller in Controllers)
            controller.OnMonsterKill(unit);
    }

    /// <summary>After a heal pickup has healed the player.</summary>
    public void OnResourceHealing()
    {
        // The var pattern only names the clamped sum. Comparing it with the old value stops the
        // hint once the cap is reached.
        if (HasAbility<EquipmentAbilityLootHealing>(out ItemAbility<EquipmentAbilityLootHealing>? healing)
            && Mathf.Clamp(LootHealing + healing.ability.Value, 0f, healing.ability.Max) is var grown && grown != LootHealing)
        {
            LootHealing = grown;
            ShowHint(healing);
        }

        if (HasAbility<EquipmentAbilityLootSpeed>(out EquipmentAbilityLootSpeed? speed))
            LootSpeed = Mathf.Clamp(LootSpeed + speed.Value, 0f, speed.Max);
    }

    /// <summary>A revival of the equipment has brought the player back; it is used up.</summary>
    public void OnRevive(RevivalItemAbility revival)
    {
        // Removal comes first, so an entry no longer in the list cannot grant its bonus again.
        if (!Revivals.Remove(revival))
            return;

        // Bonuses of several revivals add up: two with 0.1 attack each give 0.2 for the rest of
        // the level.
        RevivalAttack += revival.ability.Attack;
        RevivalSpeed += revival.ability.Speed;
        ShowHint(revival);
    }

    /// <summary>Whether the kill count is a whole multiple of the step; a step of 0 never is.</summary>
    private static bool IsEvery(float kills, float step) => kills % step == 0f;
}
