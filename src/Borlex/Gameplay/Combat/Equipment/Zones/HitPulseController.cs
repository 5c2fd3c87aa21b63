/*
 * Answers damage to the player with a pooled area blast centred on the vehicle, then holds a wait
 * promise that gates the next one.
 */
namespace Borlex.Gameplay;

/// <summary>A pulse from the vehicle when it is damaged, no more often than its cooldown.</summary>
public sealed class HitPulseController : TEquipmentAbilityController<EquipmentAbilityHitPulse>
{
    private readonly SceneObjectPool<BulletExplosionView> pool;
    private Promise? pulsePromise;

    public HitPulseController(PlayerView player, EquipmentAbilityHitPulse ability)
        : base(player, ability) => pool = Pool(SceneSet.HitPulseExplosion);

    public override void OnPlayerDamaged(int value, AttackType attackType)
    {
        // A hit during the wait is dropped, not queued; before the first pulse the promise is null
        // and lets it through.
        if (pulsePromise is { IsPending: true } || !player.Exists())
            return;

        Blast(pool, player.SceneObject.Position, ability.Size / 2, DamageBase(ability.DamageK), ability.PushForce, scaled: true);
        pulsePromise = Utils.Wait(ability.Cooldown);
        RaiseActivated();
    }
}
