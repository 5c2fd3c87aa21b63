namespace Borlex.Gameplay;

/// <summary>A speed bonus that grows by a step every so many kills, up to its top; at the top kills are no longer counted.</summary>
public sealed class ApexSpeedController(PlayerView player, EquipmentAbilityApexSpeed ability)
    : TEquipmentAbilityController<EquipmentAbilityApexSpeed>(player, ability)
{
    private int kills;

    public float AdditiveSpeed { get; private set; }

    public override void OnMonsterKill(UnitView unit)
    {
        if (AdditiveSpeed >= ability.Max || ++kills < ability.Defeats)
            return;

        kills = 0;
        AdditiveSpeed = Mathf.Clamp(AdditiveSpeed + ability.Value, 0f, ability.Max);
        RaiseActivated();
    }
}
