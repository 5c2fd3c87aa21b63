namespace Borlex.DesignData;

/// <summary>The player's characteristics, by id and code.</summary>
internal enum Stat
{
    Health = 1,
    Attack = 2,
    Armor = 3,
    Heal = 4,
}
