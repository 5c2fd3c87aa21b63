namespace Borlex.Gameplay;

/// <summary>An ability that holds its level's numbers for the gun on its own object.</summary>
public abstract class UnitAbilityGunView<TGun> : UnitAbilityBaseView
    where TGun : AttackBaseController
{
    public TGun AttackController => field ??= SceneObject.RequireComponent<TGun>();
    public PlayerAbility Ability { get; private set; } = null!;
    public int Count { get; private set; }
    public float DamageKoef { get; private set; }
    public float Cooldown { get; private set; }

    protected void SetLevel(PlayerAbility ability, int count, float damageKoef, float cooldown) =>
        (Ability, Count, DamageKoef, Cooldown) = (ability, count, damageKoef, cooldown);
}
