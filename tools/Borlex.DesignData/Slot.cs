/*
 * Describes the six slots whose Number and Code other tables build into ids and item codes, so
 * changing either renames what is written.
 */
namespace Borlex.DesignData;

/// <summary>An equipment slot, with the value of its plainest piece.</summary>
internal sealed record Slot(int Number, string Type, Stat Stat, int BaseValue)
{
    public static readonly Slot Weapon = new(1, "WEAPON", Stat.Attack, 18);
    public static readonly Slot Gloves = new(2, "GLOVES", Stat.Attack, 12);
    public static readonly Slot Helmet = new(3, "HELMET", Stat.Health, 90);
    public static readonly Slot Boots = new(4, "BOOTS", Stat.Health, 80);
    public static readonly Slot Jetpack = new(5, "JETPACK", Stat.Attack, 12);
    public static readonly Slot Vest = new(6, "VEST", Stat.Health, 130);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the six slots
    /// or it would hold nulls.
    /// </summary>
    public static readonly Slot[] All = [Weapon, Gloves, Helmet, Boots, Jetpack, Vest];

    public string Code => Type.ToLowerInvariant();
}
