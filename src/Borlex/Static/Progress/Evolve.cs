/*
 * Adds up, for one characteristic, the starting value and the steps open at the player's level.
 */
namespace Borlex.Static;

/// <summary>The evolve queue, and the most that it allows at the player's level.</summary>
public sealed class Evolve(IEnumerable<KeyValuePair<int, EvolveItem>> records) : StaticCollection<EvolveItem>(records)
{
    public int GetMaxAdditionHPOnLevel() => GetMaxOnLevel(PlayerCharacteristics.HPModelId);

    public int GetMaxAdditionAttackOnLevel() => GetMaxOnLevel(PlayerCharacteristics.AttackModelId);

    public int GetMaxAdditionArmorOnLevel() => GetMaxOnLevel(PlayerCharacteristics.ArmorModelId);

    /// <summary>
    /// Steps count whether bought or not: start 10, +5 at level 1 and +5 at level 3 give 15 at
    /// level 2.
    /// </summary>
    private int GetMaxOnLevel(string code) =>
        (Game.Settings.PlayerCharacteristicsStart.GetValueOrDefault(code)?.Count ?? 0)
        + All.Values.Where(step => step.IsAvailableByLevel && step.Characteristic?.ModelId == code).Sum(step => step.Val);
}
