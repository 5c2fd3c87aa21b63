namespace Borlex.Gameplay;

/// <summary>An ability that a unit owns in a run, with its level.</summary>
public sealed class PlayerAbility(UnitView unit, int index, AbstractPlayerAbilityData abilityData, int? level = null)
{
    /// <summary>The index of a copy that is only shown.</summary>
    public const int DISPLAY_INDEX = -1;

    public UnitView Unit { get; } = unit;

    /// <summary>How many abilities of its type the owner held before this one.</summary>
    public int Index { get; } = index;

    public AbstractPlayerAbilityData StaticAbility { get; } = abilityData;

    /// <summary>Counts from 0.</summary>
    public ReactiveProperty<int> Level { get; } = new(level ?? 0);

    public bool IsFull => Level.Value >= StaticAbility.MaxLevel;

    /// <summary>The last level takes the partner ability, where there is one.</summary>
    public bool CanUpgrade => !IsFull && (!IsNextLevelLast || StaticAbility.NeedAbilityToEvo is not { } partner
        || Unit.Playfield.Player.Abilities.HasActive(partner.ModelId));

    internal bool IsNextLevelLast => Level.Value + 1 >= StaticAbility.MaxLevel;

    public void LevelUp() => Level.Value++;

    public T GetLevel<T>()
        where T : AbilityLevel =>
        StaticAbility.GetLevel<T>(Level.Value) ?? throw new InvalidDataException($"{StaticAbility.ModelId} has no {typeof(T).Name}");

    /// <summary>The current level, and the factor by which the player's equipment strengthens it.</summary>
    public T GetLevelWithGain<T>(out float gainPercentage)
        where T : AbilityLevel
    {
        // The weapon is taken before the equipment's effects exist.
        var equipment = (Unit as PlayerView)?.EquipmentAbilities;
        gainPercentage = equipment != null && equipment.CanEffectGain(StaticAbility.Type, Index, out var gain) ? gain : 1;
        return GetLevel<T>();
    }
}
