namespace Borlex.Gameplay;

/// <summary>A field round the vehicle that slows the enemies in it.</summary>
public sealed class SlowFieldController(PlayerView player, EquipmentAbilitySlowField ability)
    : TEquipmentAbilityController<EquipmentAbilitySlowField>(player, ability)
{
    public override void OnPlayerSpawned()
    {
        if (SceneSet.AbilitySlowFieldView?.Instantiate(player.SceneObject) is not { } field)
            return;

        field.Init(ability.Radius, ability.SpeedFactor);
        field.OnEnemySlowSpeed(RaiseActivated);
    }
}
