namespace Borlex.Gameplay;

/// <summary>Drains a share of the base life of every unit inside, all together at each interval.</summary>
public sealed class SanguineAura : DamageAura
{
    private Action<UnitView>? UnitDamaged;
    private float attackHp;

    public void Init(PlayerView player, EquipmentAbilitySanguineAura ability)
    {
        (this.player, attackHp, damageInterval) = (player, ability.AttackHP, ability.Interval);
        SceneObject.LocalScale = new Vector2(ability.Size);
    }

    public void OnUnitDamaged(Action<UnitView>? action) => UnitDamaged = action;

    public override void Damage(UnitView unit)
    {
        Hit(unit, Mathf.RoundToInt(attackHp * unit.BaseSettings.HP));
        UnitDamaged?.Invoke(unit);
    }
}
