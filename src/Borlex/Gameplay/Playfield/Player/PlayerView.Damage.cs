/*
 * Carries the player's vehicle through being hit, dying, coming back and bumping into units.
 * Attack filters a hit by timing and invisibility, lets Absorb shrink it and passes the rest to
 * the base class. Die takes control away, and once its animation is over the playfield decides
 * between revival and defeat. OnRevival gives control back and starts the promise that Attack
 * reads through IsInvisible.
 */
namespace Borlex.Gameplay;

public sealed partial class PlayerView
{
    private const float BOUNCE_SHARE = 0.1f;

    [Authored] internal ParticlesView? _revivalPs;
    [Authored] internal ParticlesView? _revivalAuraPs;

    private Promise? _revivalInvisibilityPromise;
    private float _lastHitTime;

    /// <summary>The player cannot be hit, and enemies do not look for it.</summary>
    public bool IsInvisible => _revivalInvisibilityPromise is { IsPending: true };

    /// <summary>
    /// Nothing here resolves this promise, so the player stays beyond harm after the last boss
    /// unless a revival replaces it.
    /// </summary>
    public void OnWinLastBoss() => _revivalInvisibilityPromise = new Promise();

    public override bool Attack(
        UnitView? fromUnit, int attack, Vector2 position, EquipmentAbilityType attackElement, AttackType attackType, PlayerAbility? ability)
    {
        if (IsDie || IsWaveEndBerserkMode || Time.Now - _lastHitTime < Game.Settings.PlayerAttackInterval)
            return false;

        // Set before the checks below, so a hit that invisibility or equipment stops still starts
        // the interval in which further hits are ignored.
        _lastHitTime = Time.Now;
        EquipmentAbilities.OnPlayerHit(attackType);
        if (IsInvisible)
            return false;

        attack = Absorb(attack, attackType);
        if (attack <= 0)
            return false;

        var isHurt = base.Attack(fromUnit, attack, position, attackElement, attackType, ability);
        if (isHurt)
            EquipmentAbilities.OnPlayerDamaged(attack, attackType);
        if (fromUnit.Exists() && fromUnit.Settings.IsBoss)
            Game.Sound.BossDamage();
        return isHurt;
    }

    /// <summary>
    /// Armour comes off first, then the ability's factor applies, then resistance, and at least 1
    /// remains. Attack 10 against armour 4 leaves 6, a factor of 0.5 makes it 3, and a resistance
    /// of 0.25 gives 2.25, cut to 2.
    /// </summary>
    public override int GetRealAttackValue(int attack, EquipmentAbilityType attackElement, AttackType attackType)
    {
        var value = Math.Max(1, attack - Settings.Armor);
        if (AbilityFactor(AbilityType.RECEIVED_DAMAGE) is { } factor)
            value = Mathf.CeilToInt(factor * value);
        return Math.Max(1, DecreaseAttackByEquipment(value, attackElement));
    }

    public int DecreaseAttackByEquipment(int attack, EquipmentAbilityType abilityType)
    {
        var effects = Game.User.Equipment.Effects;
        float? resistance = abilityType switch
        {
            EquipmentAbilityType.COLD => effects.ColdResist,
            EquipmentAbilityType.ELECTRO => effects.ElectroResist,
            EquipmentAbilityType.RADIATION => effects.RadiationResist,
            EquipmentAbilityType.FIRE => effects.FireResist,
            EquipmentAbilityType.DISEASE => effects.DiseaseResist,
            _ => null,
        };
        // A resistance of 1 or more gives 0 here; GetRealAttackValue then lifts that to 1.
        return Math.Max(0, resistance is { } share ? (int)((1f - share) * attack) : attack);
    }

    public override void Die()
    {
        if (EquipmentAbilities.DeathImmune || IsDie)
            return;

        // Berserk takes the place of death, so control and DiePromise stay untouched.
        if (EquipmentAbilities.CanBerserkApply(out var berserk))
        {
            berserk.Apply();
            return;
        }

        IsUnderControl = false;
        DiePromise.ResolveOnce();
        unitsInside.Clear();
        DieAnimation().Finally(() =>
        {
            // The level may have been closed or decided while the animation ran.
            if (Playfield.Exists() && !Playfield.Stats.IsEnded)
                Playfield.OnPlayerDie();
        });
    }

    public override void OnRevival()
    {
        base.OnRevival();
        IsUnderControl = true;
        unitsInside.Clear();
        ParticlesView.PlayOnce(_revivalPs, SceneObject.Parent, SceneObject.Position);
        var aura = _revivalAuraPs == null ? null : ParticlesView.Create(SceneObject, _revivalAuraPs);

        // Nothing can push the vehicle about while it cannot be hit.
        Body.Mass = float.MaxValue;
        // One promise times the whole protection: when it resolves, IsInvisible turns false, the
        // aura goes and the normal mass returns.
        _revivalInvisibilityPromise = Utils.WaitWhileIsPlaying(Game.Settings.ImmortalityTimeAfterRevival).Then(() =>
        {
            aura.OrNull()?.Free();
            Body.Mass = Settings.Mass;
        });
        EquipmentAbilities.OnPlayerRevival();
    }

    protected override void OnCollideWithUnit(UnitView collidedUnit)
    {
        if (!Playfield.IsPlaying)
            return;

        if (IsWaveEndBerserkMode && collidedUnit.Tag != Tag)
            collidedUnit.Attack(this, int.MaxValue, SceneObject.Position, Settings.AttackType, AttackType.UNDEFINED, null);
        if (Settings.CollideForceBounce <= 0f)
            return;

        // Points from the vehicle to the other unit, so the two are driven apart; a
        // CollideForceBounce of 50 gives a push of length 5.
        var push = (collidedUnit.SceneObject.Position - SceneObject.Position).Normalized * Settings.CollideForceBounce * BOUNCE_SHARE;
        Body.AddForce(-push);
        collidedUnit.Body.AddImpulse(push);
    }

    /// <summary>What the equipment lets through of an attack.</summary>
    private int Absorb(int attack, AttackType attackType)
    {
        var equipment = EquipmentAbilities;
        if (equipment.HasDamageResist(out var resist))
        {
            resist.OnPlayerHit(attackType);
            attack = 0;
        }

        // These are used as plain factors: 1 changes nothing and 0.8 turns 10 into 8. Rounding can
        // reach 0, and Attack then stops without hurting the player.
        attack = attackType switch
        {
            AttackType.COLLIDE => Mathf.RoundToInt(equipment.AdditionalCollisionDamagePercentage * attack),
            AttackType.BULLET => Mathf.RoundToInt(equipment.AdditionalBulletDamagePercentage * attack),
            _ => attack,
        };
        return equipment.HasBerserkShield(out var shield) ? shield.ShieldDamageRemainder(attack) : attack;
    }
}
