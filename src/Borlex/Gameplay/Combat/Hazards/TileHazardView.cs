namespace Borlex.Gameplay;

/// <summary>Hurts for a while after a tile of its kind has been broken near the player.</summary>
public abstract class TileHazardView : HazardView
{
    private float damageTotalTime;

    /// <summary>When such a tile was last broken, in scaled time.</summary>
    protected abstract float StartDamagingTime { get; }

    public void Init(int damage, float interval, float damageTotalTime)
    {
        InitHazard(damage, interval);
        this.damageTotalTime = damageTotalTime;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        // The clock outlives a level, so a break from before this one does not count.
        var isHurting = StartDamagingTime >= Unit.Playfield.Stats.StartTime && Time.Now <= StartDamagingTime + damageTotalTime;
        SetIconVisible(isHurting);
        if (isHurting && Time.Now - lastAttackTime >= interval)
            Hurt();
    }
}

public sealed class UnitAbilityRadiationDamageView : TileHazardView
{
    protected override EquipmentAbilityType Element => EquipmentAbilityType.RADIATION;
    protected override float StartDamagingTime => TileRadiationView.StartDamagingTime;
}

public sealed class UnitAbilityVirusDamageView : TileHazardView
{
    protected override EquipmentAbilityType Element => EquipmentAbilityType.DISEASE;
    protected override float StartDamagingTime => TileVirusView.StartDamagingTime;
}

public sealed class UnitAbilityElectroDamageView : TileHazardView
{
    protected override EquipmentAbilityType Element => EquipmentAbilityType.ELECTRO;
    protected override float StartDamagingTime => TileElectroView.StartDamagingTime;
}
