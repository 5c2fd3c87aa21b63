namespace Borlex.Gameplay;

/// <summary>An elite kill gives a shield; the hit that breaks it is swallowed and pushes a pulse out.</summary>
public sealed class EliteShieldPulseController : TEquipmentAbilityController<EquipmentAbilityEliteKillShieldPulse>
{
    private readonly SceneObjectPool<BulletExplosionView> pool;
    private SceneObject? shield;

    public EliteShieldPulseController(PlayerView player, EquipmentAbilityEliteKillShieldPulse ability)
        : base(player, ability) => pool = Pool(SceneSet.EliteKillPulseExplosion);

    /// <summary>Until the end of the frame in which it broke.</summary>
    public bool IsActive => shield.Exists();

    public override void OnMonsterKill(UnitView unit)
    {
        if (!unit.Settings.IsElite || IsActive || !player.Exists())
            return;

        shield = SceneSet.EliteKillShield?.Instantiate(player.SceneObject);
        RaiseActivated();
    }

    public override void OnPlayerHit(AttackType attackType)
    {
        if (!IsActive)
            return;

        Blast(pool, player.SceneObject.Position, ability.Size / 2, DamageBase(ability.DamageK), ability.PushForce, scaled: true);
        shield!.Destroy();
    }
}
