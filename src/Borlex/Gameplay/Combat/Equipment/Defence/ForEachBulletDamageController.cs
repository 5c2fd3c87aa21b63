namespace Borlex.Gameplay;

/// <summary>A cut of bullet damage that wears off hit by hit, each bullet hit pushing the enemies back while it lasts.</summary>
public sealed class ForEachBulletDamageController : TEquipmentAbilityController<EquipmentAbilityForEachBulletDamage>
{
    private readonly SceneObjectPool<BulletExplosionView> pool;

    public ForEachBulletDamageController(PlayerView player, EquipmentAbilityForEachBulletDamage ability)
        : base(player, ability)
    {
        pool = Pool(SceneSet.ForEachBulletDamageExplosion);
        BulletDamageDecrease = ability.StartDamage;
    }

    /// <summary>At most 0.</summary>
    public float BulletDamageDecrease { get; private set; }

    public override void OnPlayerHit(AttackType attackType)
    {
        if (attackType != AttackType.BULLET || BulletDamageDecrease == ability.EndDamage)
            return;

        if (ability.PushForce > 0f && ability.Size > 0f)
            Blast(pool, player.SceneObject.Position, ability.Size / 2, attack: 0, ability.PushForce, scaled: true);
        BulletDamageDecrease = Mathf.Clamp(BulletDamageDecrease + ability.Value, ability.StartDamage, ability.EndDamage);
        RaiseActivated();
    }
}
