/*
 * Adds up what a set of pieces gives the player and applies the totals to base stats. Of reads two
 * sources: the active abilities of the pieces, summed by ability type, and their level rows,
 * summed by base characteristic. The Boost methods then combine the flat and the percentage total
 * of one stat. A default value is all zeros and boosts nothing.
 */
namespace Borlex.User;

/// <summary>The totals of a set of pieces.</summary>
public readonly record struct EquipmentEffects
{
    private const string ATTACK_CODE = "Attack";
    private const string HEALTH_CODE = "Health";

    public int AdditionalAttackAbsolute { get; init; }

    public float AdditionalAttackPercentage { get; init; }

    public int AdditionalHPAbsolute { get; init; }

    public float AdditionalHPPercentage { get; init; }

    public float ColdResist { get; init; }

    public float ElectroResist { get; init; }

    public float RadiationResist { get; init; }

    public float FireResist { get; init; }

    public float DiseaseResist { get; init; }

    public float SlowResist { get; init; }

    /// <summary>
    /// Each ability is rounded before the sum, so two of 1.4 give 2, not 3.
    /// </summary>
    public int BlockCrush { get; init; }

    public static EquipmentEffects Of(IReadOnlyList<EquipmentItem> pieces)
    {
        var abilities = pieces.SelectMany(piece => piece.GetActiveAbilities()).Select(entry => entry.Ability).ToList();
        return new EquipmentEffects
        {
            AdditionalAttackAbsolute = LevelValues(ATTACK_CODE),
            AdditionalAttackPercentage = Sum<EquipmentAbilityAttack>(),
            AdditionalHPAbsolute = LevelValues(HEALTH_CODE),
            AdditionalHPPercentage = Sum<EquipmentAbilityHP>(),
            ColdResist = Sum<EquipmentAbilityColdResist>(),
            ElectroResist = Sum<EquipmentAbilityElectroResist>(),
            RadiationResist = Sum<EquipmentAbilityRadiationResist>(),
            FireResist = Sum<EquipmentAbilityFireResist>(),
            DiseaseResist = Sum<EquipmentAbilityDiseaseResist>(),
            SlowResist = Sum<EquipmentAbilitySlowResist>(),
            BlockCrush = abilities.OfType<EquipmentAbilityBlockCrush>().Sum(ability => (int)MathF.Round(ability.Value)),
        };

        // The fraction is dropped once, from the total: 10.5 and 10.5 give 21. Pieces without a
        // base characteristic add nothing.
        int LevelValues(string characteristic) => (int)MathF.Floor(
            pieces.Where(piece => piece.Item.BaseCharacteristic?.ModelId == characteristic).Sum(piece => piece.GetLevelData().Value));

        float Sum<T>()
            where T : EquipmentAbilityPercentValue => abilities.OfType<T>().Sum(ability => ability.Value);
    }

    /// <summary>
    /// Flat comes before percentage: base 100 with 20 flat and 0.1 gives 1.1 * 120 = 132.
    /// </summary>
    public int BoostHP(int baseValue) => (int)MathF.Round((1 + AdditionalHPPercentage) * (baseValue + AdditionalHPAbsolute));

    public int BoostAttack(int baseValue) => (int)MathF.Round((1 + AdditionalAttackPercentage) * (baseValue + AdditionalAttackAbsolute));
}
