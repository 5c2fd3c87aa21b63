/*
 * Drops a pooled damage zone at the vehicle's position each time the timer started in the
 * constructor fires, until Dispose stops that timer.
 */
namespace Borlex.Gameplay;

/// <summary>A damage zone left where the vehicle is, every period.</summary>
public sealed class MovingZoneController : TEquipmentAbilityController<EquipmentAbilityMovingZone>
{
    private readonly SceneObjectPool<TempDamageZone> pool;
    private readonly IDisposable? observer;

    public MovingZoneController(PlayerView player, EquipmentAbilityMovingZone ability)
        : base(player, ability)
    {
        pool = Pool(SceneSet.BootsBehindZone);
        // Comes after the pool is set, since Spawn rents from it.
        observer = Every(ability.Cooldown, Spawn);
    }

    public override void Dispose()
    {
        base.Dispose();
        observer?.Dispose();
    }

    private void Spawn()
    {
        if (!player.Exists() || Rent(pool, player.SceneObject.Position) is not { } zone)
            return;

        // The attack damage is read anew for each zone, at the moment it is laid.
        zone.Init(ability.LifeTime, player.BaseAttackDamage, ability.Size, damageInterval: 1, moveToPlayerSpeed: 0);
        zone.OnUnitDamaged(_ => RaiseActivated());
    }
}
