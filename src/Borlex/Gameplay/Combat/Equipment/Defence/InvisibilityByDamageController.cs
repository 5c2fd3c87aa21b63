namespace Borlex.Gameplay;

/// <summary>Damage makes the player immune for a while, and no more often than the cooldown, counted from the start.</summary>
public sealed class InvisibilityByDamageController(
    PlayerView player, EquipmentAbilityInvisibilityByDamage ability, PlayerEquipmentAbilities abilities)
    : TEquipmentAbilityController<EquipmentAbilityInvisibilityByDamage>(player, ability)
{
    private Promise cooldownPromise = Promise.Resolved();
    private SceneObject? shieldView;

    /// <summary>The attack bonus of the invisibility's attack ability.</summary>
    public float Attack { get; private set; }

    /// <summary>-1 while the immunity lasts, else 0.</summary>
    public float Damage { get; private set; }

    public bool IsActive => Damage != 0f;

    public override void OnPlayerDamaged(int value, AttackType attackType)
    {
        if (cooldownPromise.IsPending || !player.Exists())
            return;

        cooldownPromise = Utils.WaitWhileIsPlaying(ability.Cooldown);
        var view = shieldView = SceneSet.InvisibilityByDamage?.Instantiate(player.SceneObject);
        Damage = -1f;
        Utils.WaitWhileIsPlaying(ability.ActiveTime).Then(() =>
        {
            view.OrNull()?.Destroy();
            Damage = 0f;
        });
        if (abilities.HasAbility<EquipmentAbilityInvisibilityAttack>(out EquipmentAbilityInvisibilityAttack? attack))
        {
            Attack = attack.Value;
            Utils.WaitWhileIsPlaying(attack.ActiveTime).Then(() => Attack = 0f);
        }

        RaiseActivated();
    }

    public override void Dispose() => shieldView.OrNull()?.Destroy();
}
