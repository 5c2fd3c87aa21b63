/*
 * Stores an ability's levels and clamps requests for one to the last.
 */
namespace Borlex.Static;

/// <summary>An ability with its levels, level 0 first.</summary>
public class PlayerAbilityData<TAbilityLevel> : AbstractPlayerAbilityData where TAbilityLevel : AbilityLevel
{
    [JsonProperty("levels")] public TAbilityLevel[] Levels { get; init; } = [];

    /// <summary>
    /// An index, not a count: seven levels give 6, and an empty array gives -1.
    /// </summary>
    public override int MaxLevel => Levels.Length - 1;

    public override T? GetLevel<T>(int index) where T : class =>
        Levels.Length == 0 ? null : Levels[index >= 0 && index < Levels.Length ? index : MaxLevel] as T;
}
