namespace Borlex.Gameplay;

/// <summary>A damage zone where an enemy died, with a limit on how many burn at once.</summary>
public sealed class KillZoneController : TEquipmentAbilityController<EquipmentAbilityKillZone>
{
    private readonly List<TempDamageZone> zones = [];
    private readonly SceneObjectPool<TempDamageZone> pool;

    public KillZoneController(PlayerView player, EquipmentAbilityKillZone ability)
        : base(player, ability) => pool = Pool(SceneSet.GlovesKillZone);

    public override void OnMonsterKill(UnitView unit)
    {
        if (zones.Count >= ability.Count || Rent(pool, unit.SceneObject.Position, ended: zone => zones.Remove(zone)) is not { } zone)
            return;

        zone.Init(ability.LifeTime, player.BaseAttackDamage, ability.Size, damageInterval: 1, moveToPlayerSpeed: 0);
        zones.Add(zone);
        RaiseActivated();
    }
}
