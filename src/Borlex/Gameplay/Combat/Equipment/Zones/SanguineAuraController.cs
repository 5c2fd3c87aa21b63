namespace Borlex.Gameplay;

/// <summary>An aura round the vehicle that drains a share of each enemy's life at every interval.</summary>
public sealed class SanguineAuraController(PlayerView player, EquipmentAbilitySanguineAura ability)
    : TEquipmentAbilityController<EquipmentAbilitySanguineAura>(player, ability)
{
    public override void OnPlayerSpawned()
    {
        if (SceneSet.SanguineAura?.Instantiate(player.SceneObject) is not { } aura)
            return;

        aura.Init(player, ability);
        aura.OnUnitDamaged(_ => RaiseActivated());
    }
}
