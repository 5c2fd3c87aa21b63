namespace Borlex.Gameplay;

/// <summary>Lightning that jumps from enemy to enemy.</summary>
public sealed class UnitAbilityLightningView : UnitAbilityGunView<AttackAbilityLightningController>
{
    /// <summary>Strikes allowed for each starting bolt.</summary>
    public int Units { get; private set; }

    /// <summary>The reach, always measured from the unit.</summary>
    public float Radius { get; private set; }

    public bool IsUltimate { get; private set; }

    public void Init(PlayerAbility ability, float damageKoef, int count, int units, float cooldown, float radius, bool isUltimate)
    {
        SetLevel(ability, count, damageKoef, cooldown);
        (Units, Radius, IsUltimate) = (units, radius, isUltimate);
        AttackController.Init(Unit, 0);
    }
}
