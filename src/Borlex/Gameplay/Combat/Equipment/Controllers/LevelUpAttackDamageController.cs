namespace Borlex.Gameplay;

/// <summary>An attack bonus for a while after each level-up; the first wait to end clears it.</summary>
public sealed class LevelUpAttackDamageController(PlayerView player, EquipmentAbilityLevelUpDamage ability)
    : TEquipmentAbilityController<EquipmentAbilityLevelUpDamage>(player, ability)
{
    public float AdditiveAttackDamage { get; private set; }

    public override void OnPlayerLevelUp()
    {
        // The hint waits for the ability choice that the level-up opens.
        if (AdditiveAttackDamage == 0f)
            Game.Windows.WhenAllClosed().Then(RaiseActivated);

        AdditiveAttackDamage = ability.Value;
        Utils.WaitWhileIsPlaying(ability.Time).Then(() => AdditiveAttackDamage = 0f);
    }
}
