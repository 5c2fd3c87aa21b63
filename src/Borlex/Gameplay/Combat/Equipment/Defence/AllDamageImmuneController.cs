namespace Borlex.Gameplay;

/// <summary>Every so many kills, immunity to all damage, during which any damage kills a common enemy.</summary>
public sealed class AllDamageImmuneController(PlayerView player, EquipmentAbilityAllDamageImmune ability)
    : TEquipmentAbilityController<EquipmentAbilityAllDamageImmune>(player, ability)
{
    private int enemyKilled;

    /// <summary>-1 while the immunity lasts, else 0.</summary>
    public float Damage { get; private set; }

    public bool IsActive => Damage != 0f;

    // A trigger during an immunity does not prolong it: the running wait still ends it.
    public override void OnMonsterKill(UnitView unit)
    {
        if (++enemyKilled < ability.Defeats)
            return;

        (Damage, enemyKilled) = (-1f, 0);
        Utils.WaitWhileIsPlaying(ability.Time).Then(() => Damage = 0f);
        RaiseActivated();
    }
}
