namespace Borlex.Gameplay;

/// <summary>A burning trail behind the moving vehicle, which may also slow what it burns.</summary>
public sealed class FireTrailController : TEquipmentAbilityController<EquipmentAbilityFireTrail>
{
    private readonly SceneObjectPool<TempDamageZone> collidersPool;
    private readonly IDisposable? observer;

    public FireTrailController(PlayerView player, EquipmentAbilityFireTrail ability)
        : base(player, ability)
    {
        collidersPool = Pool(SceneSet.FireTrailCollider);
        if (SceneSet.FireTrail?.Instantiate(player.SceneObject).GetComponentInChildren<TrailRenderer>() is { } trail)
            trail.Lifetime = ability.ActiveTime;
        observer = GameTime.Subscribe(Spawn, SpawnInterval).AddTo(player);
    }

    /// <summary>Milliseconds.</summary>
    public long SpawnInterval => 100;

    public override void Dispose() => observer?.Dispose();

    private void Spawn()
    {
        if (!player.Exists() || !player.Playfield.IsPlaying || player.MoveSpeed <= 0f)
            return;

        if (Rent(collidersPool, player.SceneObject.Position) is not { } zone)
            return;

        zone.Init(ability.ActiveTime, DamageBase(ability.DamageK), size: 1, damageInterval: 1, moveToPlayerSpeed: 0);
        zone.OnUnitDamaged(ability.Speed == 0f ? null : Slow);
    }

    // Nothing gives the speed back: what the trail burns stays slow until something else sets it.
    private void Slow(UnitView unit)
    {
        unit.SetSpeed(ability.Speed * unit.BaseSettings.MoveSpeedWithoutKoef);
        RaiseActivated();
    }
}
