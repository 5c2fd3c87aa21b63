namespace Borlex.Gameplay;

/// <summary>A ring round the vehicle for the whole level, with the damage of the moment it appeared.</summary>
public sealed class DamageRingController(PlayerView player, EquipmentAbilityDamageRing ability)
    : TEquipmentAbilityController<EquipmentAbilityDamageRing>(player, ability)
{
    public override void OnPlayerSpawned()
    {
        if (SceneSet.DamageRing?.Instantiate(player.SceneObject) is not { } ring)
            return;

        ring.Init(timeToDestroy: 0, DamageBase(ability.DamageK), ability.Size, damageInterval: 1, moveToPlayerSpeed: 0);
        ring.OnUnitDamaged(_ => RaiseActivated());
    }
}
