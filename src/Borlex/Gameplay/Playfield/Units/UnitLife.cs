namespace Borlex.Gameplay;

/// <summary>A unit's hit points.</summary>
public sealed class UnitLife(UnitView unitView)
{
    public UnitView Unit { get; } = unitView;
    public int MaxLife { get; private set; } = unitView.Settings.HP;
    public ReactiveProperty<int> Life { get; } = new(unitView.Settings.HP);

    public bool IsFull => Life.Value >= MaxLife;
    public bool IsEmpty => Life.Value <= 0;

    /// <summary>The share that is left, 0 to 1.</summary>
    public float Value => (float)Life.Value / MaxLife;

    /// <summary>Hurts or heals the unit, and kills it at 0. Only a forced change reaches a dead one.</summary>
    public void ChangeLife(int value, bool force = false)
    {
        if (value == 0 || (Unit.IsDie && !force))
            return;

        if (Unit is PlayerView player)
            value = value < 0 ? ScaleDamage(player, value) : ScaleHeal(player, value);

        Life.Value = (int)Math.Clamp((long)Life.Value + value, 0, MaxLife);
        if (IsEmpty)
            Unit.Die();
    }

    /// <summary>Unlike a heal, it is not scaled and tells no equipment.</summary>
    public void FullHeal() => Life.Value = MaxLife;

    /// <summary>A higher maximum heals by the increase; a lower one cuts the life only at its next change.</summary>
    public void SetMax(int value)
    {
        var gain = Math.Max(value - MaxLife, 0);
        MaxLife = value;
        ChangeLife(gain);
    }

    private static int ScaleDamage(PlayerView player, int value)
    {
        value = Mathf.RoundToInt(player.EquipmentAbilities.AdditionalDamagePercentage * value);
        player.Playfield.Stats.OnPlayerReceiveDamage(Mathf.Saturate(-(long)value));
        return value;
    }

    private int ScaleHeal(PlayerView player, int value)
    {
        value = Mathf.RoundToInt(player.EquipmentAbilities.AdditionalHealingPercentage * value);
        player.EquipmentAbilities.OnPlayerHealing(value, Math.Max(0, Mathf.Saturate((long)Life.Value + value - MaxLife)));
        return value;
    }
}
