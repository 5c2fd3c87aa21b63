namespace Borlex.Gameplay;

/// <summary>Every period, a speed bonus for a while. Each wait that ends clears it, even one that a later tick overlaps.</summary>
public sealed class SpeedByTimeController : TEquipmentAbilityController<EquipmentAbilitySpeedByTime>
{
    private readonly IDisposable? observer;

    public SpeedByTimeController(PlayerView player, EquipmentAbilitySpeedByTime ability)
        : base(player, ability) => observer = Every(ability.Cooldown, Tick);

    public float AdditiveSpeed { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        observer?.Dispose();
    }

    private void Tick()
    {
        AdditiveSpeed = ability.Value;
        Utils.WaitWhileIsPlaying(ability.ActiveTime).Then(() => AdditiveSpeed = 0f);
        RaiseActivated();
    }
}
