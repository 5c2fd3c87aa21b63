namespace Borlex.Gameplay;

/// <summary>A pulse from the vehicle as strong as a heal, at most once a second; a heal that is all over-heal makes none.</summary>
public sealed class HealingPulseController : TEquipmentAbilityController<EquipmentAbilityHealingPulse>
{
    private const float PAUSE = 1;

    private readonly SceneObjectPool<BulletExplosionView> pool;
    private float lastTimeAttack;

    public HealingPulseController(PlayerView player, EquipmentAbilityHealingPulse ability)
        : base(player, ability) => pool = Pool(SceneSet.HealingPulseExplosion);

    public override void OnPlayerHealing(int value, int overHealing)
    {
        if (Time.Now - lastTimeAttack < PAUSE)
            return;

        lastTimeAttack = Time.Now;
        if (overHealing >= value || !player.Exists())
            return;

        Blast(pool, player.SceneObject.Position, ability.Size / 2, Mathf.RoundToInt(ability.DamageK * value), ability.PushForce, scaled: true);
        RaiseActivated();
    }
}
